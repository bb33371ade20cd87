/*
 * Offers a price for one piece picked in the bag and sells it. A click in the picker stores the
 * piece in a ChosenItem, and the price, the bill and the sale all read it from there. That choice
 * is checked at each read and becomes null once the cell's id or name changes, so nothing here has
 * to clear it.
 */
namespace Cloudroad.Game;

/// <summary>The recycling window, which buys equipment from the bag.</summary>
public sealed class ItemSell : Counter
{
    /// <summary>The bag picker.</summary>
    public readonly ItemCollectPanel itemCollectPanel;

    readonly ChosenItem _piece = new();

    public ItemSell(myGame game) : base(game, CounterLayout.Recycling)
    {
        itemCollectPanel = new ItemCollectPanel(game, At(CounterLayout.Picker)) { isgo = true };
        itemCollectPanel.actItemStat.AddRange(Recycling.Kinds);
        itemCollectPanel.OnClick += itemCollectPanel_OnClick;
    }

    /// <summary>The piece picked in the bag. It survives closing.</summary>
    public Items? selectitem => _piece.Item;

    /// <summary>The price offered for the selection.</summary>
    public int cold => selectitem is { } piece ? Recycling.PriceOf(piece) : 0;

    /// <summary>
    /// A right click over an item in the picker must not close the window, nor one outside the area
    /// of 544 by 840 at its corner.
    /// </summary>
    protected override bool RightClickCloses =>
        CounterLayout.RecyclingReach.Contains(LocalPointer) && !itemCollectPanel.mouse_item_enter;

    public void itemCollectPanel_OnClick(Items oid, object obj) => _piece.Item = oid;

    /// <summary>Sells the selection.</summary>
    public void sellitem()
    {
        if (selectitem is { } piece)
        {
            Recycling.Sell(piece);
        }
    }

    protected override void Deal() => sellitem();

    protected override void UpdateContent() => itemCollectPanel.Update();

    protected override void DrawWares()
    {
        if (selectitem is not null)
        {
            // The quantity is fixed at 1, so the total equals the unit price.
            Value(Layout.Price, cold);
            Value(Layout.Quantity, 1);
            Value(Layout.Total, cold);
        }

        itemCollectPanel.Draw(selectitem);
    }
}
