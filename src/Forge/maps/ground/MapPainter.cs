using System.Runtime.InteropServices;

namespace Cloudroad.Forge.Maps;

/// <summary>Paints a laid-out map from the ground up, and the mask of whatever figures can pass behind.</summary>
public sealed class MapPainter : IDisposable
{
    readonly MapLayout layout;
    readonly MapPlan plan;
    readonly Terrain terrain;
    readonly DistanceField toEarth;
    readonly Easel picture;
    readonly Easel mask;
    readonly SpriteBox sprites;
    readonly PropBrush brush;

    public MapPainter(MapLayout layout)
    {
        (this.layout, plan, terrain) = (layout, layout.Plan, layout.Terrain);
        picture = new Easel(plan.Width, plan.Height, density: 1);
        mask = new Easel(plan.Width, plan.Height, density: 1);
        sprites = new SpriteBox(plan.Colours);
        brush = new PropBrush(picture.Canvas, plan.Colours, plan.Name);

        var bare = Shapes.Union(Enum.GetValues<Surface>().Except([Surface.None])
            .Select(surface => PavingPainter.Area(layout, surface)));
        toEarth = new DistanceField(bare, plan.Width, plan.Height);

        new GroundPainter(plan, terrain, toEarth).Paint(picture.Bitmap);
        if (plan.IsIndoors)
        {
            RoomPainter.Paint(brush, plan, terrain);
        }

        PavingPainter.Paint(brush, layout);
        GroundPainter.BrushOver(picture.Bitmap);
        Strew();
        foreach (var prop in layout.Props.Where(prop => prop.Kind.LiesFlat))
        {
            sprites.Stamp(picture.Canvas, prop);
        }

        using var liquid = Shapes.ToPath(terrain.Liquid);
        terrain.Bridges.ForEach(bridge => BridgePainter.Paint(brush, bridge, plan.Liquid, liquid));
        Lighting.CastShadows(picture.Canvas, layout, sprites);
        RaiseScenery();
        Lighting.Illuminate(picture.Canvas, layout);
        FillAir();
        ColourMask();
    }

    public SKBitmap Picture => picture.Bitmap;
    public SKBitmap Mask => mask.Bitmap;

    public void Dispose()
    {
        brush.Dispose();
        sprites.Dispose();
        mask.Dispose();
        picture.Dispose();
    }

    /// <summary>Grass, flowers and pebbles on the land, in drifts and along the roads; ripples on the water.</summary>
    void Strew()
    {
        var litter = plan.KindsFor("litter");
        var pebbles = PropCatalogue.Get("pebbles");
        for (var i = 0; i < plan.Width * plan.Height / 800; i++)
        {
            var at = new Vector2(brush.Any(0, plan.Width), brush.Any(0, plan.Height));
            var (toLiquid, toEarth) = (terrain.ToLiquid[at], this.toEarth[at]);
            if (toLiquid < -30 && plan.Liquid == Liquid.Water && i % 5 == 0)
            {
                var half = brush.Any(7, 17);
                brush.Arc(plan.Colours.Shallow.Lit(0.6f).Faded(0.5f), 1.2f,
                    at.X - half, at.Y, at.X - half / 2, at.Y - 3, at.X, at.Y, at.X + half / 2, at.Y - 3, at.X + half, at.Y);
            }

            if (toLiquid < 22 || litter.Length == 0 || (plan.IsIndoors && (terrain.ToFloor[at] > -70 || i % 11 != 0)))
            {
                continue;
            }

            var isBare = toEarth < 0 || (plan.Bank == 0 && toLiquid < 160);
            var thick = Math.Max(Grain.Smooth(at, 130), toEarth < 16 ? 0.5f : 0);
            if (brush.Dice.Chance(isBare ? 0.045f : 0.07f + thick * 1.2f))
            {
                // Each drift is mostly of one kind. Where there is a beach, the last kind lies only there.
                var inland = plan.Bank == 0 ? litter.Length - 1 : litter.Length;
                var drift = (int)(Noise.At(at.X / 170, at.Y / 110, 3) * inland * 2) % Math.Max(1, inland);
                var kind = isBare ? (toEarth < 0 ? pebbles : litter[^1]) : brush.Dice.Chance(0.55f) ? litter[0] : litter[drift];
                kind = kind.Height > 24 && toEarth is > 0 and < 20 && !plan.IsIndoors ? litter[0] : kind;
                sprites.Stamp(picture.Canvas, new PlacedProp(kind, at, i % PropKind.Variants));
            }
        }
    }

    void RaiseScenery()
    {
        using var maskBrush = new PropBrush(mask.Canvas, plan.Colours, plan.Name);
        var props = layout.Props.Where(prop => !prop.Kind.LiesFlat).Select(prop => (
            Depth: prop.Depth,
            Front: prop.Base.Bottom,
            Hides: prop.Kind.Height > PlacedProp.MaskedAbove && layout.ToWalkable.Least(prop.Body) < 24,
            Paint: (Action<PropBrush>)(b => sprites.Stamp(b.Canvas, prop))));
        var walls = terrain.Walls.Concat(terrain.Balustrades).SelectMany(WallPiece.Cut).Select(piece => (
            Depth: piece.Front,
            Front: Math.Min(piece.From.Y, piece.To.Y) + WallPiece.Thickness(piece.Style) / 3,
            Hides: piece.Style is not (WallStyle.Fence or WallStyle.Balustrade)
                && layout.ToWalkable[piece.From - new Vector2(0, 70)] < 0,
            Paint: (Action<PropBrush>)piece.Paint));
        foreach (var thing in props.Concat(walls).OrderBy(thing => thing.Depth))
        {
            thing.Paint(brush);
            if (thing.Hides)
            {
                mask.Canvas.Save();
                mask.Canvas.ClipRect(SKRect.Create(plan.Width, thing.Front - PlacedProp.MaskedAbove));
                thing.Paint(maskBrush);
                mask.Canvas.Restore();
            }
        }
    }

    void FillAir()
    {
        foreach (var kind in plan.KindsFor("air"))
        {
            for (var i = 0; i < plan.Width * plan.Height / 130_000; i++)
            {
                var at = new Vector2(brush.Any(0, plan.Width), brush.Any(0, plan.Height + kind.Height));
                var prop = new PlacedProp(kind, at, i % PropKind.Variants);
                if (kind.Name != "mist" || terrain.ToFloor[at.X, prop.Body.MidY] > 20)
                {
                    sprites.Stamp(picture.Canvas, prop);
                }
            }
        }
    }

    /// <summary>The mask takes the finished picture's colours, so that it shows only where it covers a figure.</summary>
    void ColourMask()
    {
        var colours = MemoryMarshal.Cast<byte, uint>(Picture.GetPixelSpan());
        var cover = MemoryMarshal.Cast<byte, uint>(Mask.GetPixelSpan());
        for (var i = 0; i < cover.Length; i++)
        {
            cover[i] = cover[i] >= 0xd0000000 && MayShowFigure(i % plan.Width, i / plan.Width) ? colours[i] : 0;
        }

        bool MayShowFigure(int x, int y) => Math.Min(layout.ToWalkable[x, y + 20], layout.ToWalkable[x, y + 80]) < 40;
    }
}
