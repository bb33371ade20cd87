namespace Cloudroad.Game;

/// <summary>
/// One page of the bag as a grid. The bag window and the pickers show the very same cells and may be open together,
/// so each puts a cell in its own place just before it updates or draws it.
/// </summary>
public static class BagPage
{
    public const int Columns = BagPageLayout.Columns, Rows = BagPageLayout.Rows, Count = Bag.CellCount / Bag.CellsPerPage;

    const string SelectionFrame = "mainUI/UI/125-1";

    public static Rect Area(Vector2 grid) => new(grid, new Vector2(Columns, Rows) * Items.Side);

    public static Vector2 PlaceOf(Items cell, Vector2 grid) =>
        grid + new Vector2(cell.item_bag_point % Columns, cell.item_bag_point / Columns) * Items.Side;

    /// <summary>Shows a cell in its place if it lies on the page, and hides it otherwise; answers which.</summary>
    public static bool Show(Items cell, int page, Vector2 grid)
    {
        cell.visble = cell.item_bag_num == page;
        if (cell.visble)
        {
            cell.location = PlaceOf(cell, grid);
        }

        return cell.visble;
    }

    public static void DrawSelection(Vector2 corner) => Gui.Picture(new Rect(corner, new Vector2(104)), Package.Picture(SelectionFrame));
}
