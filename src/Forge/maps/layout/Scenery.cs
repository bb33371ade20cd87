using NetTopologySuite.Geometries;

namespace Cloudroad.Forge.Maps;

/// <summary>Sets out a map's props: those that the plan places, then houses along streets, groves, and the wild beyond.</summary>
public sealed class Scenery
{
    const float ClearRadius = 64;

    readonly MapPlan plan;
    readonly Terrain terrain;
    readonly Dice dice;
    readonly Geometry building;
    readonly List<PlacedProp> props = [];
    readonly List<SKRect> taken = [];

    /// <summary>Landmarks and house fronts, which nothing tall may hide.</summary>
    readonly List<SKRect> views = [];

    Scenery(MapPlan plan, Terrain terrain)
    {
        this.plan = plan;
        this.terrain = terrain;
        dice = new Dice(plan.Name);
        building = terrain.Floor.ConvexHull();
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
        return scenery.props;
    }

    void PlacePlanned()
    {
        foreach (var prop in plan.Props)
        {
            Add(Make(prop.Kind, prop.At) with { Text = prop.Text }, keepInView: true);
        }

        foreach (var at in plan.Spots.Values.Concat(plan.Exits.SelectMany(exit => new[] { exit.At, exit.Arrival })))
        {
            var clear = new SKRect(at.X - ClearRadius, at.Y - 30, at.X + ClearRadius, at.Y + 40);
            taken.Add(clear);
            views.Add(clear);
        }
    }

    void MarkExits()
    {
        var signpost = PropCatalogue.Get("signpost");
        foreach (var exit in plan.Exits)
        {
            if (exit.Frame is { } frame)
            {
                var caption = exit.IsDoor ? exit.Target.Replace(plan.Name, "") : exit.Target;
                Add(Make(frame, exit.At - new Vector2(0, 30)) with { Text = caption }, keepInView: true);
            }

            // Doors and gates carry the name themselves.
            if (exit.IsDoor || exit.Frame?.Stance == Stance.Gate)
            {
                continue;
            }

            var sign = Grid(24)
                .Where(at => Vector2.Distance(at, exit.At) < 420 && at.X > 70 && at.X < plan.Width - 70 && at.Y > 90)
                .Where(at => exit.Frame == null || at.Y > exit.At.Y)
                .OrderBy(at => Vector2.Distance(at, Vector2.Lerp(exit.At, exit.Arrival, 0.8f) - new Vector2(0, 24)))
                .Select(at => new PlacedProp(signpost, at, 0, exit.Target))
                .FirstOrDefault(prop => Fits(prop, terrain.ToRoad, 4));
            if (sign != null)
            {
                Add(sign, keepInView: true);
            }
        }
    }

    /// <summary>Houses stand shoulder to shoulder on the far side of a street, so that their fronts show.</summary>
    void LineStreets()
    {
        var houses = plan.KindsFor("houses");
        foreach (var road in plan.Roads.Where(road => road.HasHouses && houses.Length > 0))
        {
            var kind = dice.Pick(houses);
            foreach (var (at, along) in Polyline.Walk(road.Points, 14))
            {
                var aside = road.Width / 2 + 34;
                Vector2[] sites = Math.Abs(along.X) > 0.75f
                    ? [new(0, -aside - Math.Abs(along.Y) * kind.Foot.X * 0.7f - dice.Int(0, 14))]
                    : [new(-aside - kind.Foot.X * 0.8f, 0), new(aside + kind.Foot.X * 0.8f, 0)];
                foreach (var site in sites)
                {
                    if (TryAdd(Make(kind, at + site), terrain.ToKept, gap: 12))
                    {
                        kind = dice.Pick(houses);
                    }
                }
            }
        }

        foreach (var house in props.Where(prop => houses.Contains(prop.Kind)).ToList())
        {
            Accompany(house);
        }
    }

    /// <summary>Furniture stands with its back to the far walls.</summary>
    void Furnish()
    {
        var furniture = plan.KindsFor("furniture");
        var rim = Shapes.Rims(terrain.Floor).SelectMany(points => Polyline.Walk(points, 18));
        var next = 0;
        foreach (var (at, along) in rim.Where(step => furniture.Length > 0 && step.Along.X > 0.5f))
        {
            var kind = furniture[next % furniture.Length];
            if (along.X < 0.97f && kind.Width > 64)
            {
                next++;
                continue;
            }

            var inset = (kind.IsBuilt ? kind.Foot.Y : kind.Foot.Y / 2) + 6 + Math.Abs(along.Y) * kind.Foot.X * 0.8f;
            if (TryAdd(Make(kind, at + new Vector2(0, inset)), null, gap: along.X < 0.97f ? 40 : 16))
            {
                next++;
            }
        }
    }

    void LightRoads()
    {
        foreach (var road in plan.Roads.Where(road => road.Surface == Surface.Flags && plan.KindsFor("overhead").Length > 0))
        {
            foreach (var (at, _) in Polyline.Walk(road.Points, 260).Where(step => Math.Abs(step.Along.Y) > 0.9f))
            {
                var span = Make(dice.Pick(plan.KindsFor("overhead")), at);
                var feetClear = terrain.ToKept[span.Base.Left + 8, at.Y] > 0 && terrain.ToKept[span.Base.Right - 8, at.Y] > 0;
                if (feetClear)
                {
                    TryAdd(span, null, gap: 4);
                }
            }
        }

        var lamps = plan.KindsFor("lamps");
        foreach (var road in plan.Roads.Where(road => lamps.Length > 0 && (road.Surface != Surface.Earth || road.HasHouses)))
        {
            var side = 1;
            var kind = dice.Pick(lamps);
            foreach (var (at, along) in Polyline.Walk(road.Points, 230))
            {
                side = -side;
                TryAdd(Make(kind, at + Polyline.Across(along) * side * (road.Width / 2 + 22)), terrain.ToKept, gap: 2);
            }
        }
    }

    void PlantGroves()
    {
        foreach (var grove in plan.Groves)
        {
            foreach (var at in Grid(grove.Kinds.Max(kind => kind.Width) * 0.62f).Where(grove.Area.Contains))
            {
                TryAdd(Make(dice.Pick(grove.Kinds), at), terrain.ToRoad, gap: 14);
            }
        }
    }

    void LineShores()
    {
        var (shore, afloat) = (plan.KindsFor("shore"), plan.KindsFor("afloat"));
        foreach (var at in Grid(58))
        {
            var distance = terrain.ToLiquid[at];
            var lush = Grain.Smooth(at, 190) > 0;
            if (shore.Length > 0 && distance is > 14 and < 50 && lush && dice.Int(0, 2) == 0)
            {
                TryAdd(Make(dice.Pick(shore), at), terrain.ToKept, gap: 6);
            }
            else if (afloat.Length > 0 && distance < -30 - plan.Bank / 2 && lush && dice.Chance(distance < -130 ? 0.07f : 0.4f))
            {
                var prop = Make(dice.Pick(afloat), at);
                if (terrain.ToRoad.Least(prop.Body) > 24 && terrain.ToFloor.Least(prop.Body) > 0 && IsFree(prop, 10))
                {
                    Add(prop);
                }
            }
        }
    }

    void Scatter()
    {
        var kinds = plan.KindsFor("scatter");
        foreach (var at in Grid(plan.Spacing).Where(_ => kinds.Length > 0))
        {
            for (var attempt = 0; attempt < 5; attempt++)
            {
                var prop = Make(dice.Pick(kinds), at + Jitter(attempt * 22));
                if (TryAdd(prop, terrain.ToKept, gap: 26))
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
        var kinds = plan.KindsFor("beside");
        foreach (var side in (int[])[-1, 1])
        {
            if (kinds.Length == 0 || dice.Int(0, 3) == 0)
            {
                continue;
            }

            var kind = dice.Pick(kinds);
            var offset = main.Kind.IsBuilt
                ? new Vector2(side * main.Kind.Foot.X * dice.Range(0.34f, 0.5f), 13)
                : new Vector2(side * (main.Base.Width + kind.Foot.X) * 0.45f, dice.Range(2, 14));
            var prop = Make(kind, main.At + offset);
            if (Stands(prop, terrain.ToRoad, 0) && !taken.Any(box => box != main.Base && box.IntersectsWith(prop.Base)))
            {
                Add(prop);
            }
        }
    }

    /// <summary>Low things line the rim of the open ground and tall ones crowd behind, so that the rim is plain to see.</summary>
    void FillWild()
    {
        var (fringe, thicket) = (plan.KindsFor("fringe"), plan.KindsFor("thicket"));
        var rim = Shapes.Rims(terrain.Floor).SelectMany(points => Polyline.Walk(points, 40));
        foreach (var (at, along) in rim.Where(_ => fringe.Length > 0))
        {
            var outward = -Polyline.Across(along);
            var prop = Make(Pick(fringe, at), at + outward * (outward.Y > 0 ? 16 + 14 * outward.Y : 14) + Jitter(5));
            if (terrain.ToFloor[prop.At] > 4 && terrain.ToLiquid[prop.At] > 4 && terrain.ToWall[prop.At] > 20
                && terrain.ToRoad[prop.At] > 16 && IsFree(prop, 0))
            {
                props.Add(prop);
            }
        }

        if (thicket.Length == 0)
        {
            return;
        }

        foreach (var at in Grid(thicket.Average(kind => (float)kind.Width) * 0.44f, beyond: 130))
        {
            // Where the chosen one would overhang the open ground, a lower one takes its place.
            var prop = fringe.Take(2).Prepend(Pick(thicket, at)).Select(kind => Make(kind, at)).FirstOrDefault(FitsWild);
            if (prop != null)
            {
                props.Add(prop);
            }
        }
    }

    bool FitsWild(PlacedProp prop)
    {
        var body = prop.Body;
        var core = new SKRect(body.MidX - body.Width * 0.26f, body.Top + body.Height * 0.22f, body.MidX + body.Width * 0.26f, body.Bottom);
        var wallAbove = plan.IsIndoors ? RoomPainter.WallHeight + 30 : 0;
        return terrain.ToFloor[prop.At] > 18 && terrain.ToWall[prop.At] > 26
            && terrain.ToFloor.Least(core with { Bottom = core.Bottom + wallAbove }) > (plan.IsIndoors ? 50 : 0)
            && terrain.ToRoad.Least(core) > 8 && terrain.ToLiquid.Least(prop.Base) > 0 && terrain.ToLiquid.Least(core) > -24
            && !(plan.IsIndoors && building.Intersects(Shapes.Box(core))) && IsFree(prop, 0);
    }

    /// <summary>Kinds grow in stands, with a few strays.</summary>
    PropKind Pick(PropKind[] kinds, Vector2 at)
    {
        var stand = Grain.Smooth(at + new Vector2(plan.Width, plan.Height), 260) * 0.62f + 0.5f;
        return dice.Int(0, 4) == 0 ? dice.Pick(kinds) : kinds[Math.Clamp((int)(stand * kinds.Length), 0, kinds.Length - 1)];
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
        var crown = new SKRect(body.MidX - body.Width * 0.3f, body.Top + body.Height * 0.2f, body.MidX + body.Width * 0.3f, body.MidY);
        var hidesRoad = prop.Kind.Height > 110 && prop.Kind.Width > 90 && keepOff != null && terrain.ToKept.Least(crown) < -4;
        var hidesWater = prop.Kind.Height > 110 && terrain.ToLiquid.Least(crown) < -30 && plan.Surround != Surround.Void;
        return Stands(prop, keepOff, Math.Min(gap, 8)) && !hidesRoad && !hidesWater && IsFree(prop, gap);
    }

    bool Stands(PlacedProp prop, DistanceField? keepOff, float gap)
    {
        var box = prop.Base;
        Vector2[] corners = [new(box.Left, box.Top), new(box.Right, box.Top), new(box.Left, box.Bottom), new(box.Right, box.Bottom)];
        return corners.All(corner => terrain.ToFloor[corner] < 0) && terrain.ToLiquid.Least(box) > 0
            && terrain.ToWall.Least(box) > 6 && (keepOff == null || keepOff.Least(box) > gap);
    }

    bool IsFree(PlacedProp prop, float gap)
    {
        var room = SKRect.Inflate(prop.Base, gap, gap);
        var body = SKRect.Inflate(prop.Body, -prop.Body.Width * 0.12f, prop.Kind.IsBuilt ? -8 : -prop.Body.Height * 0.08f);
        return !taken.Any(room.IntersectsWith) && (prop.Kind.Height < 60
            || !views.Any(view => (view.Bottom < prop.At.Y || prop.Kind.IsBuilt) && view.IntersectsWith(body)));
    }

    void Add(PlacedProp prop, bool keepInView = false)
    {
        props.Add(prop);
        taken.Add(prop.Base);
        if (keepInView)
        {
            views.Add(SKRect.Inflate(prop.Body, prop.Kind.Width > 100 ? -prop.Body.Width * 0.12f : 14, 0));
        }
    }

    PlacedProp Make(PropKind kind, Vector2 at) => new(kind, Vector2.Round(at), dice.Int(0, PropKind.Variants));

    Vector2 Jitter(float reach) => new(dice.Range(-reach, reach), dice.Range(-reach, reach));

    /// <summary>Points all over the map, about a step apart and closer in depth, in no visible rows.</summary>
    IEnumerable<Vector2> Grid(float step, float beyond = 0)
    {
        var row = 0;
        for (var y = 0f; y < plan.Height + beyond; y += step * 0.8f)
        {
            for (var x = row++ % 2 * step / 2; x < plan.Width + beyond / 3; x += step)
            {
                yield return new Vector2(x, y) + Jitter(step * 0.3f);
            }
        }
    }
}
