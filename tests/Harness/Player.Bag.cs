namespace Cloudroad.Harness;

public sealed partial class Player
{
    public ItemBag BagWindow => Game.mainScreen.itembag;

    /// <summary>Presses the HUD's bag button, which opens the bag or closes it.</summary>
    public void ToggleBag() => Click(mainScreenLayout.Bag.Area.Center);

    /// <summary>The middle of a bag cell, on whichever page is showing.</summary>
    public Vector2 BagCell(int number) =>
        BagWindow.Corner + BagPage.PlaceOf(BagWindow.itemlist.Single(cell => cell.item_cow == number), ItemBagLayout.Grid) + HalfCell;

    /// <summary>The middle of an equipment slot.</summary>
    public Vector2 BagSlot(string key) => BagWindow.Corner + ItemBagLayout.Slots.Single(slot => slot.Key == key).At + HalfCell;

    /// <summary>Opens the bag if need be, turns to the page of an item and answers the middle of its cell.</summary>
    public Vector2 FindInBag(string name)
    {
        if (!BagWindow.isVisble)
        {
            ToggleBag();
        }

        var cell = BagWindow.itemlist.Where(cell => cell.item_name == name).MinBy(cell => cell.item_cow)
            ?? throw new PlayException($"The bag holds no {name}.");
        if (cell.item_bag_num != BagWindow.bag_num)
        {
            Seconds(0.6);
            Click(BagWindow.Corner + ItemBagLayout.Tab(Math.Sign(cell.item_bag_num)) + bagBtn.Size / 2);
        }

        if (cell.item_bag_num != BagWindow.bag_num)
        {
            Click(BagWindow.Corner + ItemBagLayout.PageButton(cell.item_bag_num - 1) + itemBtn.Size / 2);
        }

        return BagCell(cell.item_cow);
    }

    /// <summary>Right-clicks an item in the bag, and leaves the bag open.</summary>
    public void UseFromBag(string name) => RightClick(FindInBag(name));

    static Vector2 HalfCell => new(Items.Side / 2);
}
