namespace Cloudroad.Game;

/// <summary>The world teleport map that a flying talisman opens: a click on a city spends one and flies there.</summary>
public sealed class flyMap : MapPanel
{
    readonly (WorldCity City, Picture? Highlight)[] _cities =
        [.. flyMapLayout.Cities.Select(city => (city, Package.Picture(city.Highlight)))];

    public flyMap(myGame game) : base(game)
    {
        var world = Package.Picture(flyMapLayout.PicturePath);
        ShowCentered(world, world?.Size * 2 ?? Vector2.Zero, default);
        CloseAt = flyMapLayout.CloseAt;
    }

    /// <summary>The stack of talismans that opened the window.</summary>
    public Items? item { get; set; }

    /// <summary>Whether the window is open.</summary>
    public bool isactive
    {
        get => showthis;
        set => showthis = value;
    }

    protected override bool RightClickCloses => Bounds.Contains(game.mosPoint);

    public void draw() => Draw();

    /// <summary>Spends one talisman for a flight to a city and closes the window; answers whether the flight may happen.</summary>
    public bool doSucess(WorldCity city)
    {
        if (Save.getIt() == null)
        {
            return false;
        }

        if (item == null || !Fare.Pay(item, name => name == "飞行符", city.Map, city.Arrival))
        {
            return false;
        }

        Close();
        return true;
    }

    protected override void UpdateWhileOpen() => game.itemtooltip.showthis = false;

    protected override void UpdateContent()
    {
        if (!myGame.left_clickOne || UnderPointer() is not var (city, _))
        {
            return;
        }

        myGame.left_clickOne = false;
        if (doSucess(city))
        {
            Fare.Depart(game, city.Map, city.Arrival);
        }
    }

    protected override void DrawBackdrop()
    {
        if (UnderPointer() is var (city, highlight))
        {
            Gui.Picture(At(city.DrawnAt), highlight, 2);
        }
    }

    protected override void DrawContent()
    {
    }

    (WorldCity City, Picture? Highlight)? UnderPointer()
    {
        foreach (var entry in _cities)
        {
            if (entry.Highlight != null && new Rect(entry.City.HitAt, entry.Highlight.Size * 2).Contains(LocalPointer))
            {
                return entry;
            }
        }

        return null;
    }
}
