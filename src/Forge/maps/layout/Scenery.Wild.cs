namespace Cloudroad.Forge.Maps;

public sealed partial class Scenery
{
    /// <summary>Low things line the rim of the open ground and tall ones crowd behind, so that the rim is plain to see.</summary>
    void FillWild()
    {
        var (fringe, thicket) = (_plan.KindsFor("fringe"), _plan.KindsFor("thicket"));
        var rim = Shapes.Rims(_terrain.Floor).SelectMany(points => Polyline.Walk(points, 40));
        foreach (var (at, along) in rim.Where(_ => fringe.Length > 0))
        {
            var outward = -Polyline.Across(along);
            var prop = Make(Pick(fringe, at), at + outward * (outward.Y > 0 ? 16 + 14 * outward.Y : 14) + Jitter(5));
            if (_terrain.ToFloor[prop.At] > 4 && _terrain.ToLiquid[prop.At] > 4 && _terrain.ToWall[prop.At] > 20
                && _terrain.ToRoad[prop.At] > 16 && IsFree(prop, 0))
            {
                _props.Add(prop);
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
                _props.Add(prop);
            }
        }
    }

    /// <summary>
    /// Where the wild stood back, from a landmark or for lack of room, something low still has to show where the ground ends.
    /// </summary>
    void CloseRim()
    {
        var low = _plan.KindsFor("fringe").Where(kind => kind.Stance != Stance.Loose && kind.Height < 50).ToArray();
        var marked = _props.Where(prop => prop.Kind.Stance != Stance.Loose && _terrain.ToFloor[prop.At] is > -90 and < 90)
            .Select(prop => SKRect.Inflate(prop.Base, 10, 14)).ToList();
        var rim = Shapes.Rims(_terrain.Floor).SelectMany(points => Polyline.Walk(points, 16));
        foreach (var (at, along) in rim.Where(_ => low.Length > 0 && !_plan.IsIndoors))
        {
            var outward = -Polyline.Across(along);
            var site = at + outward * (16 + 12 * Math.Max(0, outward.Y));
            if (_plan.Reach.Contains(site.X, site.Y) && _terrain.ToFloor[site] > 4 && _terrain.ToLiquid[site] > 4
                && _terrain.ToWall[site] > 20 && _terrain.ToRoad[site] > 10 && !marked.Exists(box => box.Contains(site.X, site.Y)))
            {
                _props.Add(Make(Pick(low, site), site));
                marked.Add(SKRect.Inflate(_props[^1].Base, 10, 14));
            }
        }
    }

    bool FitsWild(PlacedProp prop)
    {
        var body = prop.Body;
        var core = new SKRect(body.MidX - body.Width * 0.26f, body.Top + body.Height * 0.22f, body.MidX + body.Width * 0.26f,
            body.Bottom);
        var wallAbove = _plan.IsIndoors ? RoomPainter.WallHeight + 30 : 0;
        return _terrain.ToFloor[prop.At] > 18 && _terrain.ToWall[prop.At] > 26
            && _terrain.ToWall.Least(body with { Top = body.Bottom - 4 }) > -6
            && _terrain.ToFloor.Least(core with { Bottom = core.Bottom + wallAbove }) > (_plan.IsIndoors ? 50 : 0)
            && _terrain.ToRoad.Least(core) > 8 && _terrain.ToLiquid.Least(prop.Base) > 0 && _terrain.ToLiquid.Least(core) > -24
            && !(_plan.IsIndoors && _building.Intersects(Shapes.Box(core))) && IsFree(prop, 0);
    }

    /// <summary>Kinds grow in stands, with a few strays.</summary>
    PropKind Pick(PropKind[] kinds, Vector2 at)
    {
        var stand = Grain.Smooth(at + new Vector2(_plan.Width, _plan.Height), 260) * 0.62f + 0.5f;
        return _dice.Int(0, 4) == 0 ? _dice.Pick(kinds) : kinds[Math.Clamp((int)(stand * kinds.Length), 0, kinds.Length - 1)];
    }
}
