namespace Cloudroad.Game;

/// <summary>The kinds of item. The item tables hold these numbers in their <c>leibie</c> column.</summary>
public enum ItemStat
{
    /// <summary>Pet gear.</summary>
    BBzhangbei,
    /// <summary>A gem.</summary>
    baoshi,
    /// <summary>An instrument.</summary>
    yueqi,
    /// <summary>A dish.</summary>
    pengreng,
    /// <summary>A weapon.</summary>
    wuqi,
    /// <summary>A prop.</summary>
    wupin,
    /// <summary>A medicine.</summary>
    yaopin,
    /// <summary>Armour.</summary>
    zhangbei,
    /// <summary>An ornament.</summary>
    lingshi,
    /// <summary>An empty cell.</summary>
    none,
    /// <summary>A furnishing.</summary>
    jiayuan,
}
