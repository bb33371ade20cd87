namespace Cloudroad.Game;

/// <summary>The main scene script. It owns every screen object and drives them all from the engine's callbacks.</summary>
public sealed partial class myGame : Script
{
    /// <summary>The size of the screen in pixels.</summary>
    public const int s_width = Screen.Width, s_height = Screen.Height;

    /// <summary>The toast queue.</summary>
    public static MessageInfo messageInfo = null!;

    /// <summary>The software cursor.</summary>
    public static mouseScript mouse = null!;

    /// <summary>Set in the frame in which the button went down, until the first widget acts on the click.</summary>
    public static bool left_clickOne, right_clickOne;

    /// <summary>The player's running totals.</summary>
    public readonly MainInfo maininfo = new();

    /// <summary>The own side's places in battle: team slot k stands at element k − 1.</summary>
    public readonly IReadOnlyList<Vector2> vlist = [.. Rank(890, 750), .. Rank(1120, 905)];

    /// <summary>The title screen.</summary>
    public StartLogin startlogin = null!;

    public Loading loading = null!;

    /// <summary>The map scene.</summary>
    public MapDraw mapdraw = null!;

    /// <summary>The HUD, which owns the windows.</summary>
    public mainScreen mainScreen = null!;

    /// <summary>The message log.</summary>
    public MesPanel messpanel = null!;

    /// <summary>The battle controller.</summary>
    public FightDeal fightdeal = null!;

    /// <summary>The NPC dialogue.</summary>
    public NpcTalk npctalk = null!;

    /// <summary>The yes/no dialog.</summary>
    public messageBox messagebox = null!;

    public SmallMap smallMap = null!;

    /// <summary>Character creation.</summary>
    public CreatRole creatRole = null!;

    public ItemToolTip itemtooltip = null!;

    /// <summary>The talent tool tip.</summary>
    public tfSkillToolTip tftooltip = null!;

    public SkillToolTip skilltooltip = null!;

    /// <summary>The world teleport map.</summary>
    public flyMap flymap = null!;

    /// <summary>The NPC shop.</summary>
    public ItemBuy itemBuy = null!;

    /// <summary>The recycling window.</summary>
    public ItemSell itemsell = null!;

    /// <summary>The points exchange.</summary>
    public JFshop jfshop = null!;

    public AutoFight autofight = null!;

    /// <summary>The task tracker.</summary>
    public TaskZhuiPan taskzhui = null!;

    /// <summary>The pet-picture check.</summary>
    public SystemCheck systemcheck = null!;

    /// <summary>The channels of the music, the spell sound, two hit sounds and the attack sound.</summary>
    public AudioSource mapbak_song = null!, fashuAudio = null!, b_attAudio = null!, b1_attAudio = null!, attAudio = null!;

    /// <summary>This frame's pointer position, from the top-left corner.</summary>
    public Vector2 mosPoint;

    /// <summary>The current save version, and the previous one, which the save reader rewrites.</summary>
    public string ver = "", rve = "";

    /// <summary>Whether the save reader may rewrite a save of the previous version.</summary>
    public bool canflush;

    /// <summary>The HUD clock.</summary>
    public DateTime time;

    /// <summary>Whether the save read has yet to start.</summary>
    public bool isinitsave = true;

    /// <summary>Whether portals act.</summary>
    public bool istem = true;

    /// <summary>Whether the pending battle order is aimed at an enemy.</summary>
    public bool att_enemy = true;

    public myGame() => Current = this;

    /// <summary>The script of this run.</summary>
    public static myGame Current { get; private set; } = null!;

    /// <summary>What the title screen's buttons answer when the static data could not be read; null while it loads, and once it is in.</summary>
    public string? DataFault { get; private set; }

    /// <summary>Whether the save read has ended, with or without a save.</summary>
    public bool IsSaveRead { get; private set; }

    /// <summary>How the save read ended.</summary>
    public SaveLoadResult SaveRead { get; private set; }

    public override void OnStart()
    {
        ver = SaveList.CheckedVersion;
        rve = SaveList.FirstVersion;
        canflush = true;
        StartTask(ReadTxt());
        mouse = new mouseScript(this);

        mapbak_song = new AudioSource(loop: true);
        fashuAudio = new AudioSource();
        b_attAudio = new AudioSource();
        b1_attAudio = new AudioSource();
        attAudio = new AudioSource();

        // A constructor may use whatever was built before it.
        startlogin = new StartLogin(this);
        loading = new Loading(this);
        mapdraw = new MapDraw(this);
        mainScreen = new mainScreen(this);
        messageInfo = new MessageInfo(this);
        messpanel = new MesPanel(this);
        fightdeal = new FightDeal(this);
        npctalk = new NpcTalk(this);
        messagebox = new messageBox(this);
        smallMap = new SmallMap(this);
        creatRole = new CreatRole();
        itemtooltip = new ItemToolTip(this);
        tftooltip = new tfSkillToolTip(this);
        skilltooltip = new SkillToolTip(this);
        flymap = new flyMap(this);
        itemBuy = new ItemBuy(this);
        itemsell = new ItemSell(this);
        jfshop = new JFshop(this);
        autofight = new AutoFight(this);
        taskzhui = new TaskZhuiPan(this);
        systemcheck = new SystemCheck(this);

        time = Clock.Now;
    }

    /// <summary>Sets the skins' font sizes from the static data.</summary>
    public void initlabfont()
    {
        foreach (var row in dtData.getIt()?.lablist ?? [])
        {
            var skin = Package.Skin($"{row.path}/{row.sname}");
            skin.Label.FontSize = row.labsize;
            if (skin.Button.FontSize >= 1)
            {
                skin.Button.FontSize = row.butsize;
            }
        }
    }

    /// <summary>Mutes every channel; they play on silently.</summary>
    public void closesong() => SetVolume(0);

    /// <summary>Sets every channel to full volume.</summary>
    public void opensong() => SetVolume(1);

    /// <summary>The date and time by which activities are timed, or the empty text when the time service fails.</summary>
    public static string GetTime() => TimeService.Ask();

    internal static void ResetStatics()
    {
        Current = null!;
        messageInfo = null!;
        mouse = null!;
        left_clickOne = right_clickOne = false;
    }

    static IEnumerable<Vector2> Rank(float x, float y) => Enumerable.Range(0, 5).Select(k => new Vector2(x + 140 * k, y - 80 * k));

    void SetVolume(float volume) =>
        mapbak_song.Volume = fashuAudio.Volume = b_attAudio.Volume = b1_attAudio.Volume = attAudio.Volume = volume;
}
