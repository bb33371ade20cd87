namespace Cloudroad.Forge;

/// <summary>The folders of one checkout.</summary>
public sealed record Workspace(string Root)
{
    public string Content => Path.Combine(Root, "content");
    public string Output => Path.Combine(Root, "build", "content");
    public string Cache => Path.Combine(Root, "build", "cache");
    public string Scratch => Path.Combine(Root, "build", "scratch");

    /// <summary>The whole path of a built file.</summary>
    public string Built(string file) => Path.GetFullPath(Path.Combine(Output, file));

    /// <summary>The checkout in which this program was built.</summary>
    public static Workspace Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Cloudroad.slnx")))
            {
                return new Workspace(folder.FullName);
            }
        }

        throw new ContentException("Forge must be run from inside its checkout.");
    }
}
