using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Cloudroad.Game;

/// <summary>
/// AES-256-CBC-PKCS7 over Base64 for the short texts of the in-memory encoding. Setting up a CBC transform costs ten
/// times as much as using it, so each thread keeps a bare block transform and the chaining is done here.
/// </summary>
sealed class ValueCipher
{
    const int Block = 16;

    [ThreadStatic]
    static ValueCipher? ofThread;

    readonly byte[] iv = MathHelp.GetLegalIV();
    readonly ICryptoTransform encryptor, decryptor;
    byte[] cipher = new byte[64], plain = new byte[64];

    ValueCipher()
    {
        using var aes = Aes.Create();
        aes.Mode = CipherMode.ECB;
        aes.Padding = PaddingMode.None;
        aes.Key = MathHelp.GetLegalKey();
        encryptor = aes.CreateEncryptor();
        decryptor = aes.CreateDecryptor();
    }

    public static ValueCipher OfThread => ofThread ??= new();

    public string Encode<T>(T number, string? format) where T : IUtf8SpanFormattable
    {
        number.TryFormat(plain, out int length, format, CultureInfo.InvariantCulture);
        return EncodePlain(length);
    }

    public string Encode(string text)
    {
        Reserve(Encoding.UTF8.GetByteCount(text) + Block);
        return EncodePlain(Encoding.UTF8.GetBytes(text, plain));
    }

    /// <summary>The plain bytes, valid until the thread's next call; none for a text that does not decode.</summary>
    public ReadOnlySpan<byte> Decode(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return [];
        Reserve(text.Length);
        if (!Convert.TryFromBase64String(text, cipher, out int length) || length == 0 || length % Block != 0)
            return [];
        decryptor.TransformBlock(cipher, 0, length, plain, 0);
        for (int at = 0; at < length; at += Block)
            Chain(at);
        return Pkcs7.Unpad(plain.AsSpan(0, length), Block);
    }

    string EncodePlain(int length)
    {
        int padding = Block - length % Block;
        plain.AsSpan(length, padding).Fill((byte)padding);
        for (int at = 0; at < length + padding; at += Block)
        {
            Chain(at);
            encryptor.TransformBlock(plain, at, Block, cipher, at);
        }
        return Convert.ToBase64String(cipher, 0, length + padding);
    }

    void Chain(int at)
    {
        ReadOnlySpan<byte> previous = at == 0 ? iv : cipher.AsSpan(at - Block, Block);
        for (int i = 0; i < Block; i++)
            plain[at + i] ^= previous[i];
    }

    void Reserve(int length)
    {
        if (length <= plain.Length)
            return;
        plain = new byte[length];
        cipher = new byte[length];
    }
}
