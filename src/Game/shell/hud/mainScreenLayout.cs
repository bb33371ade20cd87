namespace Cloudroad.Game;

/// <summary>A button of the bottom bar: the word in its pictures' names, what it does, and its place.</summary>
public sealed record HudButton(string Word, string Purpose, Rect Area)
{
    /// <summary>State 1 is normal, 2 hovered, 3 pressed.</summary>
    public string PicturePath(int state) => $"mainUI/mbutton/下方{Word}_00{state}";
}

/// <summary>The HUD, in screen pixels.</summary>
public static class mainScreenLayout
{
    public const string PlacePlatePicture = "mainUI/m1", PartyPlatePicture = "mainUI/m2", BottomBarPicture = "mainUI/m4";
    public const string HealthPicture = "Dat/UI图标/1142-1", ManaPicture = "Dat/UI图标/1144-1";
    public const string RagePicture = "Dat/UI图标/1148-1", ExperiencePicture = "Dat/UI图标/1140-1";

    const int W = Screen.Width, H = Screen.Height;

    public static readonly Rect PlacePlate = new(0, -5, 236, 164);
    public static readonly Rect MapName = new(10, 5, 200, 60);
    public static readonly Rect Time = new(18, 55, 200, 60);

    /// <summary>Where the position text begins, and how wide it may be before it shrinks: clear of the well's rim.</summary>
    public static readonly Rect Position = new(8, 115, 166, 30);

    /// <summary>The well painted into the plate for the position, rim included; it runs on beyond the screen's left edge.</summary>
    public static readonly Rect PositionWell = new(-10, Position.Y - 3, PlacePlate.Width - 42, 32);

    public static readonly Rect PartyPlate = new(W - 440, 2, 440, 110);
    public static readonly Rect PetButton = new(W - 428, 6, 76, 74);
    public static readonly Rect PetHealth = Bar(1586, 14), PetMana = Bar(1586, 38), PetExperience = Bar(1586, 62);
    public static readonly Rect RoleButton = new(W - 226, 0, 104, 104);
    public static readonly Rect Portrait = new(1696, 10, 88, 88);
    public static readonly Rect Health = Bar(1812, 8), Mana = Bar(1812, 34), Rage = Bar(1812, 58), Experience = Bar(1812, 82);

    public static readonly Rect BottomBar = new(W - 960, H - 80, 960, 80);
    public static readonly HudButton Activities = new("攻击", "活动", new(W - 960, H - 80, 75, 78));
    public static readonly HudButton Bag = new("物品", "行囊", new(W - 880, H - 80, 75, 81));
    public static readonly HudButton Give = new("给予", "给予", new(W - 800, H - 80, 75, 81));
    public static readonly HudButton Market = new("交易", "商城", new(W - 720, H - 80, 75, 81));
    public static readonly HudButton Team = new("组队", "队伍", new(W - 640, H - 80, 72, 90));
    public static readonly HudButton Workshop = new("生肖", "工坊", new(W - 560, H - 80, 75, 69));
    public static readonly HudButton Tasks = new("任务", "任务", new(W - 480, H - 80, 75, 69));
    public static readonly HudButton MiniMap = new("帮派", "地图", new(W - 400, H - 80, 75, 87));
    public static readonly HudButton Skills = new("快捷", "技能", new(W - 320, H - 80, 75, 78));
    public static readonly HudButton Titles = new("好友", "称号", new(W - 240, H - 80, 75, 72));
    public static readonly HudButton PetPark = new("动作", "公园", new(W - 160, H - 80, 72, 75));
    public static readonly HudButton Settings = new("系统", "设置", new(W - 80, H - 90, 72, 96));

    public static readonly IReadOnlyList<HudButton> Buttons =
        [Activities, Bag, Give, Market, Team, Workshop, Tasks, MiniMap, Skills, Titles, PetPark, Settings];

    /// <summary>The corner of the n-th status icon that is shown.</summary>
    public static Vector2 StatusIcon(int n) => new(240 + 104 * (n % 9), 20 + 104 * (n / 9));

    static Rect Bar(float x, float y) => new(x, y, 100, 16);
}
