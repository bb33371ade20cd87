namespace Cloudroad.Game.Tests;

/// <summary>
/// Files and digests made with Python's json and hashlib and with openssl, under the built-in cipher settings and for the
/// device digits 24680. If one of these stops matching, so do the saves that players have.
/// </summary>
static class ReferenceFiles
{
    /// <summary>
    /// A "1.1.6" save with a row in every list, written with spaces, raw UTF-8, keys out of order and fields left out.
    /// </summary>
    public const string Save = """
        edVVQXZnXlAZTPsSV0eTAxMxtqHzH/Gm7GoYkVAJ/Wpw6rl8n8IHNkchCpzo/TpmH3shGk22Pl6CQfbv8GdfwMyvsrawwTznSU2dPYiJIj6Vs7HZ604F
        oTnsL9t1nypt0FaBj6mpEB/g3Hb+pAltYuGuE7wtMvaJH1q5o9witGNQl4BQe3DL7Q6g57jMqiHAVbACwGC08u5RyZ9UCTqApsy8weN/RJqf4v/dJrKW
        GBQ3WhTyiMVfeETVDqoxAd1/t59hrfP0QpuhyZgZ+WDlIjqeO2cpCPo22GS4CvGZZ6xUJXuDiekRkggeoNKAx2Qdmx8Z6BeAlrR0EFpKwo1JoYZIHDW+
        7caYO1wQ5HENU+iAekebiNFiag20iLK2MsNue4WrE5glADTK+uwTVgl9LiqLVGqyikv7CRNBnjdivu+/gkW903sPOtZa2YHCeqUMPFBTkbCKkeQTf28z
        MrzqIbSmw0odS/l6cSsAA+CTqxduVAoMto7oarUOUok/nFZt9p2/RkCkFTaCbSLACkyGnt3BEQH48ifaBnd1maTMvnrtfgCYmFHrdCPnROIUbRTcyNo9
        wcU/MmWazu92jQ/a5lQASPJeSZEsUA85fqbThxwAgzIEL3xwbrWHQjOKoaEWNaQkDrXGoMl41j8+eBDDLHSib/ajRprHKiAarvHwKDxlvXMephQsahhP
        4G/kj34cKu0RQ/VsaCixDuesf0UGHbIvAQqoSjYdgJIKqk9vq7Y=
        """;

    /// <summary>A data set, as loosely written, that pairs the device digits 24680 and 13579.</summary>
    public const string Data = """
        o7Dww+X/t/U21dUWy2NyAXqRc+FaSZ4pLB/O6774rX2qDhTDYZS3HzJcIwxmEBVoYhZWmzqCTbjr3a1mdCkKr7ealHW9UK8moV+EHV76BeKcHQ/SzHhh
        PuPZLSbVW4167egOhxeJmSnlDUUscw0s/oZPJN0xE7y4zuyEMw64gWdn8leoRpVZHBcNvgEJyM+tW5OFgCpFlSouj7NFz9ClN7jmz8WOKG/I73NHZnpo
        4OMJOJTV6q1SSVkhzH3S5Sd3UvmkCOynyTLLnX2U0UP7kQ==
        """;

    public const string DataDigest = "dbac50f078c50b830b1105baf348b1e8";

    /// <summary>The digest of the new game of 剑侠客 named 云舟, and the MD5 of its whole file.</summary>
    public const string NewGameDigest = "c564e02655e75fc489be15654e11a36e", NewGameFileMd5 = "f5e81256d0b4edf49aa71a731eb2da61";
}
