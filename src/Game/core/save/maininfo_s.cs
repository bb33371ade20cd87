namespace Cloudroad.Game;

/// <summary>The stored running totals and the party's position.</summary>
public class maininfo_s
{
    public int id, money;
    /// <summary>The number of defeats.</summary>
    public int death;
    /// <summary>The position on the map, as a point cell in design pixels.</summary>
    public string loc = null!;
    public string mapname = null!;
    /// <summary>Forging experience.</summary>
    public int dz_exp;
    /// <summary>Faction contribution.</summary>
    public int mg;
    /// <summary>Cultivation points.</summary>
    public int xl;
    /// <summary>The potion pools: HP, super HP, MP, super MP.</summary>
    public int hp, chp, mp, cmp;
    /// <summary>Battles left with double and with triple experience.</summary>
    public int exp2, exp3;
    /// <summary>Unspent bloodline points.</summary>
    public int bossnum;
    /// <summary>Points of the points exchange.</summary>
    public int sljf;
    /// <summary>The earned titles, each preceded by a full stop.</summary>
    public string? ch;
    /// <summary>The title shown.</summary>
    public string? show_ch;
    /// <summary>The nameless dungeon has been opened.</summary>
    public bool wmgy;
    /// <summary>The number of tokens ever granted, from which the lion level follows.</summary>
    public int dsz;
    /// <summary>The characters' cultivation: attack, defence, magic resistance, spell, hunting.</summary>
    public int xl_gj, xl_fy, xl_kf, xl_fs, xl_ls;
    /// <summary>The pets' cultivation: attack, defence, magic resistance, spell.</summary>
    public int xl_pgj, xl_pfy, xl_pkf, xl_pfs;
}
