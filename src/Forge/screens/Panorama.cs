/*
 * Turns one table row into a finished bitmap by calling the brushes of Landscape and Scenery from
 * back to front. Paint lays sky, ranges, floor, mountains, birds and boats, then Foreground adds
 * the ledge with its figures, and Inscribe the lettering. Positions that depend on the ledge's
 * side pass through X, which mirrors them when it is on the right. The dice made from the
 * picture's name are shared with Landscape, so the order of calls also decides the shapes.
 */
using Cloudroad.Engine;
using Cloudroad.Forge.Windows;
using Cloudroad.Game;

namespace Cloudroad.Forge.Screens;

/// <summary>Composes one full-screen picture from a row of content/screens.tsv.</summary>
sealed class Panorama(SourceRow row, Scenery scenery)
{
    readonly Weather _weather = new(row.Color("sky"), row.Color("mist"), row.Color("sun"), row.Color("summit"), row.Color("slope"));
    readonly Dice _dice = new(row["picture"]);

    /// <summary>
    /// The names are the words the ledge column may hold, as X parses them.
    /// </summary>
    enum Side
    {
        Left,
        Right,
    }

    /// <summary>
    /// The names are the words the floor column may hold.
    /// </summary>
    enum Floor
    {
        Clouds,
        Water,
    }

    public SKBitmap Paint() => Easel.Paint(Screen.Width, Screen.Height, density: 1, paint: canvas =>
    {
        var land = new Landscape(canvas, _weather, _dice);
        var sun = new SKPoint(X(row.Float("sun_x")), _dice.Range(170, 260));
        land.Sky(sun);
        land.Range(680, 300, 0.25f);
        land.Range(740, 260, 0.42f);
        var water = row.Enum<Floor>("floor") == Floor.Water;
        if (water)
        {
            // The lake goes in before the mountains, so that they stand in front of its shore; the
            // cloud sea waits until after them, to cover their feet.
            land.Water(700, sun);
        }

        land.Mountain(new(X(_dice.Range(560, 760)), 760), 420, _dice.Range(260, 340), 0.55f);
        land.Mountain(new(X(_dice.Range(40, 160)), 790), 620, _dice.Range(520, 640), 0.34f);
        land.Mountain(new(X(_dice.Range(1780, 1900)), 790), 560, _dice.Range(430, 560), 0.36f);
        // This is the nearest mountain, with the least haze. Above clouds its foot may sink to
        // 900, since the cloud sea starts at 820 and hides it.
        var summit = land.Mountain(new(X(_dice.Range(1400, 1520)), water ? 820 : 900), 640, _dice.Range(480, 540), 0.1f);
        // The landmark stands 26 below the tip, so that it sits in the rock, and the small cloud
        // painted next covers its base.
        Scenery.Landmark(canvas, row["landmark"], summit + new SKPoint(0, 26), _weather);
        land.Cloud(summit + new SKPoint(6, 46), 23);
        land.Cloud(summit + new SKPoint(-130, 190), 30);
        land.Cranes(new(_dice.Range(420, 560) + (row["verse"] == "" ? 0 : 200), _dice.Range(380, 440)), row["verse"] == "" ? 3 : 5);
        if (water)
        {
            Scenery.Landmark(canvas, "junk", new(X(1060), 900), _weather);
            Scenery.Landmark(canvas, "boat", new(X(1520), 980), _weather);
        }
        else
        {
            land.CloudSea(820);
        }

        Foreground(canvas, land);
        Inscribe(canvas);
    });

    /// <summary>Positions are given for a picture whose ledge is on the left.</summary>
    float X(float x) => row.Enum<Side>("ledge") == Side.Left ? x : Screen.Width - x;

    /// <summary>
    /// Ledge and figure must meet on the creation screen, so there the ledge takes its place from
    /// the layout and isn't mirrored, and the plants are left out.
    /// </summary>
    void Foreground(SKCanvas canvas, Landscape land)
    {
        var creation = row["picture"] == CreatRoleLayout.Background;
        var ledge = creation ? CreatRoleLayout.FigureFoot.ToSkia() : new SKPoint(X(330), 900);
        land.Ledge(ledge, creation ? 440 : 820);
        if (!creation)
        {
            Scenery.Prop(canvas, row["tree"], new(X(60), 895), 3.9f, _weather);
            Scenery.Prop(canvas, "flowers", new(X(690), 905), 2.2f, _weather);
            Scenery.Prop(canvas, "fern", new(X(150), 940), 2.4f, _weather);
        }

        // An empty column yields no figures. The others stand 235 apart, from 330 inwards, each 5
        // lower than the last.
        foreach (var (place, figure) in row["figures"].Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            // X(0) is 0 only when the ledge is on the left, so the figures look towards the open
            // side of the picture.
            scenery.Figure(canvas, figure, new(X(330 + 235 * place), 915 + 5 * place), facesRight: X(0) == 0);
        }

        land.Cloud(new(ledge.X + (X(0) == 0 ? 1 : -1) * (creation ? 220 : 380), 1075), 62);
    }

    void Inscribe(SKCanvas canvas)
    {
        if (row["picture"] == StartLoginLayout.Background)
        {
            Title(canvas);
        }
        else if (row["picture"] == CreatRoleLayout.Background)
        {
            // The panel starts at the first role button's corner and follows it if the layout
            // moves, but its size is fixed here.
            var roles = CreatRoleLayout.RoleButton(0) with { Width = 780, Height = 580 };
            canvas.DarkPanel(roles.Inflate(30, 30), opacity: 0.72f);
            canvas.Plaque(Rect.Around(new(roles.Center.X, roles.Y - 44), new(320, 64)), "选择角色");
        }
        else
        {
            // Split answers at least one string, even for an empty verse, so Verse has a line to
            // measure.
            Verse(canvas, row["verse"].Split(' '));
        }
    }

    static void Title(SKCanvas canvas)
    {
        const float middle = Screen.Width / 2f;
        canvas.Glow(new(middle, 150), 430, 210, Palette.Paper.Faded(0.85f));
        foreach (var side in new[] { -1, 1 })
        {
            canvas.CloudScroll(new(middle + side * 285, 196), -side * 2.5f, 2.5f, Palette.Lacquer, Palette.Paper.Lit());
        }

        using var name = Lettering.Outline("云路", new(middle, 140), 212);
        // Each layer is narrower than the one below and leaves a rim of it: strokes of 30, 23 and
        // 13, then letters thickened by 7, show about 3.5 of ink, 5 of gold and 3 of lacquer.
        canvas.Stroke(name, Palette.Ink, 30);
        canvas.Gilt(name, 23);
        canvas.Stroke(name, Palette.Lacquer, 13);
        using var bold = new SKPath();
        using var pen = new SKPaint { Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 7, StrokeJoin = SKStrokeJoin.Round };
        pen.GetFillPath(name, bold);
        canvas.Gradient(bold, new(0, 30), new(0, 240), Palette.Cinnabar.Lit(0.25f), Palette.Cinnabar, Palette.Cinnabar.Shaded(0.35f));
        Lettering.Draw(canvas, "C  L  O  U  D  R  O  A  D", new(middle, 268), 27, Palette.Lacquer, Palette.Paper.Lit());
    }

    /// <summary>Two lines on a paper slip, read downwards and from the right, over a seal.</summary>
    void Verse(SKCanvas canvas, string[] lines)
    {
        const float step = 54;
        // The slip grows with its longest line: five letters give 54 * 5 + 124 = 394. Only its
        // centre is mirrored, hence the 88, half its width.
        var slip = new Rect(X(1760) - 88, 56, 176, step * lines.Max(line => line.Length) + 124);
        canvas.Lacquer(slip.Inflate(9, 9));
        canvas.Paper(slip);
        foreach (var (column, line) in lines.Index())
        {
            foreach (var (place, letter) in line.Index())
            {
                // The first line stands 54 from the right edge and the second 54 from the left. A
                // third would fall outside the slip.
                Lettering.Draw(canvas, $"{letter}", new(slip.Right - 54 - 68 * column, slip.Y + 50 + step * place), 46, Palette.Ink);
            }
        }

        var seal = new Rect(slip.X + 22, slip.Bottom - 78, 64, 38);
        using var stamp = Kit.Rounded(seal, 6);
        canvas.Fill(stamp, Palette.Cinnabar);
        Lettering.Draw(canvas, "云路", seal.Center.ToSkia(), 27, Palette.Paper);
    }
}
