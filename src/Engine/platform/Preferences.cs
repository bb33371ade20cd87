namespace Cloudroad.Engine;

/// <summary>Small texts kept on the device, outside the save: one file a key. Losing one is never fatal.</summary>
public static class Preferences
{
    /// <summary>The stored text, or the empty text.</summary>
    public static string Get(string key)
    {
        try
        {
            return Files.Exists(PathOf(key)) ? Files.ReadText(PathOf(key)) : "";
        }
        catch (IOException error)
        {
            Diagnostics.Report($"reading the preference {key}", error);
            return "";
        }
    }

    public static void Set(string key, string value)
    {
        try
        {
            Files.WriteText(PathOf(key), value);
        }
        catch (IOException error)
        {
            Diagnostics.Report($"writing the preference {key}", error);
        }
    }

    static string PathOf(string key) => $"{Files.DataFolder}/{key}.pref";
}
