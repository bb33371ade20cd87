namespace Cloudroad.Game;

/// <summary>What one combatant will do in the current round.</summary>
public sealed class RoleOrder
{
    /// <summary>The kind of the order.</summary>
    public readonly Order roleOrder;
    /// <summary>The chosen target; none for a defend order.</summary>
    public readonly FightDraw? mubiao;
    /// <summary>The skill of a spell order.</summary>
    public readonly actSkill? ordername;
    /// <summary>The medicine of an item order.</summary>
    public readonly Items? orderitem;

    public RoleOrder(Order kind, FightDraw? target = null, actSkill? skill = null)
    {
        roleOrder = kind;
        mubiao = target;
        ordername = skill;
    }

    public RoleOrder(Order kind, FightDraw target, Items item) : this(kind, target) => orderitem = item;
}
