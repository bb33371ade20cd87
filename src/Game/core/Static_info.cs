namespace Cloudroad.Game;

/// <summary>The running game's global state. Main thread only.</summary>
public static class Static_info
{
    /// <summary>The title screen is active.</summary>
    public static bool isLogin;
    /// <summary>The character-creation screen is active.</summary>
    public static bool iscreate;
    /// <summary>The loading screen is active: a map change is under way.</summary>
    public static bool startLoading;
    /// <summary>The next loading is the first of the run and copies the save into the running state.</summary>
    public static bool logindata;

    /// <summary>The current map, or the one the next map build is to build; empty before the first load.</summary>
    public static string mapName = "";
    /// <summary>The player's position on the current map, as a point cell.</summary>
    public static string maploc = "";
    /// <summary>Where the next map build places the walker.</summary>
    public static Vector2 jumploc;
    /// <summary>The map change goes through a house portal, so the music plays on.</summary>
    public static bool ishouse;
    /// <summary>The next map build places the fighters of the dungeon <see cref="fubenact_id"/>.</summary>
    public static bool isLoadFuben;
    /// <summary>The dungeon being entered or fought in (1 or more).</summary>
    public static int fubenact_id;
    /// <summary>NPCs are drawn and can be clicked.</summary>
    public static bool isShowNPC;
    /// <summary>The character whose weapon has just changed; its walker reloads the overlay and sets this back to 0.</summary>
    public static int wuqichange_roleid;

    /// <summary>A window holds the pointer.</summary>
    public static bool mouseStop;
    /// <summary>A dialogue with an NPC is under way.</summary>
    public static bool talkstate;
    /// <summary>The pet-picture check holds the input.</summary>
    public static bool ischeckgj;
    /// <summary>The player is walking.</summary>
    public static bool stepFlg;
    /// <summary>The software cursor animates and draws.</summary>
    public static bool mousVis;

    /// <summary>The kind of the current or last fight.</summary>
    public static FightStyle fightstyle;
    /// <summary>A battle is on.</summary>
    public static bool isfight;
    /// <summary>Wild encounters may start; an item switches them off and on.</summary>
    public static bool isCanfight;
    /// <summary>Wild encounters may start on this map; false inside dungeons.</summary>
    public static bool fubenCanfight;
    /// <summary>The row id of the map boss, and of the map fighter, being fought.</summary>
    public static int yishou_id, yg_id;
    /// <summary>Notes for the reward step: the hunting task's remark, the invader's remark, the faction opponent.</summary>
    public static string slrw = "", cabwz_n = "", menpaifightname = "";
    /// <summary>Draw switches of the battle scene.</summary>
    public static bool fuben_shenyuan, drawflg;
    /// <summary>The escort mark; flying items are refused while it is not empty.</summary>
    public static string yabiao = "";

    /// <summary>The static data set; read it through <c>dtData.getIt</c>.</summary>
    public static sData? dtData;
    /// <summary>The encoded digest of <see cref="dtData"/>.</summary>
    public static string? dkey;
    /// <summary>The loaded save; read it through <c>Save.getIt</c>.</summary>
    public static SaveList? save;
    /// <summary>The encoded digest of <see cref="save"/> as last written.</summary>
    public static string? skey;

    /// <summary>The hint line of the title screen.</summary>
    public static string loginmess = "";
    /// <summary>The sound switch shows "on".</summary>
    public static bool isSong;
    /// <summary>The game is to end at the next fixed step, without an exit save.</summary>
    public static bool quit;

    static int mservicenum;

    static Static_info() => Reset();

    /// <summary>A counter that every read raises by one.</summary>
    public static int servicenum => ++mservicenum;

    internal static void Reset()
    {
        isLogin = isShowNPC = mousVis = isCanfight = fubenCanfight = isSong = true;
        iscreate = startLoading = logindata = ishouse = isLoadFuben = false;
        mouseStop = talkstate = ischeckgj = stepFlg = false;
        isfight = fuben_shenyuan = drawflg = quit = false;
        fubenact_id = wuqichange_roleid = yishou_id = yg_id = mservicenum = 0;
        mapName = slrw = cabwz_n = menpaifightname = yabiao = loginmess = "";
        maploc = "0.0";
        jumploc = Vector2.Zero;
        fightstyle = FightStyle.tt_fight;
        dtData = null;
        save = null;
        dkey = skey = null;
    }
}
