using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;

namespace Cloudroad.Forge.Maps;

/// <summary>The bare land of a plan: what is ground, water, road, bridge and wall before any prop stands on it.</summary>
public sealed class Terrain
{
    const float BridgeFooting = 22;

    public Terrain(MapPlan plan)
    {
        var whole = Shapes.Box(new SKRect(-40, -120, plan.Width + 40, plan.Height + 40));
        var land = Land(plan);
        Liquid = Shapes.Union([
            .. plan.Lakes.Select(lake => Shapes.Blob(lake, 0.3f)),
            .. plan.Rivers.Select(river => Shapes.Meander(river.Points, river.Width / 2, 0.25f)),
            .. plan.Seas.Select(Shapes.Coast),
            .. plan.Surround == Surround.Void ? [whole.Difference(land)] : Array.Empty<Geometry>(),
        ]);
        Floor = land.Difference(Liquid);

        var spanned = Liquid.Buffer(BridgeFooting, 2);
        Bridges = [.. plan.Roads.SelectMany(road => Shapes.Lines(Shapes.Line(road.Points).Intersection(spanned))
            .Where(span => Polyline.Length(span) > 2 * BridgeFooting + 8)
            .Select(span => road with { Points = span, Width = Math.Clamp(road.Width, 66, 110) }))];
        OpenLiquid = Liquid.Difference(Shapes.Union(Bridges.Select(bridge => Shapes.Band(bridge.Points, bridge.Width))));

        var roads = Shapes.Union(plan.Roads.Select(road => Shapes.Line(road.Points).Buffer(road.Width / 2, 3)));
        Walls = [.. plan.Walls.SelectMany(wall => Breach(wall, roads))];
        Balustrades = plan.HasBalustrade
            ? [.. Shapes.Rims(Floor.Buffer(-5)).Select(rim => Polyline.Walk(rim, 34).Select(step => step.At).ToArray())
                .SelectMany(rim => Breach(new WallLine(WallStyle.Balustrade, rim), roads))]
            : [];

        ToFloor = Field(Floor);
        ToLiquid = Field(Liquid);
        ToRoad = Field(roads);
        ToKept = Field(Shapes.Union([
            roads, .. Enum.GetValues<Surface>().Except([Surface.None, Surface.Earth]).Select(surface => Paving(plan, surface)),
            .. plan.Emblems.Select(emblem => Shapes.Blob(emblem, 0))]));
        WallFeet = Shapes.Union(Walls.SelectMany(Feet));
        ToWall = Field(WallFeet);

        DistanceField Field(Geometry area) => new(area, plan.Width, plan.Height);
    }

    /// <summary>Dry, open ground.</summary>
    public Geometry Floor { get; }

    public Geometry Liquid { get; }

    /// <summary>The liquid that no bridge covers.</summary>
    public Geometry OpenLiquid { get; }

    public Geometry WallFeet { get; }
    public List<Way> Bridges { get; }

    /// <summary>The plan's walls, with gaps where roads pass.</summary>
    public List<WallLine> Walls { get; }

    /// <summary>Railings along the edge of the land, which needs no help to stop the hero.</summary>
    public List<WallLine> Balustrades { get; }

    public DistanceField ToFloor { get; }
    public DistanceField ToLiquid { get; }
    public DistanceField ToRoad { get; }
    public DistanceField ToWall { get; }

    /// <summary>To roads, paving and fields, which scattered props keep off.</summary>
    public DistanceField ToKept { get; }

    /// <summary>All that the plan covers with one surface.</summary>
    public static Geometry Paving(MapPlan plan, Surface surface) => Shapes.Union([
        .. plan.Roads.Where(road => road.Surface == surface).Select(road => surface == Surface.Carpet
            ? Shapes.Band(road.Points, Math.Min(84, road.Width))
            : Shapes.Line(road.Points).Buffer(road.Width / 2, 3)),
        .. plan.Glades.Where(glade => glade.Surface == surface)
            .Select(glade => Shapes.Blob(glade, surface == Surface.Tiles ? 0 : 0.12f)),
        .. plan.Yards.Where(yard => yard.Surface == surface).Select(yard => Oblique.Plot(yard.Area)),
    ]);

    /// <summary>Cuts a wall where roads pass. A rampart also stands back on the near side, or it would hide the road.</summary>
    static IEnumerable<WallLine> Breach(WallLine wall, Geometry roads)
    {
        var gaps = wall.Style == WallStyle.Rampart
            ? Shapes.Union([roads, Lowered(66), Lowered(132)])
            : roads;
        return Shapes.Lines(Shapes.Line(wall.Points).Difference(gaps.Buffer(4))).Select(part => wall with { Points = part });

        Geometry Lowered(float by) => AffineTransformation.TranslationInstance(0, by).Transform(roads);
    }

    /// <summary>The ground under a wall, and the strip behind it that the mask does not cover.</summary>
    static IEnumerable<Geometry> Feet(WallLine wall) =>
        from side in wall.Points.Zip(wall.Points.Skip(1))
        from behind in new[] { Vector2.Zero, new Vector2(0, wall.Style == WallStyle.Fence ? 8 : 26) }
        let thickness = Math.Max(30, WallPiece.Thickness(wall.Style, side.Second - side.First))
        select Shapes.Band([side.First - behind, side.Second - behind], thickness);

    static Geometry Land(MapPlan plan)
    {
        if (plan.IsMaze)
        {
            return MazeOutline.Of(plan).Buffer(8, 2);
        }

        var roads = plan.Roads.Where(road => road.HasVerge);
        var drawn = plan.Lands.Select(Shapes.Polygon);
        if (plan.IsIndoors)
        {
            return Shapes.Union([
                .. drawn, .. plan.Glades.Select(Shapes.Octagon),
                .. roads.Select(road => Shapes.Band(road.Points, road.Width)),
            ]);
        }

        var land = Shapes.Union([
            .. plan.Walls.Any(wall => wall.Style == WallStyle.Rampart) ? drawn : plan.Lands.Select(Shapes.Coast),
            .. plan.Glades.Select(glade => Shapes.Blob(glade with { Radius = glade.Radius + new Vector2(30) }, 0.2f)),
            .. plan.Lakes.Where(_ => plan.Surround == Surround.Thicket)
                .Select(lake => Shapes.Blob(new Oval(lake.Centre + new Vector2(0, 50), lake.Radius + new Vector2(90, 70)), 0.2f)),
            .. plan.Props.Where(prop => plan.Surround == Surround.Void && prop.Kind.Stance != Stance.Loose)
                .Select(prop => Shapes.Box(new PlacedProp(prop.Kind, prop.At, 0).Base).Buffer(24, 2)),
            .. plan.Yards.Select(yard => Oblique.Plot(yard.Area).Buffer(40, 2)),
            .. roads.Select(road => Shapes.Meander(road.Points, road.Width / 2 + plan.Verge, plan.Verge > 40 ? 0.36f : 0.1f)),
        ]);

        // Slivers between two stretches of land are too thin to hold a tree, and would stop the hero for no visible reason.
        return land.Buffer(28, 3).Buffer(-28, 3);
    }
}
