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
    static ValueCipher? _ofThread;

    readonly byte[] _iv = MathHelp.GetLegalIV();
    readonly ICryptoTransform _encryptor, _decryptor;
    byte[] _cipher = new byte[64], _plain = new byte[64];

    ValueCipher()
    {
        using var aes = Aes.Create();
        aes.Mode = CipherMode.ECB;
        aes.Padding = PaddingMode.None;
        aes.Key = MathHelp.GetLegalKey();
        _encryptor = aes.CreateEncryptor();
        _decryptor = aes.CreateDecryptor();
    }

    public static ValueCipher OfThread => _ofThread ??= new();

    public string Encode<T>(T number, string? format) where T : IUtf8SpanFormattable
    {
        number.TryFormat(_plain, out var length, format, CultureInfo.InvariantCulture);
        return EncodePlain(length);
    }

    public string Encode(string text)
    {
        Reserve(Encoding.UTF8.GetByteCount(text) + Block);
        return EncodePlain(Encoding.UTF8.GetBytes(text, _plain));
    }

    /// <summary>The plain bytes, valid until the thread's next call; none for a text that does not decode.</summary>
    public ReadOnlySpan<byte> Decode(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return [];
        }

        Reserve(text.Length);
        if (!Convert.TryFromBase64String(text, _cipher, out var length) || length == 0 || length % Block != 0)
        {
            return [];
        }

        _decryptor.TransformBlock(_cipher, 0, length, _plain, 0);
        for (var at = 0; at < length; at += Block)
        {
            Chain(at);
        }

        return Pkcs7.Unpad(_plain.AsSpan(0, length), Block);
    }

    string EncodePlain(int length)
    {
        var padding = Block - length % Block;
        _plain.AsSpan(length, padding).Fill((byte)padding);
        for (var at = 0; at < length + padding; at += Block)
        {
            Chain(at);
            _encryptor.TransformBlock(_plain, at, Block, _cipher, at);
        }
        return Convert.ToBase64String(_cipher, 0, length + padding);
    }

    void Chain(int at)
    {
        ReadOnlySpan<byte> previous = at == 0 ? _iv : _cipher.AsSpan(at - Block, Block);
        for (var i = 0; i < Block; i++)
        {
            _plain[at + i] ^= previous[i];
        }
    }

    void Reserve(int length)
    {
        if (length <= _plain.Length)
        {
            return;
        }

        _plain = new byte[length];
        _cipher = new byte[length];
    }
}
