namespace Cloudroad.Game;

/// <summary>
/// Answers whether a record still has its digest. Taking a digest costs milliseconds, so the guard keeps a shadow of
/// the record as it last passed and takes the digest only when the record differs from that.
/// </summary>
sealed class DigestGuard
{
    object? record;
    string? encodedDigest;
    Shadow? shadow;

    public bool Passes(object record, string encodedDigest)
    {
        if (Knows(record, encodedDigest) && shadow!.Matches())
            return true;
        if (CanonicalJson.Digest(record) != MathHelp.DnStr(encodedDigest))
            return false;
        Accept(record, encodedDigest);
        return true;
    }

    /// <summary>Notes that the record has that digest at this moment.</summary>
    public void Accept(object record, string encodedDigest) =>
        (this.record, this.encodedDigest, shadow) = (record, encodedDigest, Shadow.OfRecord(record));

    /// <summary>Puts the record back to the state in which it had that digest.</summary>
    public void Restore(object record, string? encodedDigest)
    {
        if (Knows(record, encodedDigest))
            shadow!.Restore();
    }

    public void Reset() => (record, encodedDigest, shadow) = (null, null, null);

    bool Knows(object record, string? encodedDigest) => this.record == record && this.encodedDigest == encodedDigest;
}
