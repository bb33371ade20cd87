using System.Globalization;
using System.Text;

namespace Cloudroad.Game;

/// <summary>
/// The in-memory value encoding, which keeps the numbers worth cheating on from standing plainly in memory, and a few
/// shared formulas. An encoded text means nothing in another run. One that does not decode reads as 0 or as empty.
/// </summary>
public static partial class MathHelp
{
    const string IVText = "a road of cloud runs past the eastern sea...";

    static readonly string Key = $"yun{DateTime.Now.Millisecond}lu-mist-over-the-hills-and-rivers";

    /// <summary>Encodes a whole number.</summary>
    public static string Enint(int Source) => ValueCipher.OfThread.Encode(Source, null);

    /// <summary>Encodes a float to seven significant digits.</summary>
    public static string Enfloat(float Source) => ValueCipher.OfThread.Encode(Source, "G7");

    /// <summary>Encodes a text.</summary>
    public static string EnStr(string? Source) => Source is null ? "" : ValueCipher.OfThread.Encode(Source);

    /// <summary>Decodes a whole number.</summary>
    public static int Dnint(string? Source) =>
        int.TryParse(ValueCipher.OfThread.Decode(Source), CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Decodes a float.</summary>
    public static float Dnfloat(string? Source) =>
        float.TryParse(ValueCipher.OfThread.Decode(Source), CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Decodes a text.</summary>
    public static string DnStr(string? Source) => Encoding.UTF8.GetString(ValueCipher.OfThread.Decode(Source));

    /// <summary>This run's key text.</summary>
    public static string getkey() => Key;

    /// <summary>This run's AES key.</summary>
    public static byte[] GetLegalKey() => Encoding.ASCII.GetBytes(Key[..32]);

    /// <summary>The initialisation vector that goes with it.</summary>
    public static byte[] GetLegalIV() => Encoding.ASCII.GetBytes(IVText[..16]);

    /// <summary>The bytes of <paramref name="key"/>, each XORed with the repeated code and written in decimal.</summary>
    public static string encrypt(string code, string key)
    {
        var keyBytes = Encoding.UTF8.GetBytes(key);
        var codeBytes = Encoding.UTF8.GetBytes(code + "**" + string.Concat(Enumerable.Repeat(code, keyBytes.Length)));
        return string.Concat(keyBytes.Zip(codeBytes, (keyByte, codeByte) => keyByte ^ codeByte));
    }

    /// <summary>What an enhancement level adds to a base attribute of the value <paramref name="att"/>.</summary>
    public static int getQH_count(int level, int att)
    {
        var bonus = level <= 20 ? level * att * 0.04f : att * 0.8f + (level - 20) * att * 0.4f;
        return Math.Max((int)bonus, level);
    }
}
