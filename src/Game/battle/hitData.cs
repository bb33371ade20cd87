namespace Cloudroad.Game;

/// <summary>The complete result of one action. The rules fill it before any animation starts; the scene applies it hit by hit.</summary>
public sealed class hitData
{
    /// <summary>The kind of action.</summary>
    public OrderCont order;
    /// <summary>The <c>idkey</c> of the actor.</summary>
    public string? sokey;
    /// <summary>The <c>idkey</c> of the (first) target.</summary>
    public string? mukey;
    /// <summary>The skill, which also names the animation; none for a normal attack.</summary>
    public string? skillname;
    /// <summary>A second blow follows, or the spell is cast twice.</summary>
    public bool lianji;
    /// <summary>A third blow follows.</summary>
    public bool threadlianji;
    /// <summary>The blows drain life; the amounts are in <see cref="xue"/>.</summary>
    public bool xixue;
    /// <summary>The target dodged; in the result of a capture, the target was caught.</summary>
    public bool shanbi;
    /// <summary>The cost of the action.</summary>
    public int smp;
    /// <summary>The target was defending.</summary>
    public bool fangyu;
    /// <summary>The skill's chance roll succeeded.</summary>
    public bool isfeng;
    /// <summary>The blow kills, and <see cref="fashudata"/> holds the pursuit of another enemy.</summary>
    public bool iszhuiji;
    /// <summary>For each blow, whether it is critical.</summary>
    public readonly List<bool> baoji = [];
    /// <summary>For each blow, the life it drains.</summary>
    public readonly List<int> xue = [];
    /// <summary>For each cast, the life the caster steals.</summary>
    public readonly List<int> fsxue = [];
    /// <summary>For each blow or cast, the amount dealt or restored.</summary>
    public readonly List<int> shanghai = [];
    /// <summary>For each amount, whether the target absorbs it as a heal.</summary>
    public readonly List<bool> isxishou = [];
    /// <summary>The results on each of several targets, or the attacks that follow this one.</summary>
    public readonly List<hitData> fashudata = [];
    /// <summary>The results of a group spell's second strike.</summary>
    public readonly List<hitData> fashu2data = [];
    /// <summary>The damage of the target's counter-attack.</summary>
    public int fanji;
    /// <summary>The damage reflected onto the attacker.</summary>
    public int fanzhen;
    /// <summary>The status the action leaves, or empty.</summary>
    public string statename = "";
    /// <summary>The rounds that status lasts.</summary>
    public int stillt;
    /// <summary>The stat change that status carries.</summary>
    public int statenum;
}
