namespace Cloudroad.Game;

/// <summary>
/// A window that shows a map in the middle of the screen. It cannot be dragged, holds the hero while it is shown, and steps aside
/// during a battle.
/// </summary>
public abstract class MapPanel(myGame game) : Window(game, "", default, null, default)
{
    /// <summary>The width of the frame that is painted round a mini-map picture.</summary>
    public const int Margin = 35;

    /// <summary>Whether the window is open.</summary>
    public bool showthis
    {
        get => isVisble;
        set => SetOpen(value);
    }

    /// <summary>The part of a mini-map picture that stands for the whole map.</summary>
    protected Rect MapArea => Bounds.Inflate(-Margin, -Margin);

    protected override bool Suspended => game.fightdeal.HoldsParty;

    protected override bool PressDrags => false;

    protected override bool RightClickCloses => true;

    /// <summary>The per-frame step, to run before those of everything drawn under the panel: no click falls through it.</summary>
    public virtual void Update() => UpdateOnTop();

    protected static Picture? MiniMap(string map) => assetSourse_smap.Load($"Assets/smallmap/{map}.png", optional: true);

    /// <param name="closeFromRight">The corner of the close button, from the window's top-right corner.</param>
    protected void ShowCentered(Picture? picture, Vector2 drawnSize, Vector2 closeFromRight)
    {
        Background = picture;
        size = drawnSize;
        loction = (Screen.Bounds.Size - size) / 2;
        CloseAt = closeFromRight + new Vector2(size.X, 0);
    }
}
