namespace Cloudroad.Game;

/// <summary>The title screen. It has the asset bundles loaded, one after another, before it lets a game begin.</summary>
public sealed class StartLogin
{
    readonly myGame _game;
    readonly List<ComBtn> _buttons = [];
    readonly Picture? _background = Package.Picture(StartLoginLayout.Background);
    readonly Style _progressStyle = Package.Skin("guiskin/f1").Label;
    readonly Style _hintStyle = Package.Skin("guiskin/smallmap").Label;
    readonly Style _versionStyle = Package.Skin("guiskin/verid").Button;

    public StartLogin(myGame game)
    {
        _game = game;
        foreach (var (name, corner) in StartLoginLayout.Buttons)
        {
            var button = new ComBtn(corner, name);
            button.OnClick += Cb_OnClick;
            _buttons.Add(button);
        }
    }

    /// <summary>The number of bundles.</summary>
    public static int cout => BundleLoader.All.Count;

    /// <summary>The number of bundles that are in.</summary>
    public int index { get; private set; }

    /// <summary>Whether all that a game needs has been read.</summary>
    public bool IsReady => index == cout && _game.IsSaveRead;

    /// <summary>What the buttons say while data that a game needs cannot be read, for which no wait would ever end.</summary>
    string? Broken => _game.DataFault ?? (BundleLoader.All.Any(loader => loader.Failed) ? TitleHint.Missing : null);

    static bool SaveExists => Files.Exists(SaveList.GetPersistentDataPath(SaveList.FileName));

    /// <summary>A folder of the save's name keeps a new game from being written, and is no save to continue.</summary>
    static bool FolderInTheWay => Files.IsFolder(SaveList.GetPersistentDataPath(SaveList.FileName));

    public void Update()
    {
        foreach (var button in _buttons)
        {
            button.Update();
        }
    }

    public void Draw()
    {
        Gui.Picture(Screen.Bounds, _background);
        foreach (var button in _buttons)
        {
            button.Draw();
        }

        if (index < cout)
        {
            Gui.Label(StartLoginLayout.Progress, $"数据解压中{getAss() * 100:0.00}%（{index}/{cout}）", _progressStyle);
        }

        if (Static_info.loginmess.Length > 0)
        {
            Gui.Label(StartLoginLayout.Hint, "提示：" + Static_info.loginmess, _hintStyle);
        }

        Gui.Label(StartLoginLayout.Version, "Ver." + _game.ver, _versionStyle);
    }

    /// <summary>The handler of all four buttons.</summary>
    public void Cb_OnClick(object sender, string name)
    {
        switch (name)
        {
            case StartLoginLayout.Quit:
                App.Quit();
                break;
            case var _ when Broken is { } why:
                Refusal.Tell(why);
                break;
            case var _ when index != cout:
            case StartLoginLayout.NewGame or StartLoginLayout.Continue when !IsReady:
                Refusal.Tell("等待数据解压完成");
                break;
            case StartLoginLayout.Online:
                Refusal.Tell("未开放");
                break;
            case StartLoginLayout.NewGame or StartLoginLayout.Continue when FolderInTheWay:
                Refusal.Tell("存档位置被同名文件夹占用");
                break;
            // The file may well be whole, and deleting it for a new game would lose it for good.
            case StartLoginLayout.NewGame or StartLoginLayout.Continue when _game.SaveRead is SaveLoadResult.NotPermitted:
                Refusal.Tell("存档无法读取：没有读取权限");
                break;
            case StartLoginLayout.NewGame or StartLoginLayout.Continue when _game.SaveRead is SaveLoadResult.Unreadable:
                Refusal.Tell("存档无法读取");
                break;
            case StartLoginLayout.NewGame when SaveExists:
                Refusal.Tell("无法开始新的游戏，请删除旧的存档后再次尝试!");
                break;
            case StartLoginLayout.NewGame:
                Static_info.isLogin = false;
                Static_info.iscreate = true;
                break;
            case StartLoginLayout.Continue when SaveExists:
                Loading.RequestFirstLoad();
                break;
            case StartLoginLayout.Continue:
                Refusal.Tell("没有找到存档，请选择[新的轮回]!");
                break;
        }
    }

    /// <summary>Starts the bundle whose turn it is, moves on once it is in, and answers its progress from 0 to 1.</summary>
    public float getAss()
    {
        if (index >= cout)
        {
            return 0;
        }

        var loader = BundleLoader.All[index];
        loader.isinit = true;
        var progress = loader.request?.Progress ?? 0;
        if (progress == 1 && loader.abc is not null)
        {
            index++;
        }

        return progress;
    }
}
