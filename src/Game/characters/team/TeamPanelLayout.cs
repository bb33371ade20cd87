namespace Cloudroad.Game;

/// <summary>The formation window. All but <see cref="Start"/> is measured from its corner, or from a slot's.</summary>
public static class TeamPanelLayout
{
    public const string Background = "mainUI/UI/284-1";

    public static readonly Rect Start = new(360, 100, 1100, 650);
    public static readonly Vector2 Close = new(1058, 10), PetTab = new(20, 50), PartnerTab = new(130, 50);
    public static readonly Rect List = new(34, 154, 200, 460);

    public static readonly Vector2 SlotSize = new(96, 112);

    /// <summary>From a slot's corner: where its member stands, the lock's corner, and the middle of its caption.</summary>
    public static readonly Vector2 Feet = new(51, 102), Lock = new(34, 70), Caption = new(58, 132);

    public const float CaptionWidth = 112;

    /// <summary>The pets stand in a slanting row, and the characters in another behind them.</summary>
    public static Vector2 Slot(int number) =>
        (number <= 5 ? new Vector2(400, 340) : new Vector2(570, 430)) + (number - 1) % 5 * new Vector2(90, -44);
}
