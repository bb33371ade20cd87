/*
 * Paints the images of the battle screen, with sizes and positions taken from BattleLayout. Pieces
 * lists them: CommandButtons makes a normal and a hover image for each command, Picker serves both
 * the spell and the medicine picker, and Fill serves both the health and the mana bar. The other
 * methods draw one image each.
 */
using Cloudroad.Engine;
using Cloudroad.Forge.Effects;
using Cloudroad.Game;

namespace Cloudroad.Forge.Windows;

/// <summary>The battle screen: its veil, command buttons, pickers, bars and the panel of the automatic battle.</summary>
sealed class BattleArt : IWindowArt
{
    /// <summary>
    /// Command looks names up here without a fallback, so each name in BattleLayout.Commands needs
    /// an entry.
    /// </summary>
    static readonly Dictionary<string, (string Motif, SKColor Ground)> Looks = new()
    {
        ["自动"] = ("taiji", Palette.Malachite),
        ["捕抓"] = ("gourd", Palette.Rgb(0x5b4283)),
        ["道具"] = ("lingzhi", Palette.Rgb(0x7d6230)),
        ["防御"] = ("shield", Palette.Azurite.Shaded(0.15f)),
        ["法术"] = ("talisman", Palette.Cinnabar.Shaded(0.2f)),
    };

    public IEnumerable<Piece> Pieces(Sources sources) =>
    [
        .. CommandButtons(sources),
        Piece.Doubled("mainUI/fightback", Screen.Bounds.Size, Veil),
        Picker("mainUI/UI/skillp", BattleLayout.SpellPicker.Size, BattleLayout.SpellCell),
        Picker("mainUI/UI/daojup", BattleLayout.MedicinePicker.Size, BattleLayout.MedicineCell),
        Piece.Doubled("mainUI/UI/238-2", BattleLayout.AutoPanelSize, AutoPanel),
        Piece.Actual("Dat/UI图标/小血条空", BattleLayout.BarSize, EmptyBar),
        Fill("Dat/UI图标/小血条", BattleLayout.HealthFill, new Rect(2, 0, 96, 10), Palette.Rgb(0xe8452f)),
        Fill("Dat/UI图标/小蓝条", BattleLayout.ManaFill, new Rect(2, 0, 96, 6), Palette.Rgb(0x3f9be8)),
    ];

    static IEnumerable<Piece> CommandButtons(Sources sources)
    {
        // One set of emblems serves all the buttons, and each button declares its inputs because
        // its picture depends on them.
        var emblems = new Emblems(sources);
        foreach (var (name, area) in BattleLayout.Commands)
        {
            yield return Button(1, ButtonState.Normal);
            yield return Button(2, ButtonState.Hover);

            Piece Button(int number, ButtonState state) =>
                Piece.Actual($"combtn/{name}{number}", area.Size, canvas => Command(canvas, name, emblems.Book, state)) with
                {
                    Inputs = emblems.Inputs,
                };
        }
    }

    static void Command(SKCanvas canvas, string name, MotifBook motifs, ButtonState state)
    {
        var (motif, ground) = Looks[name];
        canvas.Medallion(new(60, 56), 54, state, ground);

        canvas.Save();
        // Puts the motif's point (50, 50) at (60, 48) and scales around it. At 0.72 the point
        // (100, 100) lands at 84, level with the top of the name plate; on hover, at 0.8, it lands
        // at 88, and the plate, drawn later, covers the overlap. The restore returns the plate and
        // lettering to plain coordinates.
        canvas.Translate(60, 48);
        canvas.Scale(state == ButtonState.Hover ? 0.8f : 0.72f);
        canvas.Translate(-50, -50);
        MotifPainter.Paint(canvas, motifs.Strokes(motif));
        canvas.Restore();

        using var plate = Kit.Cartouche(new(12, 84, 96, 33));
        canvas.Fill(plate, Palette.Lacquer.In(state));
        canvas.Stroke(plate, Palette.Ink, 4);
        canvas.Gilt(plate, 2);
        Lettering.Draw(canvas, name, new(60, 100.5f), 26, state == ButtonState.Hover ? SKColors.White : Palette.Paper, Palette.Ink);
    }

    /// <summary>Dusk over the map, and a warding circle. The wipe turns it upside down, so its halves mirror each other.</summary>
    static void Veil(SKCanvas canvas)
    {
        var centre = Screen.Bounds.Center;
        var dusk = Palette.Indigo.Shaded(0.55f);
        // From here the origin is the centre of the screen and heights shrink to 0.56, so circles
        // come out as flat ellipses: the radius of 880 reaches only about 493 up and down.
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(1, 0.56f);
        // The dusk thickens outwards, from 0.56 in the middle through 0.62 at radius 675 to 0.92
        // at 1350, and the clamp keeps that last value beyond.
        using var shader = SKShader.CreateRadialGradient(
            default, 1350, [dusk.Faded(0.56f), dusk.Faded(0.62f), dusk.Faded(0.92f)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);

        using var circle = new SKPath();
        foreach (var radius in (int[])[880, 862, 770])
        {
            circle.AddCircle(0, 0, radius);
        }

        canvas.Stroke(circle, Palette.Gold.Faded(0.2f), 3.5f);

        // Twelve clouds from -82.5 to 82.5 degrees fill the upper half, and the flip repeats them
        // below. The outermost stand 7.5 degrees from the horizontal, so the 24 keep an even 15
        // degrees across the join. Their distance of 816 is midway between the circles of 770 and
        // 862.
        for (var i = 0; i < 12; i++)
        {
            foreach (var half in (int[])[1, -1])
            {
                canvas.Save();
                // The flip must come before the rotation, so that it mirrors the finished half
                // across the horizontal axis.
                canvas.Scale(1, half);
                canvas.RotateDegrees(15 * i - 82.5f);
                canvas.CloudScroll(new(0, -816), 1.7f, 1.7f, Palette.Gold.Faded(0.2f));
                canvas.Restore();
            }
        }
    }

    static Piece Picker(string path, Vector2 size, Func<int, Rect> cell) => Piece.Doubled(path, size, canvas =>
    {
        canvas.Lacquer(new(default, size), radius: 12, line: 4);
        for (var i = 0; i < BattleLayout.PickerCells; i++)
        {
            // Each cell is drawn 2 larger on every side than the layout's area, so its frame
            // surrounds that area.
            canvas.Cell(cell(i).Inflate(2, 2));
        }
    });

    static void AutoPanel(SKCanvas canvas)
    {
        var rounds = BattleLayout.AutoRounds;
        canvas.DarkPanel(new(default, BattleLayout.AutoPanelSize));
        canvas.CloudScroll(BattleLayout.AutoTitle + new Vector2(-42, 18), 0.8f, 0.8f, Kit.Bronze);
        canvas.CloudScroll(BattleLayout.AutoTitle + new Vector2(148, 18), -0.8f, 0.8f, Kit.Bronze);
        // The well runs from X - 14 to X + 48. The words end at X - 22 and begin at X + 56, which
        // leaves 8 on either side, and 19 is half the well's height.
        canvas.Well(new(rounds.X - 14, rounds.Y, 62, 38));
        Lettering.Draw(canvas, "剩余", new(rounds.X - 22, rounds.Y + 19), 24, Palette.Paper, align: SKTextAlign.Right);
        Lettering.Draw(canvas, "回合", new(rounds.X + 56, rounds.Y + 19), 24, Palette.Paper, align: SKTextAlign.Left);
    }

    static void EmptyBar(SKCanvas canvas)
    {
        // Drawn in by 0.75, half the outline's width of 1.5, so that the whole outline stays
        // inside the image.
        using var trough = Kit.Rounded(new Rect(default, BattleLayout.BarSize).Inflate(-0.75f, -0.75f), 5);
        canvas.Fill(trough, Kit.Night.Shaded(0.4f).Faded(0.9f));
        canvas.Stroke(trough, Kit.Bronze, 1.5f);
    }

    /// <summary>
    /// Only the area is coloured; the rest of the image stays unpainted.
    /// </summary>
    static Piece Fill(string path, Vector2 size, Rect area, SKColor color) => Piece.Actual(path, size, canvas => canvas.Bar(area, color));
}
