namespace Cloudroad.Game;

/// <summary>The shape of the software cursor.</summary>
public enum MouseType
{
    Default,
    Hand,
    /// <summary>Choosing the target of a capture.</summary>
    Catch,
    /// <summary>Choosing the target of a skill or a medicine.</summary>
    Magic,
    Attack,
    Protect,
    Effect,
    TalkTo,
    UseTo,
    /// <summary>The system pointer shows.</summary>
    None,
}
