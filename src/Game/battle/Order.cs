namespace Cloudroad.Game;

/// <summary>The kind of an order.</summary>
public enum Order
{
    /// <summary>Attack.</summary>
    gongji,
    /// <summary>Spell or skill.</summary>
    fashu,
    /// <summary>Medicine.</summary>
    daoju,
    /// <summary>Protect; never issued.</summary>
    baohu,
    /// <summary>Defend.</summary>
    fangyu,
    /// <summary>Escape; never issued.</summary>
    taopao,
}

/// <summary>The kind of action recorded in a <see cref="hitData"/>; the same members as <see cref="Order"/>.</summary>
public enum OrderCont { gongji, fashu, daoju, baohu, fangyu, taopao }
