/*
 * Decides where the props of a map stand. Arrange makes one private instance, runs the placing
 * steps on it in a fixed order and returns the filled _props. Most steps propose a spot, test it
 * with Fits or its parts, and let Add record the prop together with the ground and views it
 * claims, so an earlier step wins over a later one. Distance fields are read as negative inside an
 * area and positive outside. FillWild and CloseRim come last and add to _props without claiming
 * anything.
 */
using NetTopologySuite.Geometries;

namespace Cloudroad.Forge.Maps;

/// <summary>Sets out a map's props: those that the plan places, then houses along streets, groves, and the wild beyond.</summary>
public sealed partial class Scenery
{
    const float ClearRadius = 64;

    readonly MapPlan _plan;
    readonly Terrain _terrain;
    readonly Dice _dice;
    /// <summary>
    /// The hull also covers the notches of an indoor floor, where FitsWild lets nothing grow.
    /// </summary>
    readonly Geometry _building;
    readonly List<PlacedProp> _props = [];
    readonly List<SKRect> _taken = [];

    /// <summary>Landmarks and house fronts, which nothing tall may hide.</summary>
    readonly List<SKRect> _views = [];

    Scenery(MapPlan plan, Terrain terrain)
    {
        _plan = plan;
        _terrain = terrain;
        _dice = new Dice(plan.Name);
        _building = terrain.Floor.ConvexHull();
    }

    public static List<PlacedProp> Arrange(MapPlan plan, Terrain terrain)
    {
        var scenery = new Scenery(plan, terrain);
        scenery.PlacePlanned();
        scenery.MarkExits();
        scenery.LineStreets();
        scenery.Furnish();
        scenery.LightRoads();
        scenery.PlantGroves();
        scenery.LineShores();
        scenery.Scatter();
        scenery.FillWild();
        scenery.CloseRim();
        return scenery._props;
    }

    void PlacePlanned()
    {
        foreach (var prop in _plan.Props)
        {
            Add(Make(prop.Kind, prop.At) with { Text = prop.Text }, keepInView: true);
        }

        foreach (var at in _plan.Spots.Values.Concat(_plan.Exits.SelectMany(exit => new[] { exit.At, exit.Arrival })))
        {
            var clear = new SKRect(at.X - ClearRadius, at.Y - 30, at.X + ClearRadius, at.Y + 40);
            _taken.Add(clear);
            _views.Add(clear);
        }
    }

    void MarkExits()
    {
        var signpost = PropCatalogue.Get("signpost");
        foreach (var exit in _plan.Exits.Where(exit => exit.IsMarked))
        {
            if (exit.Frame is { } frame)
            {
                var caption = exit.IsDoor ? exit.Target.Replace(_plan.Name, "") : exit.Target;
                Add(Make(frame, exit.At - new Vector2(0, 30)) with { Text = caption }, keepInView: true);
            }

            // These carry the name themselves, low enough to be read.
            if (exit.IsDoor || exit.Frame?.Name == "arch")
            {
                continue;
            }

            // Whoever arrives would stand in front of the sign, and his title float over it.
            var traveller = new SKRect(exit.Arrival.X - 84, exit.Arrival.Y - 122, exit.Arrival.X + 84, exit.Arrival.Y + 10);
            // OrderBy reads the whole grid, and the nearest fitting point to a spot 40% of the way
            // from exit to arrival wins. A wall in the strip below a candidate would stand in
            // front of it, so such points drop out; if none is left, the exit gets no sign.
            var sign = Grid(24)
                .Where(at => Vector2.Distance(at, exit.At) < 420 && at.X > 70 && at.X < _plan.Width - 70 && at.Y > 90)
                .Where(at => _terrain.ToWall.Least(new SKRect(at.X - 60, at.Y, at.X + 60, at.Y + 130)) > 0)
                .Where(at => exit.Frame == null || at.Y > exit.At.Y)
                .OrderBy(at => Vector2.Distance(at, Vector2.Lerp(exit.At, exit.Arrival, 0.4f)))
                .Select(at => new PlacedProp(signpost, at, 0, exit.Target))
                .FirstOrDefault(prop => !traveller.IntersectsWith(prop.Body) && Fits(prop, _terrain.ToRoad, 4)
                    && !_props.Exists(other => !other.Kind.IsBuilt && other.Body.IntersectsWith(prop.Body)));
            if (sign != null)
            {
                Add(sign, keepInView: true);
            }
        }
    }

    void PlantGroves()
    {
        foreach (var grove in _plan.Groves)
        {
            foreach (var at in Grid(grove.Kinds.Max(kind => kind.Width) * 0.62f).Where(grove.Area.Contains))
            {
                TryAdd(Make(_dice.Pick(grove.Kinds), at), _terrain.ToRoad, gap: 14);
            }
        }
    }

    void LineShores()
    {
        var (shore, afloat) = (_plan.KindsFor("shore"), _plan.KindsFor("afloat"));
        foreach (var at in Grid(58))
        {
            // Shore kinds stand 14 to 50 pixels from the liquid. With a Bank of 40, floating ones
            // start 50 pixels inside it and thin out from a chance of 0.4 to 0.07 beyond 130.
            var distance = _terrain.ToLiquid[at];
            var lush = Grain.Smooth(at, 190) > 0;
            if (shore.Length > 0 && distance is > 14 and < 50 && lush && _dice.Int(0, 2) == 0)
            {
                TryAdd(Make(_dice.Pick(shore), at), _terrain.ToKept, gap: 6);
            }
            else if (afloat.Length > 0 && distance < -30 - _plan.Bank / 2 && lush && _dice.Chance(distance < -130 ? 0.07f : 0.4f))
            {
                var prop = Make(_dice.Pick(afloat), at);
                // Fits would refuse this spot for being in liquid, so the checks are made here.
                if (_terrain.ToRoad.Least(prop.Body) > 24 && _terrain.ToFloor.Least(prop.Body) > 0 && IsFree(prop, 10))
                {
                    Add(prop);
                }
            }
        }
    }

    void Scatter()
    {
        var kinds = _plan.KindsFor("scatter");
        foreach (var at in Grid(_plan.Spacing).Where(_ => kinds.Length > 0))
        {
            for (var attempt = 0; attempt < 5; attempt++)
            {
                // The first try is on the grid point itself, the next ones up to 22, 44, 66 and 88
                // pixels away on each axis.
                var prop = Make(_dice.Pick(kinds), at + Jitter(attempt * 22));
                if (TryAdd(prop, _terrain.ToKept, gap: 26))
                {
                    Accompany(prop);
                    break;
                }
            }
        }
    }

    /// <summary>Small things gather at the foot of a large one.</summary>
    void Accompany(PlacedProp main)
    {
        var kinds = _plan.KindsFor("beside");
        foreach (var side in (int[])[-1, 1])
        {
            if (kinds.Length == 0 || _dice.Int(0, 3) == 0)
            {
                continue;
            }

            var kind = _dice.Pick(kinds);
            var offset = main.Kind.IsBuilt
                ? new Vector2(side * main.Kind.Foot.X * _dice.Range(0.34f, 0.5f), 13)
                : new Vector2(side * (main.Base.Width + kind.Foot.X) * 0.45f, _dice.Range(2, 14));
            var prop = Make(kind, main.At + offset);
            if (Stands(prop, _terrain.ToRoad, 0) && !_taken.Any(box => box != main.Base && box.IntersectsWith(prop.Base)))
            {
                Add(prop);
            }
        }
    }

    bool TryAdd(PlacedProp prop, DistanceField? keepOff, float gap)
    {
        if (!Fits(prop, keepOff, gap))
        {
            return false;
        }

        Add(prop, keepInView: prop.Kind.Stance == Stance.Box);
        return true;
    }

    bool Fits(PlacedProp prop, DistanceField? keepOff, float gap)
    {
        var body = prop.Body;
        // Only the middle 60% of the width, from a fifth of the way down to half the height,
        // counts as hiding what lies behind.
        var crown = new SKRect(body.MidX - body.Width * 0.3f, body.Top + body.Height * 0.2f, body.MidX + body.Width * 0.3f,
            body.MidY);
        var hidesRoad = prop.Kind.Height > 110 && prop.Kind.Width > 90 && keepOff != null && _terrain.ToKept.Least(crown) < -4;
        var hidesWater = prop.Kind.Height > 110 && _terrain.ToLiquid.Least(crown) < -30 && _plan.Surround != Surround.Void;
        // The gap to other props may be wide, but the distance asked from keepOff stays at 8 or
        // less: Scatter's 26 asks for just over 8 pixels there.
        return Stands(prop, keepOff, Math.Min(gap, 8)) && !hidesRoad && !hidesWater && IsFree(prop, gap);
    }

    bool Stands(PlacedProp prop, DistanceField? keepOff, float gap)
    {
        var box = prop.Base;
        Vector2[] corners =
            [new(box.Left, box.Top), new(box.Right, box.Top), new(box.Left, box.Bottom), new(box.Right, box.Bottom)];
        // The floor is tested at the corners alone; liquid, walls and keepOff are tested over the
        // whole box.
        return corners.All(corner => _terrain.ToFloor[corner] < 0) && _terrain.ToLiquid.Least(box) > 0
            && _terrain.ToWall.Least(box) > 6 && (keepOff == null || keepOff.Least(box) > gap);
    }

    bool IsFree(PlacedProp prop, float gap)
    {
        var room = SKRect.Inflate(prop.Base, gap, gap);
        var body = SKRect.Inflate(prop.Body, -prop.Body.Width * 0.12f, prop.Kind.IsBuilt ? -8 : -prop.Body.Height * 0.08f);
        // A tall prop hides a view only from in front: with a view ending at y 200, a tree at 260
        // is refused if it overlaps the view and one at 180 is not. Buildings are held to every
        // view they meet, and kinds under 60 high to none.
        return !_taken.Any(room.IntersectsWith) && (prop.Kind.Height < 60
            || !_views.Any(view => (view.Bottom < prop.At.Y || prop.Kind.IsBuilt) && view.IntersectsWith(body)));
    }

    void Add(PlacedProp prop, bool keepInView = false)
    {
        _props.Add(prop);
        // A flat thing claims its whole picture as well as its base, so nothing that IsFree tests
        // is set on top of it.
        _taken.Add(prop.Kind.LiesFlat ? SKRect.Union(prop.Base, prop.Body) : prop.Base);
        if (keepInView)
        {
            _views.Add(SKRect.Inflate(prop.Body, prop.Kind.Width > 100 ? -prop.Body.Width * 0.12f : 14, 0));
        }
    }

    /// <summary>
    /// The variant is drawn even for a prop that is then refused, so one more attempt anywhere
    /// shifts the draws of everything after it.
    /// </summary>
    PlacedProp Make(PropKind kind, Vector2 at) => new(kind, Vector2.Round(at), _dice.Int(0, PropKind.Variants));

    Vector2 Jitter(float reach) => new(_dice.Range(-reach, reach), _dice.Range(-reach, reach));

    /// <summary>Points all over the map, about a step apart and closer in depth, in no visible rows.</summary>
    IEnumerable<Vector2> Grid(float step, float beyond = 0)
    {
        var row = 0;
        for (var y = 0f; y < _plan.Height + beyond; y += step * 0.8f)
        {
            // At step 100 the rows lie 80 apart and every other one starts 50 to the right, each
            // point moved by up to 30 on both axes. Points come lazily, so their draws mix with
            // those the caller makes between them.
            for (var x = row++ % 2 * step / 2; x < _plan.Width + beyond / 3; x += step)
            {
                yield return new Vector2(x, y) + Jitter(step * 0.3f);
            }
        }
    }
}
