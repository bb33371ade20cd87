namespace Cloudroad.Game;

/// <summary>A portal. Its points are in design pixels.</summary>
public class mapJump : TableRow
{
    /// <summary>The map on which the portal stands, and its position there.</summary>
    public string desname = null!, despoint = null!;
    /// <summary>The map it leads to, and the arrival point there.</summary>
    public string souname = null!, soupoint = null!;
}

/// <summary>A door.</summary>
public class maphouseJump : mapJump
{
    /// <summary>The map music plays on.</summary>
    public bool ishouse;
}

/// <summary>The size of a map.</summary>
public class mapwh : TableRow
{
    public string mapname = null!;
    /// <summary>The width and height of its picture, in map pixels.</summary>
    public int w, h;
}

/// <summary>The columns that map NPCs and dungeon actors share.</summary>
public abstract class ActorRow : TableRow
{
    public string mapname = null!;
    /// <summary>The position, as a point cell in half design pixels.</summary>
    public string mappoint = null!;
    public string name = null!;
    /// <summary>The name shown on the map.</summary>
    public string remark = null!;
    /// <summary>A tag that services look for.</summary>
    public string? doname;
    /// <summary>The row of the picture that is drawn: 0 the upper, 1 the lower.</summary>
    public int image;
    /// <summary>The greeting.</summary>
    public string message = null!;
}

/// <summary>A map NPC.</summary>
public class mapacter : ActorRow
{
    /// <summary>The captions of the dialogue options; empty for none.</summary>
    public string? select1, select2, select3, select4;
    /// <summary>The action behind each option.</summary>
    public string? action1, action2, action3, action4;
    /// <summary>The faction this NPC teaches.</summary>
    public string? meipai;
    /// <summary>"NPC" for a picture of <see cref="npc_sys"/>, otherwise a pet species.</summary>
    public string pstyle = null!;
}

/// <summary>A dungeon actor.</summary>
public class fubenacter : ActorRow
{
    /// <summary>The captions of the dialogue options; empty for none.</summary>
    public string? select1, select2, select3;
    /// <summary>The action behind each option.</summary>
    public string? action1, action2, action3;
    /// <summary>The sprite family: "BB", "BY" or "NPC".</summary>
    public string tt = null!;
}

/// <summary>A map boss.</summary>
public class afightboss : TableRow
{
    public string mapname = null!;
    /// <summary>The position, as a point cell in half design pixels.</summary>
    public string loc = null!;
    /// <summary>The species, drawn as its variant.</summary>
    public string petname = null!;
    /// <summary>The name shown.</summary>
    public string remark = null!;
    /// <summary>The level of the boss and of its minions.</summary>
    public int lev;
}
