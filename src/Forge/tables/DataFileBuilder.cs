using Cloudroad.Game;

namespace Cloudroad.Forge;

/// <summary>The last stage of a build: the game's tables as one enciphered file.</summary>
public static class DataFileBuilder
{
    /// <summary>Changes whenever the cipher settings do, which makes the built file stale.</summary>
    public static string SettingsDigest =>
        CipherSettings.Check() is { } fault ? throw new ContentException(fault) : CipherSettings.Current.DataFingerprint;

    /// <summary>The text of "data_0".</summary>
    public static string Build(Sources sources, IReadOnlyList<TableCell> cells) => TableAssembler.Assemble(sources, cells).ToFileText();
}
