namespace Cloudroad.Game;

/// <summary>The cipher of the static data file.</summary>
public static class AESHelper
{
    public static string Key => CipherSettings.Current.DataKey;

    public static string AESEncrypt(string plainText) => FileCipher.Encrypt(plainText, Key);

    /// <summary>Throws when the text is not Base64 or was not enciphered with this key.</summary>
    public static string AESDecrypt(string showText) => FileCipher.Decrypt(showText, Key);
}
