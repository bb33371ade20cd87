using Cloudroad.Game;

namespace Cloudroad.Desktop.Tests;

/// <summary>
/// Plays the built game in its window, with real X events. A headless twin makes each move first: it tells where to click, and
/// what the window has to show before the next move.
/// </summary>
sealed class WindowPlayer : IDisposable
{
    public const int Width = Screen.Width / 2, Height = Screen.Height / 2;

    /// <summary>A start may put the pet-picture check in the lower middle of the screen, and so may a battle.</summary>
    public static readonly Rect AboveThePetCheck = Screen.Bounds with { Height = SystemCheck.Row.Y - 60 };

    /// <summary>On the new-game button, and between two roles of the next screen.</summary>
    public static readonly Vector2 NewGame = new(990, 356);

    /// <summary>On the continue button, and at the hero's feet on the map.</summary>
    public static readonly Vector2 Continue = Screen.Bounds.Center;

    /// <summary>The role the window tests create, and the pedlar of the first town, who sells 血瓶 among other goods.</summary>
    public const string Role = "玄彩娥";

    public static readonly mapacter Pedlar = Saves.Tables.mapacter.Single(row => row.remark == "孙货郎");

    readonly VirtualDisplay _display;
    readonly Child _game;
    readonly string _dataFolder;
    Glimpse _seen = Glimpse.Black;

    /// <summary>Starts the game. A later start on the same display finds the same data folder.</summary>
    /// <param name="twinsDevice">The twin's stand-in for that folder.</param>
    public WindowPlayer(VirtualDisplay display, Device twinsDevice)
        : this(display, twinsDevice, Path.Combine(display.Folder, "data"),
            data => display.Open(Child.Game, "--data-dir", data, "--size", $"{Width}x{Height}"))
    {
    }

    /// <summary>Starts a game by <paramref name="open"/>, which is given the data folder that this game keeps.</summary>
    public WindowPlayer(VirtualDisplay display, Device twinsDevice, string dataFolder, Func<string, Child> open)
    {
        (_display, _dataFolder) = (display, dataFolder);
        Twin = Player.AtTitle(twinsDevice);
        _game = open(dataFolder);
    }

    public Player Twin { get; }

    /// <summary>Puts a save in the data folder of a display, as a player who played it there would have it, and starts the game.</summary>
    public static WindowPlayer Continuing(VirtualDisplay display, SaveList save)
    {
        var device = new Device();
        var data = Directory.CreateDirectory(Path.Combine(display.Folder, "data")).FullName;
        File.WriteAllText(Path.Combine(data, "device-id"), device.Id);
        File.WriteAllText(Path.Combine(data, SaveList.FileName), save.ToFileText(device.Id));
        return new WindowPlayer(display, save.OnDevice(device));
    }

    /// <summary>
    /// Continues a save in the window, clicks a fighter of its map where the headless twin shows it, and waits until the
    /// battle shows.
    /// </summary>
    public static WindowPlayer FightingOn(VirtualDisplay display, SaveList save, Func<MapDraw, StandingActor> fighter)
    {
        var player = Continuing(display, save);
        var twin = player.Twin;
        player.Sees("the title screen");
        player.LeaveTitle(Screen.Bounds.Center, save.maininfo.mapname, AboveThePetCheck);

        var map = twin.Game.mapdraw;
        var target = fighter(map);
        Assert.True(target.istf, "The fighter is not in view.");
        player.Click(target.BoundsAt(map.maploc).Center);
        twin.Until(() => twin.Battle.isfight);
        player.Sees("the battle", AboveThePetCheck);
        return player;
    }

    /// <summary>
    /// In the first town: takes a 麒麟 from 云童 and walks away from him, and answers the end of the walk once the twin is
    /// there, which the window then has to show.
    /// </summary>
    /// <param name="atTheDialogue">What to do while 云童's first dialogue shows.</param>
    public Vector2 TakeAPetAndWalk(Action? atTheDialogue = null)
    {
        var town = Twin.Game.mapdraw;
        Click(town.npclist.Single(npc => npc.acter.remark == "云童").BoundsAt(town.maploc).Center);
        Sees("the dialogue", NpcTalkLayout.Start);
        atTheDialogue?.Invoke();
        Click(Twin.Find("我要麒麟").Center);
        Sees("the dialogue closed", NpcTalkLayout.Start);

        var goal = Twin.Game.HeroPosition + new Vector2(700, 100);
        Click(goal - town.maploc);
        Twin.Until(() => town.rolestep.m_lstFindPath.Count == 0);
        return goal;
    }

    /// <summary>What the window's game has written to its save file.</summary>
    public SaveList Stored => SaveList.FromFileText(Read(SaveList.FileName), Read("device-id"));

    /// <summary>
    /// Waits until an area of the window has changed as the twin's screen has since the last look. Unless told to look
    /// <paramref name="amidToasts"/>, it looks once the twin's toasts have gone, which the window may show a moment longer.
    /// </summary>
    public void Sees(string what, Rect? area = null, Action<Glimpse>? meanwhile = null, bool amidToasts = false)
    {
        Twin.Until(() => (amidToasts || !Twin.Toasts.Any()) && !Static_info.startLoading);
        Twin.Frames(2);
        var (before, after) = (_seen, Glimpse.Of(Twin, _display.Folder));
        _game.Until(HasFollowed, what);
        _seen = after;

        bool HasFollowed()
        {
            var window = Glimpse.Of(_display, Width);
            meanwhile?.Invoke(window);
            return window.Follows(before, after, area ?? Screen.Bounds);
        }
    }

    /// <summary>Where the window paints the right edge of each run of a line that the twin shows, once two looks in a row agree.</summary>
    public float[] EndsOf(PaintedLine line)
    {
        float[]? before = null, now = null;
        _game.Until(() =>
        {
            (before, now) = (now, line.EndsIn(_display, Width));
            return now is not null && before is not null && now.SequenceEqual(before);
        }, $"the painted ends of {line}");
        return now!;
    }

    public void MoveTo(Vector2 point)
    {
        var pixel = Vector2.Round(point / 2);
        Twin.MoveTo(2 * pixel);
        _display.Do("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}");
    }

    public void Click(Vector2 point)
    {
        var pixel = Vector2.Round(point / 2);
        Twin.Click(2 * pixel);
        _display.Click((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>Presses a title button until it is heeded, which it is only once the game has read all its files.</summary>
    /// <param name="point">Where one click too many does no harm on the screen that follows.</param>
    public void LeaveTitle(Vector2 point, string forWhat, Rect? area = null)
    {
        var title = _seen;
        Twin.Click(point);
        Sees(forWhat, area, meanwhile: window =>
        {
            if (window.Follows(Glimpse.Black, title, Screen.Bounds))
            {
                _display.Click((int)point.X / 2, (int)point.Y / 2);
            }
        });
    }

    public void Type(string text)
    {
        Twin.Type(text);
        _display.Do("windowfocus", "--sync", _display.Window());
        _display.Type(text);
    }

    /// <summary>
    /// Types characters as a hand does with a pinyin input method: the keys of their sounds one by one, then the space that
    /// takes the words it offers first. The window's program has to take its text from an <see cref="InputMethod"/>; the twin
    /// is given the characters.
    /// </summary>
    public void Spell(string characters, string sounds)
    {
        _display.Do("windowfocus", "--sync", _display.Window());
        foreach (var key in sounds)
        {
            _display.Do("key", $"{key}");
        }

        _display.Do("key", "space");
        foreach (var character in characters)
        {
            Twin.Type($"{character}");
        }
    }

    /// <summary>Presses and releases a key in the twin and in the window; <paramref name="name"/> is the key's name in X.</summary>
    public void Tap(Key key, string name)
    {
        Twin.Tap(key);
        _display.Do("windowfocus", "--sync", _display.Window());
        _display.Do("key", name);
    }

    /// <summary>Waits for the game to end by itself, and makes sure that it had nothing to report.</summary>
    public void UntilEnded()
    {
        Assert.Equal(0, _game.ExitCode());
        Assert.Empty(_game.Errors);
    }

    /// <summary>Closes the window from outside, and makes sure that the game had nothing to report.</summary>
    public void Close()
    {
        _game.Terminate();
        Assert.Equal(0, _game.ExitCode());
        Assert.Empty(_game.Errors);
    }

    /// <summary>Closes the window by a key of its system, such as alt+F4, and makes sure that the game had nothing to report.</summary>
    public void CloseWithKeys(string keys)
    {
        _display.Do("windowfocus", "--sync", _display.Window());
        _display.Do("key", keys);
        UntilEnded();
    }

    /// <summary>
    /// From the title's new game to the press of the start button, with <see cref="Role"/> chosen and the name given by
    /// <paramref name="name"/> into the field, as a hand types it.
    /// </summary>
    public void CreateHero(Action name)
    {
        LeaveTitle(NewGame, "the creation screen");
        Click(Twin.FindPicture($"{Role}_小").Center);
        Sees("the role's portrait");
        Click(CreatRoleLayout.NameField.Center);
        name();
        Click(CreatRoleLayout.Start.Center);
    }

    /// <summary>Opens the pedlar's shop, who stands on the screen, and chooses a good of it; answers the shop.</summary>
    public ItemBuy ChooseAtThePedlar(string good)
    {
        var map = Twin.Game.mapdraw;
        Click(map.npclist.Single(actor => actor.acter.id == Pedlar.id).BoundsAt(map.maploc).Center);
        Sees("the dialogue", NpcTalkLayout.Start);
        Click(Twin.Find("看看杂货").Center);
        Sees("the shop");
        var shop = Twin.Game.itemBuy;
        Click(shop.itemlist.First(item => item.item_name == good).location + new Vector2(Items.Side / 2));
        Sees("the good chosen");
        return shop;
    }

    public void Dispose()
    {
        _game.Dispose();
        Twin.Dispose();
    }

    string Read(string file) => File.ReadAllText(Path.Combine(_dataFolder, file));
}
