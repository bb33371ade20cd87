using NetTopologySuite.Geometries;
using NetTopologySuite.Simplify;

namespace Cloudroad.Forge.Maps;

/// <summary>A plan worked out: its terrain, every prop, and the outline of the ground that is left to walk on.</summary>
public sealed class MapLayout
{
    public MapLayout(MapPlan plan)
    {
        Plan = plan;
        Terrain = new Terrain(plan);
        Props = Scenery.Arrange(plan, Terrain);
        Mesh = BuildMesh();
        ToWalkable = new DistanceField(Mesh.Outline, plan.Width, plan.Height);
    }

    public MapPlan Plan { get; }
    public Terrain Terrain { get; }
    public List<PlacedProp> Props { get; }
    public BuiltMesh Mesh { get; }
    public DistanceField ToWalkable { get; }

    /// <summary>
    /// The fault, if any, that an exit or a named spot is cut off. Such a map can still be painted and looked at.
    /// </summary>
    public ContentException? Stranded()
    {
        var places = Plan.Spots.Select(spot => (Name: spot.Key, At: spot.Value))
            .Concat(Plan.Exits.SelectMany(exit => new[] { (Name: exit.Target, exit.At), (Name: exit.Target, At: exit.Arrival) }))
            .Where(place => ToWalkable[place.At] > -6)
            .Select(place => $"{place.Name} at {place.At.X},{place.At.Y}")
            .ToList();
        return places.Count > 0 ? Fault($"cannot be walked to: {string.Join("; ", places)}") : null;
    }

    Geometry OpenGround()
    {
        // What has its foot behind a roof would stop the hero at a place where nothing of it shows.
        var buildings = Props.FindAll(prop => prop.Kind.Stance == Stance.Box);
        var solids = Props.Where(prop => Terrain.ToFloor.Least(prop.Base) < 0)
            .Where(prop => !buildings.Exists(building => building.HidesFootOf(prop)))
            .SelectMany(prop => prop.Footprints());
        var decks = Terrain.Bridges.Select(bridge => Shapes.Band(bridge.Points, bridge.Width - 10));
        var open = Shapes.Union([Terrain.Floor.Buffer(-6, 2), .. decks])
            .Intersection(Shapes.Box(Plan.Reach))
            .Difference(Shapes.Union([Terrain.WallFeet, .. solids]));

        // Every corner costs path searches time, and nobody sees a rim that is a few pixels off.
        return TopologyPreservingSimplifier.Simplify(open, 6);
    }

    BuiltMesh BuildMesh()
    {
        try
        {
            return Plan.IsMaze ? MeshBuilder.Triangulate(MazeOutline.Of(Plan)) : MeshBuilder.Build(OpenGround(), Terrain.OpenLiquid);
        }
        catch (InvalidDataException fault)
        {
            throw Fault(fault.Message);
        }
    }

    ContentException Fault(string reason) => new($"content/maps/{Plan.Name}.map: {reason}");
}
