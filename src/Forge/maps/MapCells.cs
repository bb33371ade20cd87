/*
 * Writes map sizes, portals and actor positions as table cells. Link takes all the plans at once,
 * because a portal needs both of its ends; PlaceActors takes one map's layout and that map's rows.
 * Both turn points into cells through Text.
 */
namespace Cloudroad.Forge.Maps;

/// <summary>The table cells that follow from the plans: sizes, portals and positions.</summary>
static class MapCells
{
    const string People = "mapacter", DungeonActors = "fbacter", Bosses = "afightbosslist";

    /// <summary>
    /// PlaceActors looks up these three names in its rows, so the dictionary it is given must hold
    /// each, if only with an empty list.
    /// </summary>
    public static readonly string[] ActorTables = [People, DungeonActors, Bosses];

    public static void Link(List<MapPlan> plans, JobOutput output)
    {
        var (portals, doors) = (0, 0);
        foreach (var (index, plan) in plans.Index())
        {
            // Row numbers are positions counted from 1, here and in the two portal tables, so
            // reordering the plans renumbers the rows.
            output.Cells("mapwh", index + 1, ("mapname", plan.Name), ("w", plan.Width), ("h", plan.Height));
            foreach (var exit in plan.Exits)
            {
                var target = plans.Find(other => other.Name == exit.Target)
                    ?? throw new ContentException($"content/maps/{plan.Name}.map: a road leads to {exit.Target}, which has no plan");

                // Portals are given in design pixels, two to a map pixel.
                (string, object)[] cells =
                [
                    ("desname", plan.Name), ("despoint", Text(exit.At * 2)),
                    ("souname", target.Name), ("soupoint", Text(target.ArrivalFrom(plan.Name) * 2)),
                ];
                if (exit.IsDoor)
                {
                    output.Cells("maphouseJump", ++doors, [.. cells, ("ishouse", true)]);
                }
                else
                {
                    output.Cells("mapJump", ++portals, cells);
                }
            }
        }
    }

    public static void PlaceActors(MapLayout layout, Dictionary<string, List<SourceRow>> rows, JobOutput output)
    {
        var placer = new ActorPlacer(layout);

        // Those who ask for a place choose first.
        foreach (var row in rows[People].OrderBy(row => row.Optional("spot") == ""))
        {
            output.Cells(People, row.Int("id"), ("mappoint", Text(placer.Place(row.Optional("spot")))));
        }

        foreach (var row in rows[Bosses])
        {
            output.Cells(Bosses, row.Int("id"), ("loc", Text(placer.Place(row.Optional("spot")))));
        }

        // These are placed by their rank among the map's rows and by how many there are; their
        // spot is not consulted.
        foreach (var (index, row) in rows[DungeonActors].Index())
        {
            output.Cells(DungeonActors, row.Int("id"), ("mappoint", Text(placer.PlaceOnRoute(index, rows[DungeonActors].Count))));
        }
    }

    /// <summary>
    /// The dot separates two whole numbers and is no decimal point: (120.7, 45.2) becomes 120.45.
    /// Fractions are cut off, so portals double their points first: 120.5 gives 241, not 240.
    /// </summary>
    static string Text(Vector2 point) => $"{(int)point.X}.{(int)point.Y}";
}
