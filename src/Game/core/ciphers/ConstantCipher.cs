using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Cloudroad.Game;

/// <summary>DES-CBC-PKCS7 over Base64 text: the form in which the program keeps its constants.</summary>
sealed class ConstantCipher(string key, string iv)
{
    readonly byte[] key = Encoding.ASCII.GetBytes(key);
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
        if (!Convert.TryFromBase64String(data, bytes, out var length) || length % _iv.Length != 0)
        {
            return "";
        }

        using var des = Create();
        return Encoding.UTF8.GetString(Pkcs7.Unpad(des.DecryptCbc(bytes.AsSpan(0, length), _iv, PaddingMode.None), _iv.Length));
    }

    public string Encode(int value) => Encode(value.ToString(CultureInfo.InvariantCulture));

    public string Encode(string text)
    {
        using var des = Create();
        return Convert.ToBase64String(des.EncryptCbc(Encoding.UTF8.GetBytes(text), _iv));
    }

    SymmetricAlgorithm Create()
    {
        var des = System.Security.Cryptography.DES.Create();
        des.Key = key;
        return des;
    }
}
