using System.Text;

namespace Cloudroad.Game;

/// <summary>
/// The secrets of the two file ciphers. Each comes from an environment variable or else has a built-in value,
/// which must never change: the saves that players already have depend on it.
/// </summary>
public sealed class CipherSettings
{
    public const string DataKeyVariable = "CLOUDROAD_DATA_KEY";
    public const string FileIVVariable = "CLOUDROAD_FILE_IV";
    public const string SaveSeedVariable = "CLOUDROAD_SAVE_SEED";

    static CipherSettings? _current;

    /// <summary>Reads the settings through <paramref name="variable"/>; an unset or empty one takes its built-in value.</summary>
    /// <exception cref="FormatException">A setting is malformed. The message is meant for the user.</exception>
    public CipherSettings(Func<string, string?> variable)
    {
        string Setting(string name, string builtIn) => variable(name) is { Length: > 0 } value ? value : builtIn;

        DataKey = Setting(DataKeyVariable, "CloudroadTables1");
        if (DataKey.Length != 16 || !Ascii.IsValid(DataKey))
        {
            throw new FormatException($"{DataKeyVariable} must be exactly 16 ASCII characters.");
        }

        var iv = Setting(FileIVVariable, "5c1e8a7304d9b6f2e07b39a4c8612fd5");
        if (iv.Length != 32 || !iv.All(char.IsAsciiHexDigit))
        {
            throw new FormatException($"{FileIVVariable} must be exactly 32 hexadecimal digits.");
        }

        FileIV = Convert.FromHexString(iv);

        SaveSeed = Setting(SaveSeedVariable, DES.DeStr(Enciphered.SaveSeed));
    }

    /// <summary>The settings of this process. Programs call <see cref="Check"/> first, to fail with a plain message.</summary>
    public static CipherSettings Current => _current ??= new(Environment.GetEnvironmentVariable);

    /// <summary>The key of the static data file.</summary>
    public string DataKey { get; }

    /// <summary>The initialisation vector of both files.</summary>
    public byte[] FileIV { get; }

    /// <summary>The text that, with the device digits, gives the key of the save.</summary>
    public string SaveSeed { get; }

    /// <summary>Changes whenever the data file would have to be enciphered anew, without giving the key away.</summary>
    public string DataFingerprint => Md5Text.Of(DataKey + Convert.ToHexString(FileIV));

    /// <summary>What is wrong with the environment's settings, ready to print; null when they are sound.</summary>
    public static string? Check()
    {
        try
        {
            _ = Current;
            return null;
        }
        catch (FormatException malformed)
        {
            return malformed.Message;
        }
    }
}
