using Layout = Cloudroad.Game.ItemPickerLayout;

namespace Cloudroad.Game;

/// <summary>The picker grid that a window borrows: one page of the bag's own cells, reporting clicks on the items it accepts.</summary>
public sealed class ItemCollectPanel
{
    /// <summary>The block within the picker window's picture, in fractions from the bottom left.</summary>
    static readonly Rect BlockSource = new(
        new Vector2(Layout.Block.X, Layout.Start.Height - Layout.Block.Bottom) / Layout.Start.Size,
        Layout.Block.Size / Layout.Start.Size);

    /// <summary>Most of a page is usually refused, so those items recede and the accepted ones stand out.</summary>
    static readonly Rgba RefusedTint = new(0.7f, 0.7f, 0.7f, 0.4f);

    /// <summary>The accepted kinds.</summary>
    public readonly List<ItemStat> actItemStat = [];

    /// <summary>The accepted names.</summary>
    public readonly List<string> actItemString = [];

    /// <summary>The ids of the items that the host has taken. They are not drawn, but still take input.</summary>
    public readonly List<int> delItem = [];

    readonly myGame _game;
    readonly Picture? _background = Package.Picture(Layout.Background);
    readonly Picture? _refusedMark = Package.Picture("mainUI/UI/0046");
    readonly labelClick _previous, _next;
    long _drawnInFrame;

    public ItemCollectPanel(myGame game, Vector2 Location = default)
    {
        _game = game;
        this.Location = Location;
        _previous = new labelClick(game, "上一页", "0");
        _next = new labelClick(game, "下一页", "1");
        _previous.OnClick += Lc1_OnClick;
        _next.OnClick += Lc2_OnClick;
    }

    public delegate void DeClick(Items oid, object obj);

    /// <summary>An accepted item was picked.</summary>
    public event DeClick? OnClick;

    /// <summary>The top-left corner on the screen, which the host sets.</summary>
    public Vector2 Location { get; set; }

    /// <summary>The page, from 0.</summary>
    public int index { get; private set; }

    /// <summary>Whether everything is accepted, even an empty cell.</summary>
    public bool isall { get; set; }

    /// <summary>Whether the page labels show.</summary>
    public bool isgo { get; set; }

    /// <summary>Whether the pointer is over a cell.</summary>
    public bool mouse_item_enter => BagPage.Area(Grid).Contains(_game.mosPoint);

    /// <summary>Whether its host is still drawing it.</summary>
    public bool IsShowing => Clock.FrameCount - _drawnInFrame <= 1;

    Vector2 Grid => Location + Layout.Grid;

    ItemBag BagWindow => _game.mainScreen.itembag;

    /// <summary>Turns to the previous page.</summary>
    public void Lc1_OnClick(string txt, string act) => index = Math.Max(index - 1, 0);

    /// <summary>Turns to the next page.</summary>
    public void Lc2_OnClick(string txt, string act) => index = Math.Min(index + 1, BagPage.Count - 1);

    /// <summary>The pick, which a cell or the tool tip reports.</summary>
    public void setData(Items item)
    {
        if (Accepts(item))
        {
            OnClick?.Invoke(item, "");
        }
    }

    public void Update()
    {
        // An item left in the hand when the bag was closed would be missing from the grid.
        if (!BagWindow.isVisble)
        {
            BagWindow.select_item?.EndCarrying();
        }

        foreach (var cell in BagWindow.itemlist)
        {
            if (BagPage.Show(cell, index, Grid))
            {
                (cell.isControlItem, cell.itemCollectPanel) = (true, this);
                cell.Update();
            }
        }

        if (isgo)
        {
            _previous.Update();
            _next.Update();
        }
    }

    /// <param name="select">The item to frame as chosen.</param>
    public void Draw(Items? select = null)
    {
        _drawnInFrame = Clock.FrameCount;
        Gui.Picture(new Rect(Location, Layout.Block.Size), _background, BlockSource);
        foreach (var cell in BagWindow.itemlist)
        {
            if (BagPage.Show(cell, index, Grid) && !delItem.Contains(cell.id))
            {
                DrawCell(cell, cell == select);
            }
        }

        if (isgo)
        {
            TipFrame.Draw(Layout.PagePlate.Offset(Location));
            _previous.Draw(Location + Layout.PreviousPage);
            _next.Draw(Location + Layout.NextPage);
        }
    }

    // An emptied cell keeps the kind of its last item.
    bool Accepts(Items item) =>
        isall || (!item.IsEmpty && (actItemString.Contains(item.item_name) || actItemStat.Contains(item.itemstat)));

    void DrawCell(Items cell, bool chosen)
    {
        var refused = !cell.IsEmpty && !Accepts(cell);
        var tint = Gui.Tint;
        Gui.Tint = refused ? RefusedTint : tint;
        cell.Draw();
        if (refused)
        {
            Gui.Picture(cell.location + new Vector2(4, 8), _refusedMark, 2);
        }

        Gui.Tint = tint;
        if (chosen)
        {
            BagPage.DrawSelection(cell.location - new Vector2(2, 0));
        }
    }
}
