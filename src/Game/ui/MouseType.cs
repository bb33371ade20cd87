namespace Cloudroad.Game;

/// <summary>The shape of the software cursor.</summary>
public enum MouseType
{
    Default,
    Hand,
    Catch,
    Magic,
    Attack,
    Protect,
    Effect,
    TalkTo,
    UseTo,
    None,
}
