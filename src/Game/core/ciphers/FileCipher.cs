using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Cloudroad.Game;

/// <summary>AES-128-CBC-PKCS7 between UTF-8 text and Base64 text: the envelope of the data file and of the save.</summary>
static class FileCipher
{
    public static string Encrypt(string plainText, string key)
    {
        using var aes = Create(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), CipherSettings.Current.FileIV));
    }

    public static string Decrypt(string fileText, string key)
    {
        using var aes = Create(key);
        var plain = aes.DecryptCbc(Convert.FromBase64String(fileText), CipherSettings.Current.FileIV);
        return Encoding.UTF8.GetString(plain).Replace("\0", "");
    }

    /// <summary>Whether an error means that a file's text did not decipher, or deciphered to the wrong thing.</summary>
    public static bool IsBadContent(Exception error) => error is FormatException or CryptographicException or JsonException;

    static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
