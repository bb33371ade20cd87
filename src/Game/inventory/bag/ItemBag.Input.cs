using Layout = Cloudroad.Game.ItemBagLayout;

namespace Cloudroad.Game;

// The window moves no item itself: the cells do. It adds tabs, pages, the choice of character and the drop outside.
public sealed partial class ItemBag : Window
{
    const string FirstPageTab = "道具", PagesTab = "行囊", TaskTab = "任务", HomeTab = "家园", TimeTab = "时空";

    readonly bagBtn[] _tabs;
    readonly itemBtn[] _pages;

    /// <summary>The cells of the tab; none for one that shows an empty grid.</summary>
    List<Items> _listed;

    public ItemBag(myGame game) : base(game, "ItemBag", Layout.Start, Layout.Background, Layout.Close)
    {
        _tabs = [.. new[] { FirstPageTab, PagesTab, TaskTab, HomeTab, TimeTab }.Select(caption => new bagBtn(game, caption))];
        _pages = [.. Enumerable.Range(1, BagPage.Count - 1).Select(page => new itemBtn(game, page))];
        Array.ForEach(_tabs, tab => tab.OnClick += Bag1_OnClick);
        Array.ForEach(_pages, page => page.OnClick += Btn1_OnClick);
        _tabs[0].isactive = true;
        _listed = itemlist;
    }

    /// <summary>The page of the bag: 0 on the 道具 tab, 1 to 5 on the 行囊 tab.</summary>
    public int bag_num { get; private set; }

    /// <summary>Whether the grid shows the bag's cells.</summary>
    public bool isshowitem => _listed == itemlist;

    /// <summary>Whether the grid shows the task items.</summary>
    public bool isshowtask => _listed == taskitemlist;

    /// <summary>Whether the page buttons show.</summary>
    public bool isshowbag { get; private set; }

    /// <summary>Whether the pointer is over a cell or an equipment slot.</summary>
    public bool mouse_item_enter =>
        (_listed.Count > 0 && BagPage.Area(Layout.Grid).Contains(LocalPointer))
        || Array.Exists(Layout.Slots, slot => new Rect(slot.At, new Vector2(Items.Side)).Contains(LocalPointer));

    protected override bool Suspended => Static_info.isfight;

    // An item that is up for destruction must stay where it is until the question is answered.
    protected override bool TakesInput =>
        !game.mainScreen.flyMappoint.isVisble && !game.flymap.isVisble && !game.itemBuy.isVisble
        && game.messagebox is not { isVisble: true, cmd: messageBox.DestroyItem };

    protected override bool RightClickCloses => base.RightClickCloses && select_item is null && !mouse_item_enter;

    // A tip that merely lingers must not make the window stick.
    protected override bool PressDrags => base.PressDrags && !(game.itemtooltip.showthis && mouse_item_enter);

    int ShownPage => isshowtask ? 0 : bag_num;

    /// <summary>Opens the tab with this caption.</summary>
    public void Bag1_OnClick(string po)
    {
        Array.ForEach(_tabs, tab => tab.isactive = tab.po == po);
        isshowbag = po == PagesTab;
        switch (po)
        {
            case FirstPageTab:
                (_listed, bag_num) = (itemlist, 0);
                break;
            case PagesTab:
                _listed = itemlist;
                Btn1_OnClick(1);
                break;
            case TaskTab:
                _listed = taskitemlist;
                break;
            case HomeTab:
                _listed = [];
                break;
        }

        // Cells that the grid no longer lists must not go on taking clicks or keeping a tool tip.
        if (!isshowitem)
        {
            itemlist.ForEach(static cell => cell.visble = false);
        }
    }

    /// <summary>Turns to a page of the 行囊 tab.</summary>
    public void Btn1_OnClick(int po)
    {
        if (po is >= 1 and < BagPage.Count)
        {
            bag_num = po;
            Array.ForEach(_pages, page => page.isactive = page.po == po);
        }
    }

    protected override void UpdateContent()
    {
        // Only a press that begins on the map drops the piece there. A button that acts on its press, such as a window's
        // close button, leaves the rest of that press over whatever the window uncovers, and a hand holds a press for
        // several frames.
        if (select_item is { iszb: 0 } carried && myGame.left_clickOne && IsPointerOnMap())
        {
            AskToDestroy(carried);
        }

        // A right click puts the carried piece back in its cell rather than closing the window or using another item.
        if (select_item is { } held && myGame.right_clickOne)
        {
            myGame.right_clickOne = false;
            held.EndCarrying();
        }

        if (isshowbag)
        {
            Array.ForEach(_pages, static page => page.update());
        }

        Array.ForEach(_tabs, static tab => tab.update());
        rbtnlist.ForEach(static button => button.update());
    }

    protected override void FixedStep()
    {
        if (!ispf || !TakesInput)
        {
            return;
        }

        foreach (var cell in _listed)
        {
            if (BagPage.Show(cell, ShownPage, At(Layout.Grid)))
            {
                cell.isControlItem = false;
                cell.Update();
            }
        }

        foreach (var (_, slot) in zbitemlist)
        {
            slot.Update();
        }
    }

    protected override void OnClosed() => game.itemtooltip.showthis = false;

    Rect RoleButtonColumn => new(Layout.RoleButton(0), RoleBtn.Size with { Y = RoleBtn.Size.Y * rbtnlist.Count });

    bool IsPointerOnMap() =>
        !Bounds.Contains(game.mosPoint) && !Layout.SideReach.Contains(LocalPointer) && !RoleButtonColumn.Contains(LocalPointer)
        && !Gui.IsControlAt(game.mosPoint) && !Gui.IsOverlayAt(game.mosPoint);

    void AskToDestroy(Items carried)
    {
        carried.EndCarrying();
        var row = Save.getIt() is { } save ? Bag.Find(save, carried.id) : null;
        game.messagebox.setInfo($"确定要摧毁【{carried.item_name}】吗？", messageBox.DestroyItem, row);
        carried.drawSourse = false;
    }
}
