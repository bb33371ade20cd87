namespace Cloudroad.Game;

/// <summary>Points that are shared out among the five attributes one at a time.</summary>
public interface IPointPool
{
    bool CanSpend { get; }

    bool CanTakeBack(Trait trait);

    /// <summary>Does nothing unless <see cref="CanSpend"/>.</summary>
    void Spend(Trait trait);

    /// <summary>Does nothing unless <see cref="CanTakeBack"/>.</summary>
    void TakeBack(Trait trait);
}
