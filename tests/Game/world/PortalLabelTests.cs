/*
 * Collects the clicks to try, then for each one sets the hero down near the portal, clicks the
 * mini-map and waits for a load or the end of the walk. Misses are gathered rather than asserted
 * at once, so that one run reports them all. Clicks that could not be tried are skipped in the
 * loop and caught by the count at the end.
 */
using Cloudroad.Game.NavMesh;

namespace Cloudroad.Game.Tests;

public sealed class PortalLabelTests
{
    const string MiniMapButton = "下方帮派";

    /// <summary>How far from the portal the hero sets out, in scene pixels.</summary>
    const float Away = 300;

    /// <summary>
    /// A click on the label that the mini-map writes beside a portal's mark walks the party through the portal, wherever on
    /// the label it falls: the middle of every label, and the points just under the marks of the capital's two gates.
    /// </summary>
    [Fact]
    public void A_click_on_a_portals_label_on_the_mini_map_goes_through_it()
    {
        using var player = Player.From(Saves.New().WithLevel(30));
        var scene = player.Game.mapdraw;
        var miniMap = player.Game.smallMap;
        Static_info.isCanfight = false;
        // A null offset stands for the middle of the label; otherwise the click falls that far
        // from the mark.
        var clicks = new List<(mapJump Row, Vector2? FromMark)>();
        foreach (var row in Saves.Tables.mapJump.Where(row => MapNeeds.All.All(map => map.Name != row.desname || map.Entry != MapEntry.Dungeon)))
        {
            clicks.Add((row, null));
            if (row.desname == "建邺城")
            {
                clicks.AddRange(row.souname == "东海湾" ? [(row, new(0, 10)), (row, new(0, 20))] : row.souname == "江南野外" ? [(row, new(0, 10))] : []);
            }
        }

        var missed = new List<string>();
        var tried = 0;
        foreach (var (row, fromMark) in clicks)
        {
            var portal = MapSpace.ToMap(Cells.Point(row.despoint));
            var mesh = MapPoints.Mesh(row.desname);
            var others = Saves.Tables.mapJump.Concat(Saves.Tables.maphouseJump).Where(other => other.desname == row.desname).ToList();
            // Tries sixteen directions, 22.5 degrees apart, and takes the first point that is on
            // the mesh and in no portal of the map. Standing in one could confuse the outcome.
            var start = Enumerable.Range(0, 16)
                .Select(turn => portal + MapSpace.ToMap(Away * new Vector2(MathF.Cos(turn * MathF.Tau / 16), MathF.Sin(turn * MathF.Tau / 16))))
                .FirstOrDefault(point => Seeker.TriangleAt(mesh, point) != null && !others.Any(jump => MapJump.Covers(jump, MapSpace.ToScene(point))));
            // FirstOrDefault gives the zero vector when no direction fits, so zero means that
            // there is no start.
            if (start == default)
            {
                continue;
            }

            scene.jumpToMapPoint(row.desname, start);
            player.UntilOnMap();
            if (!miniMap.issmallmap)
            {
                continue;
            }

            // The button toggles, so it is clicked only when the mini-map is closed.
            if (!miniMap.showthis)
            {
                player.ClickPicture(MiniMapButton);
            }

            tried++;
            var area = player.FindPicture("Assets/smallmap/").Inflate(-MapPanel.Margin, -MapPanel.Margin);
            var mark = area.Position + miniMap.getnpcLoc(Cells.Point(row.despoint));
            player.Click(fromMark is { } offset ? mark + offset : SmallMapLayout.ExitPlate(row.souname, mark, area).Center);
            player.Until(() => Static_info.startLoading || scene.rolestep.m_lstFindPath.Count == 0);
            // The map name is already that of the destination once the load begins, so the arrival
            // need not be awaited.
            if (Static_info.mapName != row.souname)
            {
                missed.Add($"{row.desname} to {row.souname}, {fromMark?.ToString() ?? "the label"}: stopped at {MapSpace.ToMap(scene.rolestep.ScenePosition) - portal}");
            }
        }

        Assert.Empty(missed);
        // A portal without a start or a mini-map leaves tried too low and fails here instead of
        // passing unseen.
        Assert.Equal(clicks.Count, tried);
    }
}
