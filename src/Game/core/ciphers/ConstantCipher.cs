using System.Globalization;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Cloudroad.Game;

/// <summary>
/// DES-CBC-PKCS7 over Base64 text: the form in which the program keeps its constants. The cipher is a managed one, since
/// under Wine .NET's own DES finds no system library to call and the game would stop before its title.
/// </summary>
public sealed class ConstantCipher(string key, string iv)
{
    const int Block = 8;

    readonly KeyParameter _key = new(Encoding.ASCII.GetBytes(key));
    readonly byte[] _iv = Encoding.ASCII.GetBytes(iv);

    public int DecodeInt(string? data) => int.TryParse(Decode(data), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public float DecodeFloat(string? data) =>
        float.TryParse(Decode(data), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public string Decode(string? data)
    {
        if (string.IsNullOrWhiteSpace(data))
        {
            return "";
        }

        var bytes = new byte[data.Length];
        if (!Convert.TryFromBase64String(data, bytes, out var length) || length % Block != 0)
        {
            return "";
        }

        var plain = bytes.AsSpan(0, length);
        Run(forEncryption: false, plain);
        return Encoding.UTF8.GetString(Pkcs7.Unpad(plain, Block));
    }

    public string Encode(int value) => Encode(value.ToString(CultureInfo.InvariantCulture));

    public string Encode(string text)
    {
        var length = Encoding.UTF8.GetByteCount(text);
        var padding = Block - length % Block;
        var bytes = new byte[length + padding];
        Encoding.UTF8.GetBytes(text, bytes);
        bytes.AsSpan(length).Fill((byte)padding);
        Run(forEncryption: true, bytes);
        return Convert.ToBase64String(bytes);
    }

    /// <summary>Enciphers or deciphers whole blocks in place. A fresh chain each time, as calls may come from several threads.</summary>
    void Run(bool forEncryption, Span<byte> blocks)
    {
        var chain = new CbcBlockCipher(new DesEngine());
        chain.Init(forEncryption, new ParametersWithIV(_key, _iv));
        for (var at = 0; at < blocks.Length; at += Block)
        {
            chain.ProcessBlock(blocks[at..], blocks[at..]);
        }
    }
}
