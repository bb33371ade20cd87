namespace Cloudroad.Harness;

/// <summary>The scripted player: a <see cref="User"/> in front of the game itself, on the shipped content.</summary>
public sealed partial class Player : User
{
    Player(HeadlessHost host) : base(host)
    {
    }

    /// <summary>For looking at the game's state. A script changes it only to set a scene.</summary>
    public myGame Game => myGame.Current;

    /// <summary>No start screen, loading screen or battle is showing.</summary>
    public bool IsOnMap => !Static_info.isLogin && !Static_info.iscreate && !Static_info.startLoading && !Static_info.isfight;

    /// <summary>Starts the application and answers at its first frame.</summary>
    /// <param name="expect">Parts of the reports that this run may make.</param>
    public static Player Launch(Device? device = null, int seed = 1, params string[] expect)
    {
        var player = new Player(new HeadlessHost(device, seed));
        Array.ForEach(expect, player.Host.Expect);
        player.Host.Start(GameScene.Create());
        player.Frames();
        return player;
    }

    /// <summary>Starts the application and waits until the title screen's buttons work.</summary>
    public static Player AtTitle(Device? device = null, int seed = 1)
    {
        var player = Launch(device, seed);
        player.Until(() => !player.Sees("数据解压中") && Static_info.dtData is not null);
        player.Frames(5);
        return player;
    }

    /// <summary>Creates a hero on a new device and answers on the map.</summary>
    public static Player NewGame(string role = "剑侠客", string name = "云舟", int seed = 1)
    {
        var player = AtTitle(seed: seed);
        player.ClickPicture("combtn/新的轮回");
        player.ClickPicture($"人物头像/{role}_小");
        player.Click("请输入角色名字");
        player.Type(name);
        player.ClickPicture("人物头像/111001");
        player.UntilOnMap();
        return player;
    }

    /// <summary>Continues the save on a device, late enough not to be asked for a pet's picture, and answers on the map.</summary>
    public static Player Continue(Device device, int seed = 1)
    {
        device.Now += TimeSpan.FromMinutes(1);
        var player = AtTitle(device, seed);
        player.ClickPicture("combtn/轮回之翼");
        player.UntilOnMap();
        return player;
    }

    public void Until(string toast, int frames = Patience) => Until(() => Sees(toast), frames, $"\"{toast}\"");

    public void UntilOnMap(int frames = Patience)
    {
        Until(() => IsOnMap, frames);
        Frames(2);
    }

    /// <summary>Closes the window, as the operating system would.</summary>
    public void Close()
    {
        Host.Runtime.Quit();
        Dispose();
    }

    /// <summary>Closes the window and continues the save in a new run. Use the answer from then on.</summary>
    public Player Restart()
    {
        Close();
        return Continue(Device);
    }
}
