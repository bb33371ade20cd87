/*
 * Chooses places for figures from a grid of free points worked out once in the constructor. Place
 * scores these points by their distance from what was asked, their awkwardness and their crowding
 * by earlier picks, and remembers the winner, so the order of calls changes the result.
 * PlaceOnRoute scores by distance alone and neither reads nor adds to the occupied points.
 */
namespace Cloudroad.Forge.Maps;

/// <summary>Finds standing room on one map for its people, bosses and dungeon actors: in the open, and apart.</summary>
public sealed class ActorPlacer
{
    const float Elbow = 105;

    readonly MapLayout _layout;
    readonly MapPlan _plan;
    readonly List<(Vector2 At, float Awkwardness)> _stands = [];
    readonly List<Vector2> _occupied = [];

    public ActorPlacer(MapLayout layout)
    {
        _layout = layout;
        _plan = layout.Plan;
        var tall = layout.Props.Where(prop => prop.Kind.Height > 50 && layout.ToWalkable.Least(prop.Body) < 0).ToList();
        var bodies = tall.Select(prop => SKRect.Inflate(prop.Body, 16, 0) with { Top = prop.Body.Top - 24 }).ToList();
        var doorsteps = tall.Where(prop => prop.Kind.IsBuilt).Select(prop => prop.At + new Vector2(0, 36)).ToList();
        Vector2[] keptClear = [_plan.Arrival, Start, .. _plan.Exits.Select(exit => exit.Arrival)];
        for (var y = 130; y < _plan.Height - 90; y += 20)
        {
            for (var x = 80; x < _plan.Width - 80; x += 20)
            {
                var at = new Vector2(x, y);
                // Distances are negative inside an area, so a stand lies at least 20 pixels within
                // walkable ground. The box of no width looks for walls down to 110 pixels below
                // it.
                if (layout.ToWalkable[at] > -20 || layout.Terrain.ToLiquid[at] < 20
                    || layout.Terrain.ToWall.Least(new SKRect(x, y, x, y + 110)) < 10
                    || _plan.Exits.Any(exit => Vector2.Distance(exit.At, at) < 130)
                    || keptClear.Any(point => Vector2.Distance(point, at) < 80)
                    || bodies.Any(body => body.Contains(x, y)))
                {
                    continue;
                }

                // Cheapest where the road distance is 4: at 54 the cost is 50 * 1.2 = 60, and it
                // stops growing at 160. A doorstep's -50 beats any roadside.
                var offRoadside = Math.Min(160, Math.Abs(layout.Terrain.ToRoad[at] - 4) * 1.2f);
                var atDoor = doorsteps.Any(step => Vector2.Distance(step, at) < 34);
                _stands.Add((at, atDoor ? -50 : offRoadside));
            }
        }
    }

    Vector2 Start => _plan.Spots.GetValueOrDefault("start", _plan.Arrival);

    /// <summary>Near a named spot, or with none of that name wherever there is most room.</summary>
    public Vector2 Place(string spot)
    {
        if (spot is "arrival" or "start")
        {
            var view = ViewFrom(spot == "start" ? Start : _plan.Arrival);
            var centre = new Vector2(view.MidX, view.MidY);
            return Take(at => Vector2.Distance(at, centre) * 0.5f + (view.Contains(at.X, at.Y) ? 0 : 2000));
        }

        if (_plan.Spots.TryGetValue(spot, out var anchor))
        {
            return Take(at => Vector2.Distance(at, anchor));
        }

        var roomy = Math.Min(_plan.Width, _plan.Height) / 3f;
        var middle = new Vector2(_plan.Width, _plan.Height) / 2;
        // Room counts only up to a third of the shorter side; beyond that the pull to the middle
        // decides. The arrival keeps Min from failing while nothing is occupied.
        return Take(at => Vector2.Distance(at, middle) * 0.15f
            - Math.Min(roomy, _occupied.Append(_plan.Arrival).Min(other => Vector2.Distance(other, at))));
    }

    /// <summary>A dungeon shows one actor at a time, each a little farther along its route than the last.</summary>
    public Vector2 PlaceOnRoute(int index, int count)
    {
        var route = _plan.Route ?? _plan.Roads[0].Points;
        // With 3 actors on a route 1260 long the places are 260, 760 and 1260. A single actor gets
        // 260, which also avoids 0 / 0.
        var along = Polyline.At(route, float.Lerp(260, Polyline.Length(route), count > 1 ? index / (count - 1f) : 0));
        return Best(stand => Vector2.Distance(stand.At, along));
    }

    /// <summary>The part of the screen that no panel covers when the hero stands at a point.</summary>
    SKRect ViewFrom(Vector2 hero)
    {
        // Clamp throws if its upper limit is below 0, so the map must be at least 960 by 540.
        var left = Math.Clamp(hero.X - 480, 0, _plan.Width - 960);
        var top = Math.Clamp(hero.Y - 270, 0, _plan.Height - 540);
        return new SKRect(left + 130, top + 130, left + 830, top + 450);
    }

    Vector2 Take(Func<Vector2, float> remoteness)
    {
        var at = Best(stand => remoteness(stand.At) + stand.Awkwardness + _occupied.Sum(other => Crowding(stand.At - other)));
        _occupied.Add(at);
        return at;
    }

    float Crowding(Vector2 apart)
    {
        var onMiniMap = Vector2.Abs(apart) * _plan.MiniMapScale;
        var namesOverlap = onMiniMap.X < 130 && onMiniMap.Y < 30;
        // These are costs and not bans, so a crowded map still yields a stand. Names clash when
        // closer than 130 across and 30 down on the mini-map.
        return (apart.Length() < Elbow ? 5000 : 0) + (namesOverlap ? 420 : 0);
    }

    Vector2 Best(Func<(Vector2 At, float Awkwardness), float> cost) => _stands.Count > 0
        ? _stands.MinBy(cost).At
        : throw new ContentException($"content/maps/{_layout.Plan.Name}.map: there is no room for anyone to stand");
}
