namespace Cloudroad.Game;

/// <summary>The digest field of a stored record. It is null in memory, which is also how the digest is taken.</summary>
public class Md5
{
    public string? md5;
}
