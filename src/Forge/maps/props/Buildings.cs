/*
 * Paints houses, towers, gates, tents and stairs by stacking shared pieces such as blocks,
 * storeys, roofs and railings. Later strokes cover earlier ones, so the order of calls decides
 * what seems nearer: base first, then walls, then roof, then signs and lanterns. Oblique.At turns
 * a place given as x, depth and height into a point of the picture, where negative y is up. Sizes
 * are tied together by hand: a roof's eave is set at or near the top of the storey below, and its
 * middle at that storey's front plus half its depth. The brush supplies the colours, the caption
 * and the variant that makes houses differ.
 */
using static Cloudroad.Forge.Maps.Joinery;
using static Cloudroad.Forge.Maps.Pigment;
using static Cloudroad.Forge.Maps.PropBrush;
using static Cloudroad.Forge.Palette;

namespace Cloudroad.Forge.Maps;

/// <summary>Whole buildings. The middle of the front edge is the origin.</summary>
public static class Buildings
{
    public static void House(PropBrush b, float width)
    {
        // Mixing the roof colour with itself changes nothing, so the first and last choices keep
        // the plain roof and only the three between them tint it.
        var roof = b.Colours.Roof.Mix(b.ByVariant(b.Colours.Roof, Bark, Iron, Jade, b.Colours.Roof), 0.22f);
        var timber = b.ByVariant(Bark, b.Colours.Timber, Wood.Dimmed(0.2f));
        Terrace(b, width + 12, 116, 8, 50);
        Storey(b, width, 6, 104, 8, 90, 3, door: true, frame: timber);
        // The storey stands on the terrace at 8 and is 90 high, so the eave is at 98. Its front is
        // 6 and its depth 104, so the roof's middle is at 58. Change these numbers together.
        new SweptRoof(width / 2 + 20, 70, 58, 98, 52, roof.Toned(b.Any(0.1f))) { Hip = b.ByVariant(0.42f, 0.26f) }.Paint(b);
        if (b.Variant % 2 == 1)
        {
            Lantern(b, -width / 6 - 2, -82);
            Lantern(b, width / 6 + 6, -82);
        }
    }

    /// <summary>A whitewashed house that turns its stepped gable to the street.</summary>
    public static void Gabled(PropBrush b)
    {
        var (wall, tile) = (b.Colours.Wall.Lit(0.3f), b.Colours.Roof.Dimmed(0.22f));
        Terrace(b, 160, 120, 6, 46);
        Block(b, 0, 150, 5, 110, 6, 106, wall);
        // The right-hand side wall: x is half the block's width, and 5 to 115 is the block's front
        // and back.
        OnFace(b, Oblique.At(75, 5, 6), Oblique.At(75, 115, 6), 110, () => Window(b, 55, -58, 36, 28, Bark));
        foreach (var side in (int[])[-1, 1])
        {
            // The two slopes get opposite tones, so that light seems to fall from one side.
            var slope = b.Colours.Roof.Toned(-side * 0.18f);
            b.Flat(Poly([Eave(8), Ridge(8), Ridge(120), Eave(120)]), slope.Dimmed(0.25f));
            for (var depth = 12; depth < 120; depth += 9)
            {
                b.Line(slope.Lit(0.14f), 2.6f, [Eave(depth), Ridge(depth)]);
            }

            Vector2 Eave(float depth) => Oblique.At(side * 82, depth, 108);
        }

        b.Rod(tile.Lit(0.3f), 4, [Ridge(8), Ridge(120)]);
        // The stepped front is painted after the roof to hide its near end: the top step reaches
        // 170, above the ridge at 152. It spans -73 to 77, so its centre is x = 2, which is why
        // the door and windows are moved by 2.
        var gable = Poly(-73, -8, -73, -126, -48, -126, -48, -148, -22, -148, -22, -170, 26, -170, 26, -148, 52, -148, 52, -126, 77,
            -126, 77, -8);
        b.Wash(gable, wall, wall.Mix(b.Colours.Rock, 0.3f));
        b.Moved(0, -8, () => Courses(b, -73, 150, 20, b.Colours.Paving.Dimmed(0.24f)));
        b.Outline(gable);
        b.Moved(2, -8, () =>
        {
            Door(b, 0, 42, 64, b.ByVariant(Bark, b.Colours.Timber));
            Window(b, 0, -122, 24, 24, Bark);
            b.Mirrored(() =>
            {
                Window(b, 52, -62, 20, 26, Bark);
                b.Patch(24, -62, 7, 38, Cinnabar);
            });
            (float X, float Y, float Half)[] copings =
                [(0, -162, 29), (0, -72, 36), (39, -140, 17), (-39, -140, 17), (65, -118, 17), (-65, -118, 17)];
            // Each coping is a shadow, a tiled cap and its ribs. The y values are relative to the
            // shift of -8: -162, -140 and -118 land on the steps at -170, -148 and -126, while -72
            // is a band across the front.
            foreach (var (x, y, half) in copings)
            {
                b.Patch(x - half + 5, y, half * 2 - 10, 6, Hollow.Faded(0.18f));
                b.Flat(Round(x - half - 4, y - 12, x - half - 4, y - 12, x - half + 3, y + 2, x + half - 3, y + 2, x + half + 4,
                    y - 12, x + half + 4, y - 12, x, y - 6), tile);
                for (var rib = x - half + 4; rib < x + half - 2; rib += 5)
                {
                    b.Line(tile.Lit(0.3f), 1.4f, rib, y - 6, rib, y - 1.5f);
                }
            }
        });

        static Vector2 Ridge(float depth) => Oblique.At(0, depth, 152);
    }

    public static void Shop(PropBrush b)
    {
        // A caption from the plan wins; otherwise the variant picks a name.
        var trade = b.Caption != "" ? b.Caption : b.ByVariant("茶庄", "布行", "米铺", "书坊", "糕点");
        var cloth = b.ByVariant(Cinnabar, Azurite, Jade, Gold.Dimmed(0.1f), new SKColor(0xff8a5a9a));
        Terrace(b, 202, 116, 8, 56);
        Storey(b, 190, 6, 104, 8, 96, 3, door: true);
        b.Wash(Slab(-20, -76, 44, 65), Hollow, Wood.Dimmed(0.35f));
        // The counters start at depth -4, in front of the wall, so they are painted after it, each
        // followed by its goods and then the awning above them.
        foreach (var x in (float[])[-62, 66])
        {
            Block(b, x, 52, -4, 12, 0, 26, Wood);
            Furnishings.Goods(b, x, -29, 22);
            Furnishings.Awning(b, x, -60, 58, 22, cloth);
        }

        new SweptRoof(116, 70, 58, 104, 54, b.Colours.Roof).Paint(b);
        Plaque(b, trade, 0, -92);
        Lantern(b, -108, -100);
        Lantern(b, 96, -100);
    }

    /// <summary>Two floors with a balcony.</summary>
    public static void Inn(PropBrush b)
    {
        Terrace(b, 242, 136, 10, 60);
        Storey(b, 230, 6, 124, 10, 92, 5, door: true);
        // The lower roof is painted between the storeys, so that the upper one, standing at 118,
        // covers the part behind it. The balcony railing at depth 16 lies before the upper wall at
        // 22 and so comes after that wall.
        new SweptRoof(137, 82, 68, 102, 60, b.Colours.Roof) { Reach = 0.42f }.Paint(b);
        Storey(b, 196, 22, 92, 118, 66, 4, door: false);
        Railing(b, Oblique.At(-102, 16, 117), Oblique.At(102, 16, 117), 17, b.Colours.Timber);
        new SweptRoof(120, 66, 68, 184, 52, b.Colours.Roof).Paint(b);
        Plaque(b, b.Caption != "" ? b.Caption : b.ByVariant("望月楼", "听雨轩", "醉仙居", "迎宾楼", "聚贤阁"), 0, -90);
        foreach (var x in (float[])[-132, -66, 66, 122])
        {
            Lantern(b, x, -90);
        }
    }

    /// <summary>A hall on a terrace; a grand one has two roofs.</summary>
    public static void Hall(PropBrush b, float width, bool grand)
    {
        var (depth, floor) = grand ? (176f, 24f) : (146f, 15f);
        Terrace(b, width + 44, depth, floor, 84);
        // A mix of 0 leaves the plain wall colour, so only a grand hall has walls close to its
        // timber.
        Storey(b, width, 22, depth - 36, floor, 104, grand ? 7 : 5, door: true,
            b.Colours.Wall.Mix(b.Colours.Timber, grand ? 0.7f : 0));
        // Starting at 48 on both sides leaves a gap 96 wide for the way to the door.
        b.Mirrored(() => Railing(b, new Vector2(48, -floor - 1), new Vector2(width / 2 + 18, -floor - 1), 17,
            b.Colours.Paving.Lit(0.4f)));
        var roof = new SweptRoof(width / 2 + 30, depth / 2 + 6, depth / 2 + 4, floor + 104, 70, b.Colours.Roof) { Lift = 19 };
        // With a floor of 24 the lower eave is at 128, the upper storey runs from 146 to 192, and
        // the top roof sits at 192. The lower roof is a changed copy, so its Reach does not carry
        // over to the top one.
        if (grand)
        {
            (roof with { Reach = 0.42f }).Paint(b);
            Storey(b, width - 24, 40, depth - 72, floor + 122, 46, 9, door: false, Jade);
            roof = roof with { HalfWidth = width / 2 + 12, HalfDepth = depth / 2 - 10, Eave = floor + 168, Hip = 0.7f };
        }

        roof.Paint(b);
        Plaque(b, b.Caption, 7, -floor - 100, 18);
        foreach (var x in (float[])[-0.43f, -0.2f, 0.2f, 0.43f])
        {
            Lantern(b, x * width + 6, -floor - 98);
        }
    }

    /// <summary>Any building under the emperor's yellow tiles, whatever the roofs around it.</summary>
    public static void Gilded(PropBrush b, Action<PropBrush> building)
    {
        // Only the roof colour is replaced, and the second brush draws on the same canvas. The
        // building needs no knowledge of this as long as it takes its tiles from the brush's
        // colours. The caption has to be handed on, or the plaque would lose its text.
        var colours = b.Colours with { Roof = new SKColor(0xffe0aa3c) };
        using var gilt = new PropBrush(b.Canvas, colours, "gilded") { Caption = b.Caption };
        building(gilt);
    }

    public static void Cottage(PropBrush b)
    {
        Block(b, 0, 158, 0, 104, 0, 6, b.Colours.Rock);
        Storey(b, 148, 5, 94, 6, 84, 3, door: true, b.Colours.Wall.Mix(Straw, 0.4f), Bark);
        var thatch = Straw.Toned(b.Any(0.1f));
        new SweptRoof(92, 62, 52, 88, 52, thatch) { IsThatch = true, Lift = 0, Hip = b.ByVariant(0.3f, 0.7f) }.Paint(b);
        // A hanging string: each leaf is 5 lower than the last and leans 4 to the left or right in
        // turn.
        for (var i = 0; i < 6; i++)
        {
            b.Leaf(new Vector2(-30, -72 + i * 5), new Vector2(i % 2 * 8 - 4, 8), 3.4f, b.ByVariant(Cinnabar, Gold));
        }
    }

    /// <summary>A flat-roofed house of sun-dried clay, some with a dome.</summary>
    public static void Adobe(PropBrush b)
    {
        var clay = b.Colours.Wall.Toned(b.Any(0.06f));
        Block(b, 0, 160, 0, 110, 0, 88, clay);
        b.Wash(Slab(-79, -30, 158, 29), Wood.Faded(0), Wood.Faded(0.35f));
        // A rim 8 high that juts out by 3. The darker deck painted next at height 96 is set in
        // from its edges, which makes the rim look like a parapet.
        Block(b, 0, 166, -3, 116, 88, 8, clay.Lit(0.1f));
        b.Flat(Poly([Oblique.At(-74, 8, 96), Oblique.At(74, 8, 96), Oblique.At(74, 102, 96), Oblique.At(-74, 102, 96)]),
            clay.Dimmed(0.12f));
        for (var x = -68; x < 76; x += 17)
        {
            b.Flat(Ellipse(x, -79, 2.6f, 2.6f), Bark);
        }

        Arch(0, 0, 20, 66, Wood.Dimmed(0.3f));
        Arch(-52, -32, 10, 30, Hollow);
        Arch(52, -32, 10, 30, Hollow);
        b.Line(Ink, 1, 0, 0, 0, -62);
        // Even variants get a dome and are finished here; odd ones get jars on the roof and an
        // awning instead.
        if (b.Variant % 2 == 0)
        {
            b.Solid(Turned(20, -116, 38, 0, 38, 10), clay);
            b.Solid(Turned(20, -126, 36, 0, 50, 24, 20, 48, 2, 56, 1, 64), b.Colours.Roof);
            b.Solid(Ellipse(20, -192, 3.5f, 4), Gold);
            return;
        }

        b.Moved(-10, -122, () => Furnishings.Jars(b), 0.8f);
        Furnishings.Awning(b, 0, -58, 76, 20, b.ByVariant(Cinnabar, Azurite, Jade));

        void Arch(float x, float y, float half, float height, SKColor inside)
        {
            var arch = Turned(x, y, half, 0, half, height * 0.55f, half, height * 0.8f, 0.5f, height);
            // The outline is drawn first, so the filling covers its inner half and leaves a frame
            // around the opening.
            b.Trace(arch, b.Colours.Roof, 5);
            b.Flat(arch, inside);
        }
    }

    public static void Pagoda(PropBrush b, int tiers)
    {
        // Each tier is 16 narrower than the one below, so the top one is 92 wide however many
        // there are: five tiers go from 156 down to 92.
        var width = 76 + tiers * 16f;
        // Fixed before width shrinks, so that the tiers share one axis. Each storey's front is
        // middle less half its own width, which is 12 for the lowest.
        var middle = width / 2 + 12;
        Terrace(b, width + 24, width + 24, 14, 56);
        var floor = 14f;
        for (var tier = 0; tier < tiers; tier++)
        {
            var height = tier == 0 ? 92 : 54;
            Storey(b, width, middle - width / 2, width, floor, height, 3, door: tier == 0);
            // From here floor is the eave of this tier, and 10 is added later for the next storey.
            // The first tier goes from 14 to 106, and the second starts at 116.
            floor += height;
            var half = width / 2 + 22;
            var isTop = tier == tiers - 1;
            var roof = new SweptRoof(half, half, middle, floor, 64, b.Colours.Roof) { Hip = 1, Lift = 15 };
            (isTop ? roof : roof with { Rise = 50, Reach = 30 / half }).Paint(b);
            foreach (var side in (int[])[-1, 1])
            {
                var bell = Oblique.At(side * half, middle - half, floor);
                b.Solid(Turned(bell.X, bell.Y + 4, 4, 0, 3, 6, 0.5f, 9), Gold);
            }

            floor += 10;
            width -= 16;
        }

        Plaque(b, b.Caption, 4, -96, 14);
    }

    public static void Pavilion(PropBrush b)
    {
        Terrace(b, 112, 104, 10, 44);
        Railing(b, Oblique.At(-44, 92, 10), Oblique.At(44, 92, 10), 20, b.Colours.Timber);
        // The back posts come first and are dimmed more, 0.23 against 0.03 for the front ones.
        foreach (var depth in (float[])[92, 12])
        {
            foreach (var x in (float[])[-44, 44])
            {
                b.Rod(b.Colours.Timber.Dimmed(depth / 400), 6, [Oblique.At(x, depth, 11), Oblique.At(x, depth, 100)]);
            }

            // Done only in the back pass, so that the side railing and the table lie before the
            // back posts and behind the front ones.
            if (depth > 50)
            {
                Railing(b, Oblique.At(44, 92, 10), Oblique.At(44, 12, 10), 20, b.Colours.Timber);
                b.Solid(Turned(18, -38, 8, 0, 5, 8, 7, 16), b.Colours.Paving);
                b.Solid(Ellipse(18, -55, 17, 7), b.Colours.Paving.Lit(0.2f));
            }
        }

        Block(b, 0, 94, 10, 2, 78, 10, Jade);
        new SweptRoof(68, 68, 52, 100, 66, b.Colours.Roof) { Hip = 1, Lift = 20 }.Paint(b);
    }

    /// <summary>A ceremonial arch of three bays across a road.</summary>
    public static void Archway(PropBrush b)
    {
        foreach (var x in (float[])[-98, -58, 58, 98])
        {
            Block(b, x, 19, 0, 22, 0, 24, b.Colours.Paving);
            // The inner columns rise to 146 for the higher middle bay, the outer ones only to 112.
            b.Rod(b.Colours.Timber, 9, x + 4, -32, x + 4, Math.Abs(x) < 60 ? -146 : -112);
        }

        // The middle bay comes last, so that its higher roof overlaps those at the sides.
        foreach (var (x, width, floor) in (ReadOnlySpan<(float, float, float)>)[(-80, 56, 84), (80, 56, 84), (0, 132, 110)])
        {
            b.Moved(x, 0, () =>
            {
                Block(b, 0, width, 6, 8, floor, 8, b.Colours.Timber);
                Block(b, 0, width - 8, 7, 6, floor + 8, 26, Jade.Mix(Azurite, 0.4f));
                for (var stud = -width / 2 + 12; stud < width / 2; stud += 12)
                {
                    b.Dot(stud, -floor - 19, 2.2f, Gold);
                }

                new SweptRoof(width / 2 + 14, 22, 10, floor + 40, 20, b.Colours.Roof) { Lift = 10 }.Paint(b);
            });
        }

        Plaque(b, b.Caption, 3, -124);
        Lantern(b, -74, -88);
        Lantern(b, 84, -88);
    }

    /// <summary>A gatehouse astride a rampart, with a passage under it.</summary>
    public static void GateTower(PropBrush b)
    {
        var brick = WallPiece.Brick(b.Colours);
        var passage = Turned(0, 2, 50, 0, 50, 50, 50, 92, 0.5f, 98);
        // Until Restore, nothing can be painted inside the passage, so what was on the canvas
        // before stays visible through it. The clip also cuts the strokes along the arch to their
        // outer half, and the rectangle keeps them from showing below the ground line.
        b.Canvas.Save();
        b.Canvas.ClipRect(new SKRect(-300, -300, 300, 1));
        b.Canvas.ClipPath(passage, SKClipOperation.Difference, antialias: true);
        Block(b, 0, 260, 0, 100, 0, 124, brick.Dimmed(0.12f));
        OnFace(b, Oblique.At(130, 0, 0), Oblique.At(130, 100, 0), 100, () => Courses(b, 0, 100, 124, brick.Dimmed(0.34f)));
        Courses(b, -130, 260, 124, brick);
        b.Outline(passage, 17);
        b.Trace(passage, brick.Lit(0.3f), 14);
        b.Canvas.Restore();
        // Must follow Restore, as the clip above would suppress it. The faded wash darkens the
        // passage without hiding the road; the side wall and the open door leaf go over it.
        b.Inside(passage, () =>
        {
            b.Wash(passage, Hollow.Faded(0.8f), Hollow.Faded(0.12f));
            b.Flat(Poly(-50, 2, -14, -58, -14, -120, -50, -120), brick.Dimmed(0.42f));
            b.Flat(Poly(-48, -2, -28, -35, -28, -110, -48, -90), b.Colours.Timber.Dimmed(0.2f));
        });
        Storey(b, 196, 22, 62, 124, 70, 5, door: false, b.Colours.Timber.Lit(0.1f));
        // The battlements stand at the front edge, from depth 0 to 8, so they are painted after
        // the storey set back at 22.
        for (var x = -120; x <= 120; x += 30)
        {
            Block(b, x, 20, 0, 8, 124, 13, brick);
        }

        new SweptRoof(124, 54, 53, 194, 50, b.Colours.Roof) { Lift = 18 }.Paint(b);
        Plaque(b, b.Caption, 0, -114);
        Lantern(b, -76, -100);
        Lantern(b, 76, -100);
    }

    public static void Watchtower(PropBrush b)
    {
        var brick = WallPiece.Brick(b.Colours);
        Block(b, 0, 96, 0, 90, 0, 116, brick.Dimmed(0.12f));
        Courses(b, -48, 96, 116, brick);
        // Courses for the right-hand side, drawn in flat coordinates 90 wide and laid by OnFace
        // onto the wall from front to back.
        OnFace(b, Oblique.At(48, 0, 0), Oblique.At(48, 90, 0), 90, () => Courses(b, 0, 90, 116, brick.Dimmed(0.34f)));
        b.Flat(Turned(0, 0, 18, 0, 18, 36, 18, 60, 0.5f, 64), b.Colours.Timber.Dimmed(0.3f));
        Storey(b, 70, 12, 66, 116, 56, 1, door: false);
        Railing(b, new Vector2(-46, -117), new Vector2(46, -117), 16, b.Colours.Timber);
        new SweptRoof(56, 56, 45, 172, 54, b.Colours.Roof) { Hip = 1, Lift = 16 }.Paint(b);
    }

    public static void Tent(PropBrush b)
    {
        var (felt, trim) = (Paper.Mix(Straw, 0.3f), b.ByVariant(Cinnabar, Azurite, Bark));
        b.Solid(Cylinder(0, 66, 22, 52), felt);
        b.Flat(Turned(-6, 21, 17, 0, 15, 34, 1, 52), Hollow.Mix(trim, 0.3f));
        var roof = Round(-74, -48, -74, -48, -26, -72, 0, -104, 0, -104, 26, -72, 74, -48, 74, -48, 0, -14);
        // The trim and the seams are handed over as an action to be painted with the roof's
        // surface; the seams fan out from just below the peak.
        b.Solid(roof, felt, () =>
        {
            b.Arc(trim, 11, -74, -51, 0, -35, 74, -51);
            for (var x = -60; x <= 60; x += 24)
            {
                b.Line(Ink.Faded(0.3f), 0.9f, 0, -100, x, -30);
            }
        });
        b.Rod(Bark, 2, 0, -102, 0, -124);
        b.Flat(Poly(1, -124, 22, -118, 1, -112), trim);
    }

    /// <summary>A flight of steps to another floor, going up or sinking into the dark.</summary>
    public static void Stairs(PropBrush b, bool up)
    {
        var stone = b.Colours.Paving.Mix(Wood, 0.25f);
        // The well is painted before its steps, which darken by 0.15 each from front to back, up
        // to 0.75, as if sinking out of the light.
        if (!up)
        {
            var well = Poly([Oblique.At(-46, 0, 0), Oblique.At(46, 0, 0), Oblique.At(46, 96, 0), Oblique.At(-46, 96, 0)]);
            b.Flat(well, Hollow);
            for (var step = 0; step < 6; step++)
            {
                var edge = Oblique.At(-46, step * 14 + 12, 0);
                b.Flat(Poly([edge, edge + new Vector2(92, 0), edge + new Vector2(88, 7), edge + new Vector2(-4, 7)]),
                    stone.Dimmed(step * 0.15f));
            }

            Railing(b, Oblique.At(-48, 96, 0), Oblique.At(48, 96, 0), 26, b.Colours.Timber);
        }

        // Runs only for stairs going up, from the back step, 72 high, to the front one, 9 high, so
        // that nearer steps cover the feet of those behind.
        for (var step = 7; step >= 0 && up; step--)
        {
            Block(b, 0, 92, step * 12, 12, 0, step * 9 + 9, stone.Lit(step * 0.03f));
        }

        foreach (var x in (float[])[-48, 48])
        {
            // The side railings slope with rising stairs, from 4 at the front to 74 at the back,
            // and lie level around a well.
            Railing(b, Oblique.At(x, 96, up ? 74 : 0), Oblique.At(x, 0, up ? 4 : 0), 26, b.Colours.Timber);
        }
    }
}
