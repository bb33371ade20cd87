namespace Cloudroad.Game;

/// <summary>The way to the static tables.</summary>
public static class dtData
{
    public const string FileName = "data_0";

    internal static readonly DigestGuard Guard = new();

    /// <summary>
    /// The last text that was found sound, the tables it made and a copy of them as made. A run started again in the same
    /// process with the same text takes those tables while they are still as made, instead of reading them again.
    /// </summary>
    static (string Text, sData Data, string Digest, Shadow AsRead)? _lastRead;

    /// <summary>The data set; null before it is loaded, and while any of it differs from what was loaded.</summary>
    public static sData? getIt() =>
        Static_info.dtData is { } data && Static_info.dkey is { } digest && Guard.Passes(data, digest) ? data : null;

    /// <summary>Makes the text of the data file the game's data set. False, with a report, when it is not sound.</summary>
    public static bool Load(string fileText)
    {
        if (_lastRead is { } known && known.Text == fileText && known.AsRead.Matches())
        {
            Static_info.dkey = known.Digest;
            Static_info.dtData = known.Data;
            Guard.Accept(known.Data, known.Digest, known.AsRead);
            return true;
        }

        _lastRead = null;
        sData data;
        try
        {
            data = CanonicalJson.Read<sData>(AESHelper.AESDecrypt(fileText));
        }
        catch (Exception error) when (FileCipher.IsBadContent(error))
        {
            Diagnostics.Report($"{FileName} is damaged, or was made with another key: {error.Message}");
            return false;
        }

        Static_info.dkey = MathHelp.EnStr(data.mdsr.md5);
        if (!data.checkMd5())
        {
            Diagnostics.Report($"{FileName} does not match its digest");
            return false;
        }
        Static_info.dtData = data;
        var asRead = Shadow.OfRecord(data);
        Guard.Accept(data, Static_info.dkey, asRead);
        _lastRead = (fileText, data, Static_info.dkey, asRead);
        return true;
    }
}
