namespace Cloudroad.Game;

/// <summary>The static data set: every table of the game. The order of the fields is part of the file format.</summary>
public class sData
{
    /// <summary>Titles.</summary>
    public List<ch> ch = [];
    /// <summary>Pet skills.</summary>
    public List<BB_skill> bb_skill = [];
    /// <summary>Pet gear.</summary>
    public List<BB_zhangbei> bb_zhangbei = [];
    /// <summary>Status overlays.</summary>
    public List<fashu_state> fashu_state = [];
    /// <summary>Spell animations.</summary>
    public List<fashu_sys> fashu_sys = [];
    /// <summary>Gems.</summary>
    public List<item_baoshi> item_baoshi = [];
    /// <summary>Ornaments.</summary>
    public List<item_lingshi> item_lingshi = [];
    /// <summary>Dishes.</summary>
    public List<item_pengreng> item_pengreng = [];
    /// <summary>Props.</summary>
    public List<item_wupin> item_wupin = [];
    /// <summary>Weapons.</summary>
    public List<item_wuqi> item_wuqi = [];
    /// <summary>Medicines.</summary>
    public List<item_yaopin> item_yaopin = [];
    /// <summary>Instruments.</summary>
    public List<item_yueqi> item_yueqi = [];
    /// <summary>Armour.</summary>
    public List<item_zhangbei> item_zhangbei = [];
    /// <summary>Doors.</summary>
    public List<maphouseJump> maphouseJump = [];
    /// <summary>Portals.</summary>
    public List<mapJump> mapJump = [];
    /// <summary>Map sizes.</summary>
    public List<mapwh> mapwh = [];
    /// <summary>Sheets of the species.</summary>
    public List<pet_sys> pet_sys = [];
    /// <summary>Sheets of the variants.</summary>
    public List<pet_sys_by> pet_sys_by = [];
    /// <summary>Species.</summary>
    public List<pet_zizhi> pet_zizhi = [];
    /// <summary>Faction skills.</summary>
    public List<role_skill> role_skill = [];
    /// <summary>Bloodline talents.</summary>
    public List<role_tfskill> role_tfskill = [];
    /// <summary>Sheets of the characters.</summary>
    public List<role_sys> role_sys = [];
    /// <summary>Sheets of the weapon overlays.</summary>
    public List<wuqi_sys> wuqi_sys = [];
    /// <summary>Map NPCs.</summary>
    public List<mapacter> mapacter = [];
    /// <summary>Dungeon actors.</summary>
    public List<fubenacter> fbacter = [];
    /// <summary>NPC pictures.</summary>
    public List<npc_sys> npc_sys = [];
    /// <summary>Font sizes of the skins.</summary>
    public List<labfont> lablist = [];
    /// <summary>Species that faction tasks ask for.</summary>
    public List<shimen_pet> shimen_petlist = [];
    /// <summary>Items that faction tasks ask for.</summary>
    public List<shimen_wupin> shimen_wupinlist = [];
    /// <summary>Map bosses.</summary>
    public List<afightboss> afightbosslist = [];
    /// <summary>Device pairings.</summary>
    public List<arole> arolelist = [];
    /// <summary>Activities.</summary>
    public List<huodong> huodonglist = [];
    /// <summary>Inheritance templates.</summary>
    public List<zb_cc> zbcclist = [];
    /// <summary>Goods of the points exchange.</summary>
    public List<jfshop> jfshoplist = [];
    /// <summary>The digest.</summary>
    public Md5 mdsr = new();

    /// <summary>The load-time check: takes the stored digest out of the record and compares it with the record's own.</summary>
    public bool checkMd5()
    {
        var stored = mdsr.md5;
        mdsr.md5 = null;
        return checkMd5(stored);
    }

    /// <summary>Whether <paramref name="key"/> is the digest of the record as it stands.</summary>
    public bool checkMd5(string? key) => CanonicalJson.Digest(this) == key;

    /// <summary>Stamps the record with its digest. The digest field must be null beforehand.</summary>
    public void setmd5() => mdsr.md5 = CanonicalJson.Digest(this);

    /// <summary>The text of the data file for these tables: stamped, written and enciphered.</summary>
    public string ToFileText() => AESHelper.AESEncrypt(CanonicalJson.WriteStamped(this, mdsr, out _));
}
