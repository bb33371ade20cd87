/*
 * Gathers the actors, the bosses and both ends of each portal into one list, so that a single loop
 * can test them alike. A cell that cannot be parsed is reported as having no place and is not
 * tested against the borders.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>Every actor and every portal has been given a point within its map.</summary>
sealed class PlacementRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content)
    {
        var data = content.Data;
        // Scale stretches the map's size to the units of the cell: on a map 800 wide, an actor's x
        // may go up to 800 and a portal's up to 1600. Each portal enters twice, once for each map
        // it touches.
        List<(TableRow Row, string Map, string Cell, int Scale)> places =
        [
            .. data.mapacter.Concat<ActorRow>(data.fbacter).Select(actor => (actor, actor.mapname, actor.mappoint, 1)),
            .. data.afightbosslist.Select(boss => (boss, boss.mapname, boss.loc, 1)),
            .. content.Portals.Select(portal => (portal, portal.desname, portal.despoint, 2)),
            .. content.Portals.Select(portal => (portal, portal.souname, portal.soupoint, 2)),
        ];
        foreach (var (row, map, cell, scale) in places)
        {
            if (!Cells.TryPoint(cell, out var point))
            {
                yield return content.At(row, $"it has no place on {map}");
            }
            else if (content.MapSize(map) is { } size && Vector2.Clamp(point, Vector2.Zero, size * scale) != point)
            {
                yield return content.At(row, $"{cell} lies outside {map}");
            }
        }
    }
}
