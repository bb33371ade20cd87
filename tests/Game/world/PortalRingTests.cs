using Cloudroad.Game.NavMesh;

namespace Cloudroad.Game.Tests;

public sealed class PortalRingTests
{
    /// <summary>Points of the drawn ring outside the trigger, from the portal's point, in scene pixels: the rims and the sides.</summary>
    static readonly Vector2[] OnTheRing = [new(0, -45), new(60, -38), new(96, 0), new(100, 10), new(-60, 38), new(0, 45), new(-96, 0)];

    /// <summary>How far from the portal the hero sets out.</summary>
    const float Away = 300;

    [Fact]
    public void A_walk_that_ends_on_the_drawn_ring_of_any_portal_takes_it()
    {
        using var player = Player.From(Saves.New().WithLevel(30));
        var scene = player.Game.mapdraw;
        Static_info.isCanfight = false;
        var walked = new List<mapJump>();
        var missed = new List<string>();
        foreach (var row in Saves.Tables.mapJump.Where(row => row is not maphouseJump))
        {
            // The ground and the portals of the map, as building it would give them, without building it.
            var portal = MapSpace.ToMap(Cells.Point(row.despoint));
            var mesh = MapPoints.Mesh(row.desname);
            var others = Saves.Tables.mapJump.Concat(Saves.Tables.maphouseJump).Where(other => other.desname == row.desname).ToList();
            bool OnGround(Vector2 mapPoint) => Seeker.TriangleAt(mesh, mapPoint) != null;
            bool Free(Vector2 mapPoint) => OnGround(mapPoint) && !others.Any(jump => MapJump.Covers(jump, MapSpace.ToScene(mapPoint)));

            var start = Enumerable.Range(0, 16)
                .Select(turn => portal + MapSpace.ToMap(Away * new Vector2(MathF.Cos(turn * MathF.Tau / 16), MathF.Sin(turn * MathF.Tau / 16))))
                .FirstOrDefault(Free);
            foreach (var offset in OnTheRing)
            {
                var end = portal + MapSpace.ToMap(offset);
                if (start == default || !OnGround(end))
                {
                    continue;
                }

                Go(row.desname, start);
                scene.rolestep.setVecStep(end);
                player.Until(() => Static_info.startLoading || scene.rolestep.m_lstFindPath.Count == 0);
                if (!walked.Contains(row))
                {
                    walked.Add(row);
                }
                if (Static_info.mapName != row.souname)
                {
                    missed.Add($"{row.desname} to {row.souname} at {offset}: stopped at {MapSpace.ToMap(scene.rolestep.ScenePosition) - portal}");
                }
            }
        }

        Assert.Empty(missed);
        Assert.Equal(Saves.Tables.mapJump.Where(row => row is not maphouseJump), walked);

        // A jump that has begun is judged already, by the map it is bound for: its load, still on the loading screen, is
        // turned to the next start, so that the map it was bound for is never built.
        void Go(string map, Vector2 mapPoint)
        {
            scene.jumpToMapPoint(map, mapPoint);
            player.UntilOnMap();
        }
    }
    /// <summary>
    /// The ring a walk may end on is measured from the picture, so a repainted ring that grows or shrinks must move it too:
    /// across the frames of its turn, the outer edge of what the ring paints on each half axis lies where the ring says.
    /// </summary>
    [Fact]
    public void The_ring_that_takes_a_walk_is_the_ring_the_portal_paints()
    {
        using var player = Player.From(Saves.New());
        var look = MapJump.PortalLook();
        var area = MapJump.PortalPicture;
        float Edge(int frame, Vector2 direction)
        {
            var reach = Math.Abs(Vector2.Dot(area.Size / 2, direction));
            for (var far = reach; far > 0; far--)
            {
                if (look.Paints(area, frame, 0, far * direction))
                {
                    return far;
                }
            }
            return 0;
        }

        float Median(Vector2 direction)
        {
            var edges = Enumerable.Range(0, look.Frames).Select(frame => Edge(frame, direction)).Order().ToArray();
            return edges[edges.Length / 2];
        }

        var painted = new Vector2((Median(Vector2.UnitX) + Median(-Vector2.UnitX)) / 2, (Median(Vector2.UnitY) + Median(-Vector2.UnitY)) / 2);
        Assert.InRange(MapJump.PortalRing.X, painted.X - 8, painted.X + 4);
        Assert.InRange(MapJump.PortalRing.Y, painted.Y - 6, painted.Y + 3);
    }
}
