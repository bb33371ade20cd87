namespace Cloudroad.Game;

/// <summary>The animation state of a combatant.</summary>
public enum RoleState
{
    /// <summary>Standing by.</summary>
    normal,
    attack,
    /// <summary>Taking a blow.</summary>
    be_attack,
    /// <summary>Casting.</summary>
    magic_att,
    /// <summary>Taking a spell.</summary>
    be_mageic_att,
    /// <summary>Never entered.</summary>
    protect,
    /// <summary>Never entered.</summary>
    UnActive,
    /// <summary>Taking a blow while defending.</summary>
    fangyu,
    /// <summary>Dodging.</summary>
    dubi,
    death,
    /// <summary>Never entered: hiding is a flag of its own, so that a hidden combatant can still act.</summary>
    yingshen,
}
