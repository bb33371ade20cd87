namespace Cloudroad.Game;

/// <summary>The item picker: its window, and the block of cells that other windows borrow from the window's picture.</summary>
public static class ItemPickerLayout
{
    public const string Background = "mainUI/UI/道具栏";

    /// <summary>The window, on the screen.</summary>
    public static readonly Rect Start = new(217, 148, 588, 518);

    /// <summary>From the window's corner.</summary>
    public static readonly Vector2 Close = new(544, 10), Heading = new(40, 10);

    /// <summary>The block, from the window's corner.</summary>
    public static readonly Rect Block = new(30, 56, 532, 440);

    /// <summary>From the block's corner.</summary>
    public static readonly Vector2 Grid = new(10, 10), PreviousPage = new(300, 420), NextPage = new(420, 420);

    /// <summary>The plate under the page labels, from the block's corner. It hangs below the block.</summary>
    public static readonly Rect PagePlate = new(280, 417, 250, 45);
}
