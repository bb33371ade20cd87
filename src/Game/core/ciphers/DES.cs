namespace Cloudroad.Game;

/// <summary>The first decoder of stored constants. Anything undecodable reads as 0 or as the empty text.</summary>
public static class DES
{
    static readonly ConstantCipher Cipher = new(Enciphered.DESKey, Enciphered.DESIV);

    public static int DeInt(string? data) => Cipher.DecodeInt(data);
    public static float Defloat(string? data) => Cipher.DecodeFloat(data);
    public static string DeStr(string? data) => Cipher.Decode(data);
    public static string EnInt(int data) => Cipher.Encode(data);
    public static string EnStr(string data) => Cipher.Encode(data);
}
