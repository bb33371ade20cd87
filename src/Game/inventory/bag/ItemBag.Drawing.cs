using Layout = Cloudroad.Game.ItemBagLayout;

namespace Cloudroad.Game;

public sealed partial class ItemBag
{
    /// <summary>The point of a carried icon that lies under the pointer.</summary>
    static readonly Vector2 Grip = new(20, 20);

    readonly Picture? _sidePanel = Package.Picture(Layout.SideBackground);
    readonly Picture? _wornBacking = Package.Picture("Dat/UI图标/720-1");
    readonly Style _moneyStyle = Package.Skin("labfont/moneylab").Label;
    readonly Derived<string, Picture?> _figure = new(static name => Package.Picture("Dat/人物/large/" + name, optional: true));

    protected override void DrawBackdrop()
    {
        CoverWing(At(Layout.Side));
        CoverWing(At(RoleButtonColumn));
        Gui.Picture(At(Layout.Side), _sidePanel);
        if (role is not null)
        {
            Gui.Picture(At(Layout.Figure), _figure.Of(role.name), 2);
        }
    }

    protected override void DrawContent()
    {
        DrawButtons();
        foreach (var cell in _listed)
        {
            if (BagPage.Show(cell, ShownPage, At(Layout.Grid)))
            {
                cell.Draw();
            }
        }

        DrawEquipment();
        Label(Layout.Money, NumberText.Of(game.maininfo.money), _moneyStyle);
        if (select_item is { } carried)
        {
            DrawOrigin(carried);
        }
    }

    /// <summary>
    /// Draws a carried piece at the pointer, over every window: a window raised over the bag must not hide that something is
    /// still held, since the next press on the map asks to destroy it.
    /// </summary>
    public void DrawCarried()
    {
        if (isVisble && select_item is { } carried)
        {
            Gui.Picture(new Rect(game.mosPoint - Grip, carried.rectangle.Size), carried.itemsourse);
        }
    }

    void DrawButtons()
    {
        for (var i = 0; isshowbag && i < _pages.Length; i++)
        {
            _pages[i].draw(At(Layout.PageButton(i)));
        }

        for (var i = 0; i < _tabs.Length; i++)
        {
            _tabs[i].draw(At(Layout.Tab(i)));
        }

        for (var i = 0; i < rbtnlist.Count; i++)
        {
            rbtnlist[i].draw(At(Layout.RoleButton(i)));
        }
    }

    void DrawEquipment()
    {
        foreach (var (key, _, corner) in Layout.Slots)
        {
            if (!zbitemlist.TryGetValue(key, out var slot))
            {
                continue;
            }

            slot.location = At(corner);
            if (!slot.IsEmpty)
            {
                Gui.Picture(new Rect(slot.location - new Vector2(2, 1), new Vector2(104)), _wornBacking);
            }

            slot.Draw();
        }
    }

    /// <summary>Marks the cell that a carried piece came from, where it shows.</summary>
    void DrawOrigin(Items carried)
    {
        var originShows = carried.iszb == 1 ? zbitemlist.ContainsValue(carried) : isshowitem && carried.item_bag_num == bag_num;
        if (originShows)
        {
            BagPage.DrawSelection(carried.location - Vector2.UnitX);
        }
    }
}
