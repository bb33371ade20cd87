namespace Cloudroad.Game;

/// <summary>A window that a shopkeeper opens. It never moves, lies above the HUD's windows, and ends in a bill and two buttons.</summary>
public abstract class Counter(myGame game, CounterLayout layout)
    : ShopWindow(game, "", layout.Start, layout.Background, CounterLayout.Close)
{
    /// <summary>Whether the window is open.</summary>
    public bool isShow
    {
        get => isVisble;
        set => SetOpen(value);
    }

    protected CounterLayout Layout => layout;

    /// <summary>What the player has to pay with.</summary>
    protected virtual int Balance => game.maininfo.money;

    protected override bool Suspended => Static_info.isfight;

    protected override bool TakesInput => (game.OverlayUnderPointer ?? this) == this;

    protected override bool PressDrags => false;

    /// <summary>The per-frame step, to run before those of the windows and the map under it.</summary>
    public void Update()
    {
        if (game.OverlayUnderPointer == this)
        {
            UpdateOnTop();
        }
        else
        {
            update();
        }
    }

    protected sealed override void DrawContent()
    {
        if (Button(layout.Deal, layout.DealCaption))
        {
            Deal();
        }

        if (Button(layout.Cancel, "取消"))
        {
            Close();
        }

        Value(layout.Balance, Balance);
        DrawWares();
    }

    /// <summary>Buys or sells the selection, if there is one.</summary>
    protected abstract void Deal();

    /// <summary>Draws the cells, and the bill for the selection.</summary>
    protected abstract void DrawWares();

    protected override void OnClosed() => Static_info.talkstate = false;
}
