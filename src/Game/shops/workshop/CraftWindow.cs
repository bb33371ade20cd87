namespace Cloudroad.Game;

/// <summary>The frame of the crafting windows: two slots filled from a bag picker, a cost and the player's money.</summary>
public abstract class CraftWindow : ShopWindow
{
    /// <summary>The bag picker. An item in a slot is missing from it.</summary>
    public readonly ItemCollectPanel itemCollectPanel;

    protected readonly ChosenItem First = new(), Second = new();

    protected CraftWindow(myGame game, string formName, CraftLayout layout)
        : base(game, formName, new Rect(layout.Corner, CraftLayout.Size), layout.Background, CraftLayout.Close)
    {
        itemCollectPanel = new ItemCollectPanel(game, At(CraftLayout.Picker)) { isgo = true };
        itemCollectPanel.OnClick += itemCollectPanel_OnClick;
    }

    /// <summary>The price of the work, once the slots tell it.</summary>
    protected abstract long? Cost { get; }

    // A right click on an item picks it.
    protected override bool RightClickCloses => base.RightClickCloses && !itemCollectPanel.mouse_item_enter;

    /// <summary>Puts a picked item into its slot.</summary>
    public abstract void itemCollectPanel_OnClick(Items oid, object obj);

    /// <summary>Draws the window's own buttons, and acts on them.</summary>
    protected abstract void DrawControls();

    protected void EmptySlots() => First.Item = Second.Item = null;

    protected override void OnClosed() => EmptySlots();

    protected override void UpdateContent() => itemCollectPanel.Update();

    protected sealed override void DrawContent()
    {
        DrawControls();
        itemCollectPanel.delItem.Clear();
        DrawSlot(First.Item, CraftLayout.FirstSlot);
        DrawSlot(Second.Item, CraftLayout.SecondSlot);
        itemCollectPanel.Location = At(CraftLayout.Picker);
        itemCollectPanel.Draw();
        if (Cost is { } cost)
        {
            Value(CraftLayout.Cost, cost);
        }

        Value(CraftLayout.Money, game.maininfo.money);
    }

    /// <summary>Draws the two buttons of a gem window, and answers whether the one with this caption was pressed.</summary>
    protected bool WorkButton(string caption)
    {
        if (Button(CraftLayout.Clear, "清空"))
        {
            EmptySlots();
        }

        return Button(CraftLayout.Work, caption);
    }

    void DrawSlot(Items? item, Vector2 slot)
    {
        if (item is null)
        {
            return;
        }

        // The item is still a bag cell, perhaps of another page; the picker puts it back in its place.
        itemCollectPanel.delItem.Add(item.id);
        (item.location, item.visble, item.mouseenter) = (At(slot), true, false);
        item.Draw();
    }
}
