namespace Cloudroad.Game;

/// <summary>A species that a faction task may ask for, once the hero is above <c>lev</c>.</summary>
public class shimen_pet : TableRow
{
    public string name = null!;
    public int lev;
}

/// <summary>An item that a faction task may ask for, once the hero is above <c>lev</c>.</summary>
public class shimen_wupin : TableRow
{
    public string name = null!;
    public int lev;
}

/// <summary>An activity.</summary>
public class huodong : TableRow
{
    /// <summary>Its name and description.</summary>
    public string hdname = null!, hdinfo = null!;
    /// <summary>Read by no rule.</summary>
    public string? point;
}

/// <summary>A title.</summary>
public class ch : TableRow
{
    public string name = null!, info = null!;
    /// <summary>The frame count of its picture.</summary>
    public int num;
}
