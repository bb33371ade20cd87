namespace Cloudroad.Game;

/// <summary>The player's running totals, held encoded. They mirror the save's row, which is what is stored.</summary>
public partial class MainInfo
{
    static readonly EncodedInt LevelCap = DES2.DeInt(Enciphered.LevelCap);

    EncodedInt _money, _dz_exp, _bossn, _xl, _hp, _chp, _mp, _cmp, _exp2, _exp3, _mg, _dsz, _death, _sljf;
    EncodedInt _xl_gj, _xl_fy, _xl_fs, _xl_kf, _xl_ls, _xl_pgj, _xl_pfy, _xl_pfs, _xl_pkf;

    /// <summary>The earned titles, each preceded by a full stop.</summary>
    public string ch = "";
    /// <summary>The title shown above the player.</summary>
    public string show_ch = "";

    /// <summary>The level cap.</summary>
    public int maxlev => LevelCap;

    public static int MaxLevel => LevelCap;

    public int money { get => _money; set => _money = value; }
    /// <summary>Forging experience.</summary>
    public int dz_exp { get => _dz_exp; set => _dz_exp = value; }
    /// <summary>Unspent bloodline points.</summary>
    public int bossn { get => _bossn; set => _bossn = value; }
    /// <summary>Unspent cultivation points.</summary>
    public int xl { get => _xl; set => _xl = value; }
    /// <summary>The HP potion pool.</summary>
    public int hp { get => _hp; set => _hp = value; }
    /// <summary>The super HP potion pool.</summary>
    public int chp { get => _chp; set => _chp = value; }
    /// <summary>The MP potion pool.</summary>
    public int mp { get => _mp; set => _mp = value; }
    /// <summary>The super MP potion pool.</summary>
    public int cmp { get => _cmp; set => _cmp = value; }
    /// <summary>Battles left with double experience.</summary>
    public int exp2 { get => _exp2; set => _exp2 = value; }
    /// <summary>Battles left with triple experience.</summary>
    public int exp3 { get => _exp3; set => _exp3 = value; }
    /// <summary>Faction contribution.</summary>
    public int mg { get => _mg; set => _mg = value; }
    /// <summary>Tokens ever granted.</summary>
    public int dsz { get => _dsz; set => _dsz = value; }
    /// <summary>Defeats, as of the last load.</summary>
    public int death { get => _death; set => _death = value; }
    /// <summary>Points of the points exchange.</summary>
    public int sljf { get => _sljf; set => _sljf = value; }
    /// <summary>Attack cultivation.</summary>
    public int xl_gj { get => _xl_gj; set => _xl_gj = value; }
    /// <summary>Defence cultivation.</summary>
    public int xl_fy { get => _xl_fy; set => _xl_fy = value; }
    /// <summary>Spell cultivation.</summary>
    public int xl_fs { get => _xl_fs; set => _xl_fs = value; }
    /// <summary>Spell-resistance cultivation.</summary>
    public int xl_kf { get => _xl_kf; set => _xl_kf = value; }
    /// <summary>Hunting cultivation.</summary>
    public int xl_ls { get => _xl_ls; set => _xl_ls = value; }
    /// <summary>The pets' attack cultivation.</summary>
    public int xl_pgj { get => _xl_pgj; set => _xl_pgj = value; }
    /// <summary>The pets' defence cultivation.</summary>
    public int xl_pfy { get => _xl_pfy; set => _xl_pfy = value; }
    /// <summary>The pets' spell cultivation.</summary>
    public int xl_pfs { get => _xl_pfs; set => _xl_pfs = value; }
    /// <summary>The pets' spell-resistance cultivation.</summary>
    public int xl_pkf { get => _xl_pkf; set => _xl_pkf = value; }

    /// <summary>Takes every total, talent bonus and title from a save that has just been loaded.</summary>
    public void Fill(SaveList sav) => Mirror(sav);

    /// <summary>Follows a save that has just been written.</summary>
    internal void Mirror(SaveList sav)
    {
        var row = sav.maininfo;
        (money, dz_exp, bossn, xl) = (row.money, row.dz_exp, row.bossnum, row.xl);
        (mg, dsz, sljf, death) = (row.mg, row.dsz, row.sljf, row.death);
        (hp, chp, mp, cmp) = (row.hp, row.chp, row.mp, row.cmp);
        (exp2, exp3) = (row.exp2, row.exp3);
        (xl_gj, xl_fy, xl_fs, xl_kf, xl_ls) = (row.xl_gj, row.xl_fy, row.xl_fs, row.xl_kf, row.xl_ls);
        (xl_pgj, xl_pfy, xl_pfs, xl_pkf) = (row.xl_pgj, row.xl_pfy, row.xl_pfs, row.xl_pkf);
        ch = row.ch ?? ch;
        show_ch = row.show_ch ?? show_ch;
        gettf(sav);
    }
}
