/*
 * Paints the backgrounds of the bag window, its side panel and the item picker. Positions come
 * from the layout classes, so that the wells and cells painted here lie where the layout has them.
 * Pieces pairs each image with the method that draws it; BagWindow lays the scene first and the
 * slots, money field and grid over it.
 */
using Cloudroad.Engine;
using Cloudroad.Game;

namespace Cloudroad.Forge.Windows;

/// <summary>The bag window with its side panel, and the item picker.</summary>
sealed class BagArt : IWindowArt
{
    /// <summary>The painted scene in which the selected character stands.</summary>
    static readonly Rect Alcove = new(24, 55, 362, 230);

    /// <summary>The middle of the figure that the game draws.</summary>
    static readonly float FigureX = ItemBagLayout.Figure.X + 135;

    public IEnumerable<Piece> Pieces(Sources sources) =>
    [
        Piece.Window(ItemBagLayout.Background, ItemBagLayout.Start.Size, "道具行囊", BagWindow),
        Piece.Window(ItemBagLayout.SideBackground, ItemBagLayout.Side.Size, "灵饰", canvas => Slots(canvas, ItemBagLayout.Side)),
        Piece.Doubled(ItemPickerLayout.Background, ItemPickerLayout.Start.Size, Picker),
    ];

    static void BagWindow(SKCanvas canvas)
    {
        Scene(canvas);
        Slots(canvas, new Rect(default, ItemBagLayout.Start.Size));
        // The last value is the distance from the field's left to 8 beyond the alcove: the alcove
        // ends at 24 + 362 = 386, so the field reaches to 394 wherever Money.X lies.
        canvas.Fields(new ValueWell("现金", ItemBagLayout.Money, Alcove.Right - ItemBagLayout.Money.X + 8));
        canvas.Heading("随身之物", new Vector2(Alcove.Center.X, 362), Alcove.Width);
        canvas.Cells(ItemBagLayout.Grid, BagPageLayout.Columns, BagPageLayout.Rows);
    }

    static void Slots(SKCanvas canvas, Rect panel)
    {
        // Slots lists those of both panels in shared coordinates. Each panel takes the ones inside
        // it, and subtracting its position makes them relative to its own image; for the bag
        // window, which starts at zero, that changes nothing.
        foreach (var (_, caption, corner) in ItemBagLayout.Slots.Where(slot => panel.Contains(slot.At)))
        {
            canvas.Cell(new Rect(corner - panel.Position, new Vector2(ItemCellLayout.Side)), caption);
        }
    }

    /// <summary>A moonrise over misty ranges, with a hanging inscription.</summary>
    static void Scene(SKCanvas canvas)
    {
        // Painted from back to front: sky, glow, moon, far range, near range, clouds, terrace. The
        // hills and the terrace run from 20 to 390 and down to 290, a little past the alcove's 24
        // to 386 and 285, so no gap shows at its edges.
        canvas.Inset(Alcove, frame =>
        {
            var mist = Palette.Jade.Mix(Palette.Paper, 0.62f);
            canvas.Gradient(frame, new(0, Alcove.Y), new(0, Alcove.Bottom - 50), Palette.Indigo.Mix(Palette.Azurite, 0.45f), mist);
            canvas.Glow(new(FigureX, 150), 135, 125, Palette.Paper.Faded(0.55f));
            using var moon = new SKPath();
            moon.AddCircle(FigureX, 152, 80);
            canvas.Gradient(moon, new(0, 70), new(0, 230), Palette.Paper.Lit(0.4f), Palette.Gold.Lit(0.6f).Faded(0.5f));
            Range(canvas, "M20 190 C50 170 70 128 96 134 S130 200 170 204 S290 226 330 180 S368 140 390 160", Palette.Azurite, mist);
            Range(canvas, "M20 228 C60 222 90 178 122 190 S160 244 230 246 S320 236 346 212 S376 200 390 208", Palette.Malachite, mist);
            canvas.CloudScroll(new Vector2(128, 104), 0.8f, 0.8f, Palette.Gold, Palette.Paper);
            canvas.CloudScroll(new Vector2(348, 92), -0.6f, 0.6f, Palette.Gold, Palette.Paper);
            using var terrace = Curves.Svg("M20 272 C110 250 300 244 390 262 V290 H20 Z");
            canvas.Gradient(terrace, new(0, 248), new(0, 288), Palette.Jade.Lit(0.15f), Palette.Malachite);
        });
        canvas.Inscription("行者无疆", new Rect(38, Alcove.Y + 12, 40, 138));
    }

    static void Range(SKCanvas canvas, string ridge, SKColor peak, SKColor mist)
    {
        // The ridge is an open line ending at the right, and the suffix takes it down and back
        // along the bottom to close the shape. The gradient starts at the top of the shape's
        // bounds, so each range fades into mist over the same 110 units however high it stands.
        using var hills = Curves.Svg(ridge + " V290 H20 Z");
        canvas.Gradient(hills, new(0, hills.Bounds.Top), new(0, hills.Bounds.Top + 110), peak, mist);
    }

    /// <summary>The title band stays bare for the game's heading. The block is cut out for other windows, so it is square.</summary>
    static void Picker(SKCanvas canvas)
    {
        var whole = new Rect(default, ItemPickerLayout.Start.Size);
        canvas.Lacquer(whole);
        // Leaves a margin of 11 at the sides and the bottom, and starts below the title band.
        canvas.Paper(new Rect(11, Kit.TitleHeight, whole.Width - 22, whole.Height - Kit.TitleHeight - 11));
        canvas.Corners(whole, top: false, scale: 0.6f);

        var block = ItemPickerLayout.Block;
        canvas.Lacquer(block, radius: 3, line: 3);
        // The grid's offset is relative to the block, not to the window.
        canvas.Cells(block.Position + ItemPickerLayout.Grid, BagPageLayout.Columns, BagPageLayout.Rows);
    }
}
