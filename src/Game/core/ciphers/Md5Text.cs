using System.Security.Cryptography;
using System.Text;

namespace Cloudroad.Game;

/// <summary>MD5 in the form in which the files hold it.</summary>
static class Md5Text
{
    /// <summary>The lower-case hexadecimal MD5 of a text's UTF-8 bytes.</summary>
    public static string Of(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
