namespace Cloudroad.Game;

/// <summary>The cipher of the save. Its key comes from the device's identifier, so a save opens only where it was made.</summary>
public static class AES2Helper
{
    /// <summary>The key uses this device's own digits; false once loading has switched to those of its paired device.</summary>
    public static bool ist = true;

    /// <summary>The key now in use: this device's, or its paired device's while <see cref="ist"/> is false.</summary>
    public static string Key => ist ? getMd5pass() : getMd5passx();

    public static string AESEncrypt(string plainText) => FileCipher.Encrypt(plainText, Key);

    /// <summary>Throws when the text is not Base64 or was not enciphered with this key.</summary>
    public static string AESDecrypt(string showText) => FileCipher.Decrypt(showText, Key);

    /// <summary>The key of this device.</summary>
    public static string getMd5pass() => KeyOf(App.DeviceId);

    /// <summary>The key of the paired device; empty without the static data.</summary>
    public static string getMd5passx() => dtData.getIt() is { } data ? KeyOfDigits(getidx(data)) : "";

    /// <summary>The device digits: the first five of its identifier.</summary>
    public static string getid() => DigitsOf(App.DeviceId);

    /// <summary>The digits that the tables pair with this device's; empty when there are none.</summary>
    public static string getidx(sData dt)
    {
        var own = getid();
        return dt.arolelist.Find(pair => pair.fid == own)?.mid ?? dt.arolelist.Find(pair => pair.mid == own)?.fid ?? "";
    }

    /// <summary>The lower-case hexadecimal MD5 of a text.</summary>
    public static string setmd5(string pas) => Md5Text.Of(pas);

    /// <summary>The key of the device with that identifier.</summary>
    public static string KeyOf(string deviceId) => KeyOfDigits(DigitsOf(deviceId));

    static string KeyOfDigits(string digits) => setmd5(CipherSettings.Current.SaveSeed + digits)[..16];

    static string DigitsOf(string deviceId) => string.Concat(deviceId.Where(char.IsNumber).Take(5));
}
