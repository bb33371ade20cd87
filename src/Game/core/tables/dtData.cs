namespace Cloudroad.Game;

/// <summary>The way to the static tables.</summary>
public static class dtData
{
    public const string FileName = "data_0";

    internal static readonly DigestGuard Guard = new();

    /// <summary>The data set; null before it is loaded, and while any of it differs from what was loaded.</summary>
    public static sData? getIt() =>
        Static_info.dtData is { } data && Static_info.dkey is { } digest && Guard.Passes(data, digest) ? data : null;

    /// <summary>Makes the text of the data file the game's data set. False, with a report, when it is not sound.</summary>
    public static bool Load(string fileText)
    {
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
        Guard.Accept(data, Static_info.dkey);
        return true;
    }
}
