namespace Cloudroad.Game;

/// <summary>
/// The stat model of every combatant: own pets, enemies and, through <see cref="Role"/>, characters. Its numbers are
/// held encoded, and the combat stats are derived afresh at every read.
/// </summary>
public partial class Pet(myGame game)
{
    public myGame game = game;
    /// <summary>A leader or a boss.</summary>
    public bool isboss;
    /// <summary>A party character.</summary>
    public bool isrole;
    /// <summary>The figure in the current battle, whose status effects change the stats.</summary>
    public FightDraw? fd;
    /// <summary>The id of the save row; 0 for enemies.</summary>
    public int id;
    /// <summary>The identity in battle results, new at every build.</summary>
    public string idkey = "";
    /// <summary>The pet's gear, by slot key.</summary>
    public Dictionary<string, Items> zblist = [];
    /// <summary>The species, or the playable character.</summary>
    public string name = "";
    /// <summary>The name shown.</summary>
    public string remarkname = "";
    /// <summary>On the player's side, and so helped by the bloodline talents.</summary>
    public bool isfriend;
    /// <summary>0 wild, 1 baby, 2 variant.</summary>
    public int by;
    /// <summary>Locked against release.</summary>
    public int islock;
    /// <summary>A stored mark of a character's trial.</summary>
    public int dujie;
    /// <summary>The colour factors of the pictures; zero for none.</summary>
    public Vector3 vcolor;
    /// <summary>The pet skills; characters have none.</summary>
    public List<PetSkill> skillList = [];

    EncodedInt _level, _fight_level, _jie, _xing, _qianli, _jn_num, _gongji_z, _fangyu_z, _tili_z, _fali_z;
    EncodedInt _sudu_z, _dubi_z, _jhp, _jmp, _jshanghai, _jfangyu, _jsudu, _jlingli, _experience, _currentHP;
    EncodedInt _currentMP;
    EncodedFloat _chengzhang_z;

    public int level { get => _level; set => _level = value; }
    /// <summary>The participation level.</summary>
    public int fight_level { get => _fight_level; set => _fight_level = value; }
    /// <summary>The rank.</summary>
    public int jie { get => _jie; set => _jie = value; }
    /// <summary>Stars.</summary>
    public int xing { get => _xing; set => _xing = value; }
    /// <summary>Unspent attribute points.</summary>
    public int qianli { get => _qianli; set => _qianli = value; }
    /// <summary>A stored count of skills.</summary>
    public int jn_num { get => _jn_num; set => _jn_num = value; }
    /// <summary>Attack aptitude.</summary>
    public int gongji_z { get => _gongji_z; set => _gongji_z = value; }
    /// <summary>Defence aptitude.</summary>
    public int fangyu_z { get => _fangyu_z; set => _fangyu_z = value; }
    /// <summary>Stamina aptitude.</summary>
    public int tili_z { get => _tili_z; set => _tili_z = value; }
    /// <summary>Magic aptitude.</summary>
    public int fali_z { get => _fali_z; set => _fali_z = value; }
    /// <summary>Speed aptitude.</summary>
    public int sudu_z { get => _sudu_z; set => _sudu_z = value; }
    /// <summary>Dodge aptitude.</summary>
    public int dubi_z { get => _dubi_z; set => _dubi_z = value; }
    /// <summary>Flat bonus to HP.</summary>
    public int jhp { get => _jhp; set => _jhp = value; }
    /// <summary>Flat bonus to MP.</summary>
    public int jmp { get => _jmp; set => _jmp = value; }
    /// <summary>Flat bonus to damage.</summary>
    public int jshanghai { get => _jshanghai; set => _jshanghai = value; }
    /// <summary>Flat bonus to defence.</summary>
    public int jfangyu { get => _jfangyu; set => _jfangyu = value; }
    /// <summary>Flat bonus to speed.</summary>
    public int jsudu { get => _jsudu; set => _jsudu = value; }
    /// <summary>Flat bonus to spell power.</summary>
    public int jlingli { get => _jlingli; set => _jlingli = value; }
    /// <summary>Growth.</summary>
    public float chengzhang_z { get => _chengzhang_z; set => _chengzhang_z = value; }

    /// <summary>Experience gathered toward the next level.</summary>
    public virtual int Experience { get => _experience; set => _experience = value; }

    /// <summary>Experience needed for the next level.</summary>
    public virtual int levelup_exp => LevelCost(level);

    /// <summary>The experience that a pet or an enemy needs for the level after this one.</summary>
    public static int LevelCost(int level) => (int)(ExperienceCurve(level, Xi.I14) * 0.125);

    /// <summary>Clamped only when read: to 0 and to the maximum.</summary>
    public int currentHP
    {
        get
        {
            int stored = _currentHP;
            return stored < 0 ? 0 : Math.Min(stored, HP);
        }
        set => _currentHP = value;
    }

    /// <summary>Clamped only when read, and only to the maximum: it can be negative.</summary>
    public int currentMP { get => Math.Min(_currentMP, MP); set => _currentMP = value; }

    /// <summary>A fresh <see cref="idkey"/>.</summary>
    public static string NewKey() => Guid.NewGuid().ToString();

    /// <summary>Growth.</summary>
    public float getChengzhang() => chengzhang_z;

    /// <summary>Adds experience, stopping at the largest number that can be stored.</summary>
    public void GainExperience(long gain) => Experience = Saturating.Add(Experience, gain);

    public bool HasSkill(string skillname)
    {
        foreach (var skill in skillList)
        {
            if (skill.skillname == skillname)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether it has a passive skill in its plain or its advanced form.</summary>
    public bool HasEither(string skill) => HasSkill(skill) || HasSkill("高级" + skill);

    public bool IsGhost() => HasEither("鬼魂术");

    /// <summary>The curve of which the costs of levels and of faction skills are fractions.</summary>
    internal static double ExperienceCurve(int level, int constant) =>
        Math.Floor((Math.Pow(level - 1, 3) + constant) / 5 * (constant + 2.0 * level - 2));

    /// <summary>The consistency guard of the builders: a value that does not read back as stored has been tampered with.</summary>
    internal void QuitUnlessLoaded(int storedLevel, int storedExperience, int storedPoints) =>
        Guard.Holds(level == storedLevel && Experience == storedExperience && qianli == storedPoints);
}
