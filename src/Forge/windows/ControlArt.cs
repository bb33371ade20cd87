/*
 * Paints the controls that are not tied to one window, from text wells and tabs to the tip frame.
 * Pieces pairs a path and a size with a painter, and the painters build on the drawing methods of
 * Kit. A strip holds several states, and its painter draws one of them at the origin within the
 * given size. Columns run normal, pressed, hover, inactive, unlike the numeric order of
 * ButtonState, so a column must not be derived from the enum's value.
 */
using Cloudroad.Engine;
using static Cloudroad.Forge.Windows.ButtonState;

namespace Cloudroad.Forge.Windows;

/// <summary>The buttons, tabs and frames that many windows share.</summary>
sealed class ControlArt : IWindowArt
{
    /// <summary>
    /// The rounded corners of the 96 by 46 button end 12.2 units in (an inset of 2.2 and a radius
    /// of 10), so they lie within this width.
    /// </summary>
    public const float ButtonBorder = 16;
    public const float FieldBorder = 12;
    public const string FieldPath = "skin/field";

    /// <summary>The order of a strip's columns.</summary>
    static readonly ButtonState[] Three = [Normal, Pressed, Hover], Four = [.. Three, Inactive];

    /// <summary>
    /// Lowercases the whole path, so Inactive gives skin/button-inactive. Pieces names its pictures
    /// through the same method.
    /// </summary>
    public static string ButtonPath(ButtonState state) => $"skin/button-{state}".ToLowerInvariant();

    public IEnumerable<Piece> Pieces(Sources sources) =>
    [
        .. Four.Select(state => Piece.Actual(ButtonPath(state), new(96, 46), canvas => canvas.Button(new(0, 0, 96, 46), state))),
        Piece.Actual(FieldPath, new(96, 40), canvas => canvas.Well(new(1, 1, 94, 37))),
        Piece.Actual("mainUI/效果/描述", new(100, 100), TipFrame),
        Piece.Doubled("Dat/UI图标/petbackcolor", new(200, 44), SelectionBand),
        Close("combtn/关闭1", Normal),
        Close("combtn/关闭2", Hover),
        Signed("mainUI/mbutton/0013", Four, "M-9 0 H9 M0 -9 V9"),
        Signed("mainUI/mbutton/0014", Four, "M-9 0 H9"),
        Signed("Dat/UI图标/0048", Three, "M-9 4 L0 -5 L9 4"),
        Signed("Dat/UI图标/0047", Three, "M-9 -4 L0 5 L9 -4"),
        Piece.Strip("Dat/UI图标/0016", new(80, 40), Three, (canvas, state) => canvas.Button(new(0, 0, 80, 40), state)),
        Piece.Strip("Dat/UI图标/2122", new(126, 62), Three, (canvas, state) => Tab(canvas, new(0, 0, 126, 62), state)),
        Piece.Strip("Dat/UI图标/2121", new(50, 70), [Normal, Pressed], (canvas, state) => Tab(canvas, new(0, 0, 50, 70), state)),
        Piece.Strip("mainUI/122", new(60, 160), [Normal, Pressed], (canvas, state) => Tab(canvas, new(0, 0, 60, 160), state)),
    ];

    /// <summary>A tab stays pressed while its page shows, and is then lit in cinnabar.</summary>
    static void Tab(SKCanvas canvas, Rect area, ButtonState state) =>
        canvas.Button(area, state == Pressed ? Normal : state, state == Pressed ? Palette.Cinnabar : Palette.Malachite, radius: 12);

    static Piece Close(string path, ButtonState state) => Piece.Actual(path, new(32, 32), canvas =>
    {
        // Radius 16 fills the 32-unit picture exactly: the disc has radius 13.5, and its 5-unit
        // ink stroke adds 2.5.
        canvas.Medallion(new(16, 16), 16, state, Palette.Cinnabar);
        canvas.Sign(new(16, 16), "M-5 -5 L5 5 M5 -5 L-5 5", 3);
    });

    static Piece Signed(string path, ButtonState[] states, string sign) => Piece.Strip(path, new(42, 42), states, (canvas, state) =>
    {
        canvas.Button(new(1, 1, 40, 40), state);
        // Given the state, the sign sinks one unit with a pressed button and turns grey on an
        // inactive one.
        canvas.Sign(new(21, 21), sign, 4, state);
    });

    /// <summary>Only the outer tenth keeps its size when it is stretched, so all the ornament lies there.</summary>
    static void TipFrame(SKCanvas canvas)
    {
        using var ground = Kit.Rounded(new(1.5f, 1.5f, 97, 97), 8);
        canvas.Gradient(ground, new(0, 0), new(0, 100), Palette.Indigo.Shaded(0.3f).Faded(0.94f), Kit.Night.Shaded(0.35f).Faded(0.94f));
        canvas.Stroke(ground, Palette.Ink.Shaded(0.4f), 3);
        using var line = Kit.Rounded(new(2.5f, 2.5f, 95, 95), 7);
        canvas.Stroke(line, Palette.Gold, 1.6f);
        // Runs at most 9.5 units in. Half of its 0.9 stroke brings that to 9.95, just inside the
        // tenth that keeps its size.
        using var inner = Curves.Svg("M9.5 6 H90.5 V9.5 H94 V90.5 H90.5 V94 H9.5 V90.5 H6 V9.5 H9.5 Z");
        canvas.Stroke(inner, Kit.Bronze.Faded(0.6f), 0.9f);
    }

    static void SelectionBand(SKCanvas canvas)
    {
        using var band = Kit.Rounded(new(3, 2, 194, 40), 6);
        canvas.Gradient(
            band, new(0, 0), new(200, 0), Palette.Jade.Shaded(0.1f), Palette.Malachite.Faded(0.9f), Palette.Malachite.Faded(0.55f));
        canvas.Stroke(band, Palette.Gold.Faded(0.7f), 1.2f);
    }
}
