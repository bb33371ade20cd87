/*
 * Decrypts and parses the built data file, checks its digest, then merges the entries of all
 * bundles into one lookup. Content reads through the reader held here, so use it before Dispose.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>The files of a finished build, open for checking.</summary>
public sealed class BuiltContent : IDisposable
{
    readonly AssetReader _reader;

    public BuiltContent(Workspace workspace)
    {
        var dataFile = workspace.Built(Destinations.DataFile);
        var data = CanonicalJson.Read<sData>(AESHelper.AESDecrypt(File.ReadAllText(dataFile)));
        if (!data.checkMd5())
        {
            throw new ContentException($"{dataFile} does not match its digest.");
        }

        // Opened after the digest check, since a constructor that throws leaves its caller nothing
        // to dispose.
        _reader = new AssetReader(workspace);
        // A key found in two bundles throws here.
        var assets = Destinations.Bundles.SelectMany(file => _reader.Built(file).Entries).ToDictionary();
        Content = new CheckedContent(new Sources(workspace.Content), data, assets, _reader.Read);
    }

    public CheckedContent Content { get; }

    public void Dispose() => _reader.Dispose();
}
