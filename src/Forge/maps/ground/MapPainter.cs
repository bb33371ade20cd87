/*
 * The constructor does all the painting, and Picture and Mask hold the result until Dispose. Flat
 * things come first: ground, paving, litter and bridges, then the shadows on them. RaiseScenery
 * paints whatever stands up, from back to front, and marks in the mask what can hide a figure.
 * Light and air follow, and ColourMask comes last because it copies colours from the finished
 * picture.
 */
using System.Runtime.InteropServices;

namespace Cloudroad.Forge.Maps;

/// <summary>Paints a laid-out map from the ground up, and the mask of whatever figures can pass behind.</summary>
public sealed class MapPainter : IDisposable
{
    readonly MapLayout _layout;
    readonly MapPlan _plan;
    readonly Terrain _terrain;
    readonly DistanceField _toEarth;
    readonly Easel _picture;
    readonly Easel _mask;
    readonly SpriteBox _sprites;
    readonly PropBrush _brush;

    public MapPainter(MapLayout layout)
    {
        (_layout, _plan, _terrain) = (layout, layout.Plan, layout.Terrain);
        _picture = new Easel(_plan.Width, _plan.Height, density: 1);
        _mask = new Easel(_plan.Width, _plan.Height, density: 1);
        _sprites = new SpriteBox(_plan.Colours);
        _brush = new PropBrush(_picture.Canvas, _plan.Colours, _plan.Name);

        // The union of all surfaces gives one distance to bare earth, which is below zero on the
        // roads. The ground and the litter both depend on it.
        var bare = Shapes.Union(Enum.GetValues<Surface>().Except([Surface.None])
            .Select(surface => PavingPainter.Area(layout, surface)));
        _toEarth = new DistanceField(bare, _plan.Width, _plan.Height);

        new GroundPainter(_plan, _terrain, _toEarth).Paint(_picture.Bitmap);
        if (_plan.IsIndoors)
        {
            RoomPainter.Paint(_brush, _plan, _terrain);
        }

        PavingPainter.Paint(_brush, layout);
        // Must follow the paving, which is to share the brush marks, and precede the sprites,
        // which are not.
        GroundPainter.BrushOver(_picture.Bitmap);
        Strew();
        foreach (var prop in layout.Props.Where(prop => prop.Kind.LiesFlat))
        {
            _sprites.Stamp(_picture.Canvas, prop);
        }

        using var liquid = Shapes.ToPath(_terrain.Liquid);
        _terrain.Bridges.ForEach(bridge => BridgePainter.Paint(_brush, bridge, _plan.Liquid, liquid));
        // Shadows fall on the ground and the bridges, but not on standing props, which are painted
        // over them next.
        Lighting.CastShadows(_picture.Canvas, layout, _sprites);
        RaiseScenery();
        Lighting.Illuminate(_picture.Canvas, layout);
        FillAir();
        ColourMask();
    }

    public SKBitmap Picture => _picture.Bitmap;
    public SKBitmap Mask => _mask.Bitmap;

    public void Dispose()
    {
        _brush.Dispose();
        _sprites.Dispose();
        _mask.Dispose();
        _picture.Dispose();
    }

    /// <summary>Grass, flowers and pebbles on the land, in drifts and along the roads; ripples on the water.</summary>
    void Strew()
    {
        var litter = _plan.KindsFor("litter");
        var pebbles = PropCatalogue.Get("pebbles");
        // One try for every 800 pixels, so a map of 1600 by 800 gets 1600. Most of the conditions
        // further down thin them out.
        for (var i = 0; i < _plan.Width * _plan.Height / 800; i++)
        {
            var at = new Vector2(_brush.Any(0, _plan.Width), _brush.Any(0, _plan.Height));
            var (toLiquid, toEarth) = (_terrain.ToLiquid[at], _toEarth[at]);
            if (toLiquid < -30 && _plan.Liquid == Liquid.Water && i % 5 == 0)
            {
                var half = _brush.Any(7, 17);
                _brush.Arc(_plan.Colours.Shallow.Lit(0.6f).Faded(0.5f), 1.2f,
                    at.X - half, at.Y, at.X - half / 2, at.Y - 3, at.X, at.Y, at.X + half / 2, at.Y - 3, at.X + half, at.Y);
            }

            if (toLiquid < 22 || litter.Length == 0 || (_plan.IsIndoors && (_terrain.ToFloor[at] > -70 || i % 11 != 0)))
            {
                continue;
            }

            var isBare = toEarth < 0 || (_plan.Bank == 0 && toLiquid < 160);
            var thick = Math.Max(Grain.Smooth(at, 130), toEarth < 16 ? 0.5f : 0);
            // Within 16 pixels of a road thick is at least 0.5, which gives a chance of 0.67 or
            // more and lines the road with growth.
            if (_brush.Dice.Chance(isBare ? 0.045f : 0.07f + thick * 1.2f))
            {
                // Each drift is mostly of one kind. Where there is a beach, the last kind lies only there.
                var inland = _plan.Bank == 0 ? litter.Length - 1 : litter.Length;
                // With three kinds and a beach, inland is 2, and noise of 0.6 gives 2 % 2, the
                // first kind. Math.Max guards against a remainder by zero when the beach has taken
                // the one kind there is.
                var drift = (int)(Noise.At(at.X / 170, at.Y / 110, 3) * inland * 2) % Math.Max(1, inland);
                var kind = isBare ? (toEarth < 0 ? pebbles : litter[^1]) : _brush.Dice.Chance(0.55f) ? litter[0] : litter[drift];
                // Litter taller than 24 would crowd the edge of a road, so within 20 pixels the
                // first kind takes its place.
                kind = kind.Height > 24 && toEarth is > 0 and < 20 && !_plan.IsIndoors ? litter[0] : kind;
                _sprites.Stamp(_picture.Canvas, new PlacedProp(kind, at, i % PropKind.Variants));
            }
        }
    }

    void RaiseScenery()
    {
        using var maskBrush = new PropBrush(_mask.Canvas, _plan.Colours, _plan.Name);
        // Props and pieces of wall share one shape, so that a single sort by depth lets either
        // stand in front of the other. A prop is masked if it is tall enough and walkable ground
        // comes within 24 of its body.
        var props = _layout.Props.Where(prop => !prop.Kind.LiesFlat).Select(prop => (
            Depth: prop.Depth,
            Front: prop.Base.Bottom,
            Hides: prop.Kind.Height > PlacedProp.MaskedAbove && _layout.ToWalkable.Least(prop.Body) < 24,
            Paint: (Action<PropBrush>)(b => _sprites.Stamp(b.Canvas, prop))));
        var walls = _terrain.Walls.Concat(_terrain.Balustrades).SelectMany(WallPiece.Cut).Select(piece => (
            Depth: piece.Front,
            Front: Math.Min(piece.From.Y, piece.To.Y) + WallPiece.Thickness(piece.Style) / 3,
            Hides: piece.Style is not (WallStyle.Fence or WallStyle.Balustrade)
                && _layout.ToWalkable[piece.From - new Vector2(0, 70)] < 0,
            Paint: (Action<PropBrush>)piece.Paint));
        foreach (var thing in props.Concat(walls).OrderBy(thing => thing.Depth))
        {
            thing.Paint(_brush);
            if (thing.Hides)
            {
                _mask.Canvas.Save();
                // Leaves the lowest part out of the mask, up to MaskedAbove over the foot, so that
                // it does not cover a figure.
                _mask.Canvas.ClipRect(SKRect.Create(_plan.Width, thing.Front - PlacedProp.MaskedAbove));
                thing.Paint(maskBrush);
                _mask.Canvas.Restore();
            }
        }
    }

    void FillAir()
    {
        foreach (var kind in _plan.KindsFor("air"))
        {
            for (var i = 0; i < _plan.Width * _plan.Height / 130_000; i++)
            {
                // Feet may lie below the bottom edge by the height of the sprite, or else the
                // lowest strip of the map would stay thin.
                var at = new Vector2(_brush.Any(0, _plan.Width), _brush.Any(0, _plan.Height + kind.Height));
                var prop = new PlacedProp(kind, at, i % PropKind.Variants);
                if (kind.Name != "mist" || _terrain.ToFloor[at.X, prop.Body.MidY] > 20)
                {
                    _sprites.Stamp(_picture.Canvas, prop);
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
            // Pixels less than about 82 percent opaque are dropped, and those kept take a finished
            // colour with its light and air. The mask therefore cannot be seen where no figure
            // stands.
            cover[i] = cover[i] >= 0xd0000000 && MayShowFigure(i % _plan.Width, i / _plan.Width) ? colours[i] : 0;
        }

        // A figure covers pixels above its feet, so this looks for walkable ground 20 and 80
        // pixels further down, with 40 to spare.
        bool MayShowFigure(int x, int y) => Math.Min(_layout.ToWalkable[x, y + 20], _layout.ToWalkable[x, y + 80]) < 40;
    }
}
