namespace Cloudroad.Game;

/// <summary>A counter with a grid of goods. The selection and its quantity outlive both closing and a change of the goods.</summary>
public abstract class GoodsCounter(myGame game, CounterLayout layout, buyToolTip toolTip) : Counter(game, layout)
{
    /// <summary>The goods, in the order of the grid.</summary>
    public readonly List<bItem> itemlist = [];

    public readonly buyToolTip buytooltip = toolTip;

    /// <summary>The selected good.</summary>
    public bItem? selectitem { get; private set; }

    /// <summary>The quantity to buy.</summary>
    public int num { get; private set; }

    /// <summary>Whether the quantity can be typed.</summary>
    public bool isinput { get; protected set; }

    /// <summary>Opens the window on these goods.</summary>
    protected void Show(IEnumerable<bItem> goods)
    {
        itemlist.Clear();
        foreach (var (index, good) in goods.Index())
        {
            var (row, column) = Math.DivRem(index, CounterLayout.Columns);
            good.location = At(CounterLayout.Grid + new Vector2(column, row) * Items.Side);
            good.init();
            itemlist.Add(good);
        }

        Open();
    }

    protected override void UpdateWhileOpen() => buytooltip.Update();

    protected override void UpdateContent()
    {
        foreach (var good in itemlist)
        {
            if (good.Update())
            {
                num = good == selectitem && !good.IsEquipment ? Saturating.Add(num, 1) : 1;
                selectitem = good;
            }

            if (good.mouseenter)
            {
                buytooltip.setInfo(good);
            }
        }
    }

    protected override void DrawWares()
    {
        if (selectitem is not null)
        {
            DrawBill(selectitem);
        }

        foreach (var good in itemlist)
        {
            good.Draw();
            if (good.item_name == selectitem?.item_name)
            {
                BagPage.DrawSelection(good.location - Vector2.UnitX);
            }
        }

        buytooltip.Draw();
    }

    void DrawBill(bItem good)
    {
        // The name tells what a selection left over from another shopkeeper would buy.
        Value(CounterLayout.Selected, good.item_name);
        Value(Layout.Price, good.item_cold);
        if (isinput && !good.IsEquipment)
        {
            num = QuantityField(Layout.Quantity, num);
        }
        else
        {
            Value(Layout.Quantity, QuantityOf(good));
        }

        // A quantity below 1 buys nothing, so it has no total; the field stays for the player to mend it, as "00" becomes
        // "300" with a digit before it.
        if (QuantityOf(good) >= 1)
        {
            Value(Layout.Total, (long)good.item_cold * QuantityOf(good));
        }
    }

    /// <summary>How many of the good a deal gives, and so what the bill counts.</summary>
    // A piece of equipment is bought singly, also when it was selected at a shopkeeper whose goods take a quantity.
    protected virtual int QuantityOf(bItem good) => good.IsEquipment ? 1 : num;
}
