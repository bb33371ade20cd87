using Cloudroad.Engine;
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>The files of a finished build, open for checking.</summary>
public sealed class BuiltContent : IDisposable
{
    readonly Workspace _workspace;
    readonly Dictionary<string, Bundle> _bundles;

    public BuiltContent(Workspace workspace)
    {
        _workspace = workspace;
        var data = CanonicalJson.Read<sData>(AESHelper.AESDecrypt(File.ReadAllText(PathOf(Destinations.DataFile))));
        if (!data.checkMd5())
        {
            throw new ContentException($"{PathOf(Destinations.DataFile)} does not match its digest.");
        }

        _bundles = Destinations.Bundles.ToDictionary(file => file, file => new Bundle(File.OpenRead(PathOf(file))));
        var assets = _bundles.Values.SelectMany(bundle => bundle.Entries).ToDictionary();
        Content = new CheckedContent(new Sources(workspace.Content), data, assets, Read);
    }

    public CheckedContent Content { get; }

    public void Dispose()
    {
        foreach (var bundle in _bundles.Values)
        {
            bundle.Dispose();
        }
    }

    byte[]? Read(string path)
    {
        var file = Destinations.Of(path);
        if (_bundles.TryGetValue(file, out var bundle))
        {
            return bundle.Bytes(path, optional: true);
        }

        return File.Exists(PathOf(file)) ? File.ReadAllBytes(PathOf(file)) : null;
    }

    string PathOf(string file) => Path.Combine(_workspace.Output, file);
}
