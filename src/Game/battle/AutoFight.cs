namespace Cloudroad.Game;

/// <summary>
/// The panel of the automatic battle. While it is shown, the rounds it counts are fought without the player. It lies over the
/// battle but, on the map, under every window the player opens, which keeps the pointer where it covers the panel.
/// </summary>
public sealed class AutoFight
{
    static readonly Vector2 GripSize = new(320, 140), LabelSize = new(200, 60);

    /// <summary>The panel is shown and the automatic battle is on.</summary>
    public bool isVisble;
    /// <summary>The panel's top-left corner.</summary>
    public Vector2 loction = BattleLayout.AutoPanelStart;

    readonly myGame game;
    readonly Picture? panel = Package.Picture("mainUI/UI/238-2");
    readonly Style gst = Package.Skin("labfont/attlab_t_gold").Label;
    readonly ComBtn close = new(BattleLayout.AutoClose.Offset(BattleLayout.AutoPanelStart), ComBtn.Close, 1);
    EncodedInt _rounds;
    Vector2? _dragStart;

    public AutoFight(myGame game)
    {
        this.game = game;
        num = 30;
        close.OnClick += Close_OnClick;
    }

    /// <summary>The rounds left.</summary>
    public int num
    {
        get => _rounds;
        private set => _rounds = value;
    }

    Vector2 ShownAt => _dragStart is { } start ? loction + Vector2.Truncate(game.mosPoint - start) : loction;

    public void Start(int count)
    {
        num = count;
        isVisble = true;
    }

    public void CountRound()
    {
        if (--num <= 0)
        {
            Hide();
        }
    }

    public void Hide()
    {
        if (isVisble)
        {
            Static_info.mouseStop = false;
        }

        isVisble = false;
        _dragStart = null;
    }

    public void Close_OnClick(object? sender, string name) => Hide();

    public void Update()
    {
        if (!isVisble)
        {
            return;
        }

        // Whatever takes the pointer there, a window or a button, was drawn over the panel.
        var covered = Gui.IsControlAt(game.mosPoint) && _dragStart == null;
        var inside = !covered && new Rect(loction, GripSize).Contains(game.mosPoint);
        if (inside && myGame.right_clickOne)
        {
            myGame.right_clickOne = false;
            Hide();
            return;
        }

        // A drag begins with a press on the panel, not with one that began elsewhere and slid onto it.
        var held = Input.IsHeld(PointerButton.Left);
        if (Input.WentDown(PointerButton.Left) && inside && _dragStart == null)
        {
            _dragStart = game.mosPoint;
            Static_info.mouseStop = true;
        }
        else if (!held && _dragStart != null)
        {
            loction = ShownAt;
            _dragStart = null;
            Static_info.mouseStop = false;
        }

        if (covered)
        {
            close.MyState = CommandState.Normal;
        }
        else
        {
            close.Update();
        }
    }

    /// <summary>Draws the panel at its turn: before the windows on the map, and after the scene in a battle.</summary>
    public void Draw(bool inBattle)
    {
        if (!isVisble || inBattle != Static_info.isfight)
        {
            return;
        }

        var corner = ShownAt;
        Gui.Picture(new Rect(corner, BattleLayout.AutoPanelSize), panel);
        Gui.Label(new Rect(corner + BattleLayout.AutoTitle, LabelSize), "自动战斗", gst);
        Gui.Label(new Rect(corner + BattleLayout.AutoRounds, LabelSize), NumberText.Of(num), gst);
        close.MyRect = BattleLayout.AutoClose.Offset(corner);
        close.Draw();
    }
}
