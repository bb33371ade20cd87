namespace Cloudroad.Game;

/// <summary>The first decoder of stored constants. Anything undecodable reads as 0 or as the empty text.</summary>
public static class DES
{
    static readonly ConstantCipher Cipher = new(Enciphered.DESKey, Enciphered.DESIV);

    /// <summary>Deciphers a whole number.</summary>
    public static int DeInt(string? data) => Cipher.DecodeInt(data);
    /// <summary>Deciphers a float.</summary>
    public static float Defloat(string? data) => Cipher.DecodeFloat(data);
    /// <summary>Deciphers a text.</summary>
    public static string DeStr(string? data) => Cipher.Decode(data);
    /// <summary>Enciphers a whole number.</summary>
    public static string EnInt(int data) => Cipher.Encode(data);
    /// <summary>Enciphers a text.</summary>
    public static string EnStr(string data) => Cipher.Encode(data);
}
