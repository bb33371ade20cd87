namespace Cloudroad.Game;

/// <summary>
/// Answers whether a record still has its digest. Taking a digest costs milliseconds, so the guard keeps a shadow of
/// the record as it last passed and takes the digest only when the record differs from that.
/// </summary>
sealed class DigestGuard
{
    object? _record;
    string? _encodedDigest;
    Shadow? _shadow;

    public bool Passes(object record, string encodedDigest)
    {
        if (Knows(record, encodedDigest) && _shadow!.Matches())
        {
            return true;
        }

        if (CanonicalJson.Digest(record) != MathHelp.DnStr(encodedDigest))
        {
            return false;
        }

        Accept(record, encodedDigest);
        return true;
    }

    /// <summary>Notes that the record has that digest at this moment.</summary>
    public void Accept(object record, string encodedDigest) => Accept(record, encodedDigest, Shadow.OfRecord(record));

    /// <param name="asNow">A copy of the record made at this moment.</param>
    public void Accept(object record, string encodedDigest, Shadow asNow) => (_record, _encodedDigest, _shadow) = (record, encodedDigest, asNow);

    /// <summary>Puts the record back to the state in which it had that digest.</summary>
    public void Restore(object record, string? encodedDigest)
    {
        if (Knows(record, encodedDigest))
        {
            _shadow!.Restore();
        }
    }

    public void Reset() => (_record, _encodedDigest, _shadow) = (null, null, null);

    bool Knows(object record, string? encodedDigest) => _record == record && _encodedDigest == encodedDigest;
}
