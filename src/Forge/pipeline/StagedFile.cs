namespace Cloudroad.Forge;

/// <summary>A file written aside and then moved into place, so that it appears whole or not at all.</summary>
sealed class StagedFile
{
    readonly string _temporary;

    /// <param name="scratch">A folder on the same disk.</param>
    public StagedFile(string path, string scratch, Action<Stream> write)
    {
        Target = path;
        _temporary = Path.Combine(Directory.CreateDirectory(scratch).FullName, Path.GetRandomFileName());
        using var stream = File.Create(_temporary);
        write(stream);
    }

    /// <summary>Where it goes.</summary>
    public string Target { get; }

    public void Commit()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Target)!);
        File.Move(_temporary, Target, overwrite: true);
    }
}
