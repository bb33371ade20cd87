using Cloudroad.Game.NavMesh;

namespace Cloudroad.Game.Tests;

public sealed class MonsterSpotTests
{
    const int DrawsPerMap = 3000;

    /// <summary>
    /// A task's monster on a portal would send the hero away when the tracker walks him to it: on every map with portals,
    /// no drawn spot lies in a trigger or on a drawn ring, as the portals of that map, built as the map builds them, see it.
    /// </summary>
    [Fact]
    public void No_spot_drawn_for_a_monster_lies_on_a_portal()
    {
        using var player = Player.OffMap(Saves.New());
        var data = Saves.Tables;
        var onPortals = new List<string>();
        var drawn = 0;
        foreach (var map in data.mapwh.Select(row => row.mapname).Where(map => MapPoints.Mesh(map).Count > 0))
        {
            var portals = data.mapJump.Where(row => row.desname == map && row is not maphouseJump)
                .Select(row => new MapJump(player.Game).initJump(row))
                .Concat(data.maphouseJump.Where(row => row.desname == map).Select(row => new MapJump(player.Game).initJumphouse(row)))
                .ToList();
            if (portals.Count == 0)
            {
                continue;
            }

            var spots = new MonsterSpots(map, data);
            var mesh = MapPoints.Mesh(map);
            for (var draw = 0; draw < DrawsPerMap; draw++)
            {
                var spot = spots.Draw()!.Value;
                Assert.NotNull(Seeker.TriangleAt(mesh, spot));
                drawn++;
                if (portals.Find(portal => portal.Covers(MapSpace.ToScene(spot))) is { } portal)
                {
                    onPortals.Add($"{map} {spot} on the way to {portal.mp.souname}");
                }
            }
        }

        Assert.Empty(onPortals);
        Assert.True(drawn > 50_000);
    }
}
