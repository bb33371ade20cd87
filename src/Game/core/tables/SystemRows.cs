namespace Cloudroad.Game;

/// <summary>The font sizes of one skin.</summary>
public class labfont : TableRow
{
    /// <summary>The skin's folder and name.</summary>
    public string path = null!, sname = null!;
    /// <summary>The label and button font sizes.</summary>
    public int labsize, butsize;
    /// <summary>Stored, but read by no rule.</summary>
    public int lx, ly;
}

/// <summary>Two devices that may open each other's saves.</summary>
public class arole : TableRow
{
    /// <summary>The device digits of each.</summary>
    public string mid = null!, fid = null!;
}
