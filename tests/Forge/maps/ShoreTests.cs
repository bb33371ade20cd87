/*
 * Lays out the maps of the content folder in parallel and intersects each mesh outline with the
 * terrain's open liquid; any patch left over fails the test, named by map, area and centre.
 */
using Cloudroad.Forge.Maps;

namespace Cloudroad.Forge.Tests;

public sealed class ShoreTests
{
    [Fact]
    public void No_map_lets_the_hero_stand_on_water_or_lava()
    {
        var wet = PlanSource.All(new Sources(Workspace.Find().Content)).AsParallel()
            .Select(map => new MapLayout(map.Plan))
            .SelectMany(layout =>
                Shapes.Polygons(Shapes.Factory.CreateGeometry(layout.Mesh.Outline).Intersection(layout.Terrain.OpenLiquid))
                    .Select(patch => $"{layout.Plan.Name}: {patch.Area:F0} px² at {patch.Centroid.X:F0},{patch.Centroid.Y:F0}"));

        Assert.Empty(wet.ToList());
    }
}
