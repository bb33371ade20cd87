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
            var portal = MapSpace.ToMap(Cells.Point(row.despoint));
            Go(row.desname, portal);
            var others = scene.mplist;
            bool Free(Vector2 mapPoint) =>
                Seeker.GetInstance().NearestWalkable(mapPoint) == mapPoint && !others.Any(jump => jump.Covers(MapSpace.ToScene(mapPoint)));

            var start = Enumerable.Range(0, 16)
                .Select(turn => portal + MapSpace.ToMap(Away * new Vector2(MathF.Cos(turn * MathF.Tau / 16), MathF.Sin(turn * MathF.Tau / 16))))
                .FirstOrDefault(Free);
            foreach (var offset in OnTheRing)
            {
                var end = portal + MapSpace.ToMap(offset);
                if (start == default || Seeker.GetInstance().NearestWalkable(end) != end)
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

        void Go(string map, Vector2 mapPoint)
        {
            player.Until(() => !Static_info.startLoading);
            scene.jumpToMapPoint(map, mapPoint);
            player.UntilOnMap();
        }
    }
}
