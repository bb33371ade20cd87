namespace Cloudroad.Game.Tests;

static class BagCells
{
    /// <summary>The lowest bag cell that shows an item of that name; the empty name finds an empty cell.</summary>
    public static Items Cell(this Player player, string name) =>
        player.BagWindow.itemlist.OrderBy(cell => cell.item_cow).First(cell => cell.item_name == name);

    public static Items Cell(this Player player, int number) =>
        player.BagWindow.itemlist.Single(cell => cell.item_cow == number);

    /// <summary>Fails unless every bag cell shows what the save file holds for it.</summary>
    public static void AssertCellsMatchFile(this Player player) => Assert.Equal(
        player.Device.StoredSave().itemlist.Where(row => row.InBag())
            .Select(row => (row.itemcow, row.tid, row.itemname, row.itemnum)).Order(),
        player.BagWindow.itemlist.Where(cell => !cell.IsEmpty)
            .Select(cell => (cell.item_cow, cell.id, cell.item_name, cell.itemnum)).Order());
}
