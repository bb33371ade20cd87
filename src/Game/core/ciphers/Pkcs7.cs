namespace Cloudroad.Game;

/// <summary>Removes cipher padding without throwing, for the decoders that read a bad text as empty.</summary>
static class Pkcs7
{
    /// <summary>The bytes before the padding; none when the padding is malformed.</summary>
    public static ReadOnlySpan<byte> Unpad(ReadOnlySpan<byte> padded, int blockSize)
    {
        if (padded.IsEmpty)
        {
            return [];
        }

        var count = padded[^1];
        var sound = count >= 1 && count <= blockSize && !padded[^count..].ContainsAnyExcept(count);
        return sound ? padded[..^count] : [];
    }
}
