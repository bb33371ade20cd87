namespace Cloudroad.Game;

/// <summary>A stored character.</summary>
public class rolecon
{
    /// <summary>The character's id; 1 is the hero.</summary>
    public int rid;
    /// <summary>Stored, but read by no rule: the identity in battle is made anew at every load.</summary>
    public string? idkey;
    /// <summary>The playable character, and the name shown.</summary>
    public string rolename = null!, roleremark = null!;
    /// <summary>The level and the attributes: constitution, magic, strength, endurance, agility.</summary>
    public int level, tizhi, moli, liliang, naili, mijie;
    /// <summary>Unspent attribute points.</summary>
    public int qianli;
    /// <summary>Experience toward the next level, the HP and MP at the last write, and a stored count of skills.</summary>
    public int exp, curhp, curmp, skillnum;
    /// <summary>The faction.</summary>
    public string? menpai;
    /// <summary>Picks the character's style in lists.</summary>
    public int isz;
    /// <summary>The mark of a passed trial; stored, but read by no rule.</summary>
    public int dujie;
    /// <summary>The colour tint.</summary>
    public string? vcolor;
}

/// <summary>A stored pet.</summary>
public class petcon
{
    /// <summary>The pet's id.</summary>
    public int pid;
    /// <summary>The identity in battle of a caught monster; stored, but read by no rule.</summary>
    public string? idkey;
    /// <summary>The species, and the name shown.</summary>
    public string petname = null!, petremark = null!;
    /// <summary>The level and the attributes: constitution, magic, strength, endurance, agility.</summary>
    public int level, tizhi, moli, liliang, naili, mijie;
    /// <summary>Unspent attribute points.</summary>
    public int qianli;
    /// <summary>Experience toward the next level, and the HP and MP at the last write.</summary>
    public int exp, curhp, curmp;
    /// <summary>The skills, as a list cell.</summary>
    public string? skillstr;
    /// <summary>Aptitudes: attack, defence, stamina, magic, speed, dodge.</summary>
    public int gj_z, fy_z, tili_z, fali_z, sudu_z, dubi_z;
    /// <summary>Growth.</summary>
    public double cz;
    /// <summary>Rank, stars and a further step of training.</summary>
    public int jie, xing, fei;
    /// <summary>0 wild, 1 baby, 2 variant.</summary>
    public int by;
    /// <summary>Stored, but read by no rule.</summary>
    public string? cold;
    /// <summary>Stored, but read by no rule.</summary>
    public bool isboss, isshowHp;
    /// <summary>Locked against release.</summary>
    public int islock;
    /// <summary>The participation level.</summary>
    public int canzhan_lev;
    /// <summary>Flat bonuses to HP, MP, damage, defence, speed and spell power.</summary>
    public int jhp, jmp, jshanghai, jfangyu, jsudu, jlingli;
    /// <summary>The colour tint.</summary>
    public string? vcolor;
}

/// <summary>A team slot.</summary>
public class team
{
    public const int Slots = 10, PetSlots = 5, FirstOpenPetSlot = 3, HeroSlot = 8;

    /// <summary>1 to 5 are pet slots, 6 to 10 character slots.</summary>
    public int index;
    /// <summary>The member's id; 0 for an empty slot.</summary>
    public int rid;
    /// <summary>The slot is locked.</summary>
    public bool islok;
}

/// <summary>A character's level in a faction skill.</summary>
public class roleskills
{
    public int id, rid;
    public string name = null!;
    public int lev;
}

/// <summary>The plan by which attribute points are spent at each level.</summary>
public class auto_att
{
    public int id;
    /// <summary>The id of the character or pet.</summary>
    public int pid;
    /// <summary>The plan is a character's.</summary>
    public bool isrole;
    /// <summary>Points for strength, magic, endurance, agility and constitution.</summary>
    public int liliang, moli, naili, minjie, tizhi;
}

/// <summary>A character's aptitude multipliers as texts with two decimals; see <c>role_zz</c>.</summary>
public class rolezz_sav
{
    public int rid;
    public string tizhi_xue = null!, tizhi_ling = null!, tizhi_sudu = null!;
    public string moli_lan = null!, moli_ling = null!;
    public string liliang_shanghai = null!, liliang_mingzhong = null!, liliang_ling = null!, liliang_sudu = null!;
    public string naili_fangyu = null!, naili_ling = null!, naili_sudu = null!;
    public string minjie_sudu = null!, minjie_duobi = null!;
}
