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
            Diagnostics.Report($"the preference {key} could not be read: {error.Message}");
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
            // A disk that fails is the player's to mend, so one line says what failed and why; the trace would say nothing more.
            var cause = WriteFailure.Explain(WriteFailure.FaultOf(error)) is { Length: > 0 } known ? $", as {known}" : "";
            Diagnostics.Report($"the preference {key} could not be written{cause}: {error.Message}");
        }
    }

    static string PathOf(string key) => Path.Combine(Files.DataFolder, $"{key}.pref");
}
