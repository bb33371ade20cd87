/*
 * Places the props that follow a line: houses along streets, furniture along the rim of the floor,
 * spans and lamps along roads. The methods walk their lines with Polyline.Walk, work out a site at
 * each step and hand it to TryAdd, which refuses what does not fit. A refusal only moves the
 * search on to the next site. Arrange calls the three in turn, so houses claim their ground before
 * lamps do.
 */
namespace Cloudroad.Forge.Maps;

public sealed partial class Scenery
{
    /// <summary>Houses stand shoulder to shoulder on the far side of a street, so that their fronts show.</summary>
    void LineStreets()
    {
        var houses = _plan.KindsFor("houses");
        foreach (var road in _plan.Roads.Where(road => road.HasHouses && houses.Length > 0))
        {
            var kind = _dice.Pick(houses);
            foreach (var (at, along) in Polyline.Walk(road.Points, 14))
            {
                var aside = road.Width / 2 + 34;
                // A mostly level street gets a site on its upper side only; a steeper one gets one
                // to the left and one to the right.
                Vector2[] sites = Math.Abs(along.X) > 0.75f
                    ? [new(0, -aside - Math.Abs(along.Y) * kind.Foot.X * 0.7f - _dice.Int(0, 14))]
                    : [new(-aside - kind.Foot.X * 0.8f, 0), new(aside + kind.Foot.X * 0.8f, 0)];
                foreach (var site in sites)
                {
                    if (TryAdd(Make(kind, at + site), _terrain.ToKept, gap: 12))
                    {
                        var neighbour = kind;
                        kind = _dice.Pick([.. houses.Where(house => house != neighbour).DefaultIfEmpty(neighbour)]);
                    }
                }
            }
        }

        // The list is copied because Accompany adds to _props during the loop.
        foreach (var house in _props.Where(prop => houses.Contains(prop.Kind)).ToList())
        {
            Accompany(house);
        }
    }

    /// <summary>Furniture stands with its back to the far walls.</summary>
    void Furnish()
    {
        var furniture = _plan.KindsFor("furniture");
        var rim = Shapes.Rims(_terrain.Floor).SelectMany(points => Polyline.Walk(points, 18));
        var next = 0;
        // Rims run with the floor on their right, so a step heading right has the floor below it
        // and is a far wall.
        foreach (var (at, along) in rim.Where(step => furniture.Length > 0 && step.Along.X > 0.5f))
        {
            var kind = furniture[next % furniture.Length];
            if (along.X < 0.97f && kind.Width > 64)
            {
                next++;
                continue;
            }

            // A built kind's position is its front edge and another's is its centre, so one moves
            // in by its whole depth and the other by half.
            var inset = (kind.IsBuilt ? kind.Foot.Y : kind.Foot.Y / 2) + 6 + Math.Abs(along.Y) * kind.Foot.X * 0.8f;
            if (TryAdd(Make(kind, at + new Vector2(0, inset)), null, gap: along.X < 0.97f ? 40 : 16))
            {
                next++;
            }
        }
    }

    void LightRoads()
    {
        foreach (var road in _plan.Roads.Where(road => road.Surface == Surface.Flags && _plan.KindsFor("overhead").Length > 0))
        {
            foreach (var (at, _) in Polyline.Walk(road.Points, 260).Where(step => Math.Abs(step.Along.Y) > 0.9f))
            {
                var span = Make(_dice.Pick(_plan.KindsFor("overhead")), at);
                // The span crosses the road, so only its feet are tested against kept ground and
                // TryAdd gets no field to keep off.
                var feetClear = _terrain.ToKept[span.Base.Left + 8, at.Y] > 0 && _terrain.ToKept[span.Base.Right - 8, at.Y] > 0;
                if (feetClear)
                {
                    TryAdd(span, null, gap: 4);
                }
            }
        }

        var lamps = _plan.KindsFor("lamps");
        foreach (var road in _plan.Roads.Where(road => lamps.Length > 0 && (road.Surface != Surface.Earth || road.HasHouses)))
        {
            var side = 1;
            var kind = _dice.Pick(lamps);
            foreach (var (at, along) in Polyline.Walk(road.Points, 230))
            {
                side = -side;
                var site = at + Polyline.Across(along) * side * (road.Width / 2 + 22);
                if (!_props.Any(prop => prop.Kind.Stance == Stance.Round && Vector2.Distance(prop.At, site) < 120))
                {
                    TryAdd(Make(kind, site), _terrain.ToKept, gap: 2);
                }
            }
        }
    }
}
