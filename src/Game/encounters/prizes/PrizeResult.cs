namespace Cloudroad.Game;

/// <summary>What came of giving a <see cref="Prize"/>. A list answers the highest of its members' results.</summary>
public enum PrizeResult
{
    /// <summary>The roll missed, or the tables hold no such thing.</summary>
    Nothing,
    Given,
    /// <summary>An item needed a free cell and the bag is full, or its stack could not take it; the player has been told.</summary>
    NoRoom,
}
