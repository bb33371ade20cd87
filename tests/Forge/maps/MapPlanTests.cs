/*
 * Checks how map text becomes a plan, a layout, a walkable mesh and painted pictures. The tests
 * write small maps as text, pass them through Read to PlanReader, and hand the plan to MapLayout,
 * from which MapPainter and ActorPlacer work. Many start from the Valley map, either in the shared
 * layout or with lines appended for one case. Expected points and line numbers follow from
 * Valley's text, so a change to it moves them.
 */
using System.Numerics;
using Cloudroad.Forge.Maps;

namespace Cloudroad.Forge.Tests;

public sealed class MapPlanTests
{
    const string Theme = "thicket tree\nfringe bush\nscatter rock";

    /// <summary>A road from west to east, over a river, past a house.</summary>
    const string Valley = """
        theme wood
        size 1600,900
        river 120 800,-60 800,960
        road 80 100,500>西村 1500,500>东村
        glade 400,500 300,260
        put house 400,400
        put tree 400,700 400,270
        spot arrival 1200,500
        spot market 560,620
        """;

    /// <summary>
    /// Laid once, when first asked for, and shared by the tests, because xUnit makes a new instance
    /// of the class for each case. No test may change it; one that needs another map builds its own
    /// layout.
    /// </summary>
    static readonly Lazy<MapLayout> Laid = new(() => new MapLayout(Read(Valley)));

    [Theory]
    [InlineData("hill 1,2", ":10: unknown directive")]
    [InlineData("put dragon 10,10", ":10: there is no prop \"dragon\"")]
    [InlineData("lake 100,100", ":10: a value is missing")]
    [InlineData("spot inn 100", ":10: \"100\" is not a point")]
    [InlineData("colour sky #ffffff", ":10: unknown colour")]
    [InlineData("road 60 100,100", ":10: a road needs two points")]
    [InlineData("maze\nroad 60 100,100 300,200", ":11: the roads of a maze run straight")]
    [InlineData("size 1602,900", ":10: a map is at least")]
    public void A_malformed_line_is_named(string line, string fault) =>
        Assert.Contains($"maps/山谷.map{fault}", Assert.Throws<ContentException>(() => Read($"{Valley}\n{line}")).Message);

    /// <summary>
    /// ToWalkable is a signed distance: below zero is walkable, and zero itself counts as blocked.
    /// </summary>
    [Theory]
    [InlineData(800, 500, true)] // the bridge
    [InlineData(800, 420, false)] // the river beside it
    [InlineData(420, 370, false)] // the house
    [InlineData(400, 430, true)] // its doorstep
    [InlineData(400, 700, false)] // the tree's trunk
    [InlineData(400, 270, true)] // a trunk that the roof hides
    [InlineData(1200, 120, false)] // the wood
    public void What_looks_solid_is_solid(int x, int y, bool walkable) => Assert.Equal(walkable, Laid.Value.ToWalkable[x, y] < 0);

    [Fact]
    public void A_traveller_appears_inside_the_road_back_or_else_at_the_arrival_spot()
    {
        var plan = Read(Valley);

        // The traveller stands 120 pixels along the road from its end: 100 + 120 = 220 in the west
        // and 1500 - 120 = 1380 in the east. No road leads to the third name, so the arrival spot
        // answers.
        Assert.Equal(new Vector2(220, 500), plan.ArrivalFrom("西村"));
        Assert.Equal(new Vector2(1380, 500), plan.ArrivalFrom("东村"));
        Assert.Equal(new Vector2(1200, 500), plan.ArrivalFrom("地府"));
    }

    [Theory]
    [InlineData("none", true)]
    [InlineData("unmarked", false)]
    public void A_signpost_names_an_exit_unless_it_is_unmarked(string ending, bool hasSign)
    {
        var layout = new MapLayout(Read($"theme wood\nsize 1200,900\nroad 80 300,600>西村:{ending} 900,600"));

        // The exit itself must survive either ending; only its sign depends on the word.
        Assert.Equal("西村", Assert.Single(layout.Plan.Exits).Target);
        Assert.Equal(hasSign, layout.Props.Exists(prop => prop.Text == "西村"));
    }

    [Fact]
    public void A_maze_is_meshed_from_its_roads_alone()
    {
        const string loop = "theme wood\nsize 1200,900\nmaze\nroad 80 100,700>西村 900,700 900,300 500,300 500,700";

        // Ten corners with one hole make 10 + 2 × 1 - 2 = 10 triangles.
        var mesh = new MapLayout(Read(loop)).Mesh;

        // Six corners round the outside and four round the one hole.
        Assert.Equal(10, mesh.TriangleCount);
        // The house stands on the road itself, yet the mesh must stay the same to the byte.
        Assert.Equal(mesh.Bytes, new MapLayout(Read($"{loop}\nverge 20\nfringe boulder\nput house 700,690")).Mesh.Bytes);
    }

    [Fact]
    public void The_rim_shows_even_where_a_landmark_keeps_the_wild_away()
    {
        var layout = new MapLayout(Read($"{Valley}\nfringe bush fern fern\nput greattree 1200,380"));

        var rim = Shapes.Rims(layout.Terrain.Floor).SelectMany(points => Polyline.Walk(points, 20)).Select(step => step.At)
            .Where(at => at.X is > 1000 and < 1500);

        // Each step of 20 pixels along the rim must lie within 34 pixels sideways and 44 up or
        // down of the base of a prop that is not loose.
        Assert.All(rim, at => Assert.Contains(layout.Props,
            prop => prop.Kind.Stance != Stance.Loose && SkiaSharp.SKRect.Inflate(prop.Base, 34, 44).Contains(at.X, at.Y)));
    }

    [Fact]
    public void An_exit_that_is_cut_off_is_a_fault()
    {
        Assert.Null(Laid.Value.Stranded());
        // The palace stands where the road crosses the river at x 800, and so closes the only
        // bridge between the two exits.
        var blocked = new MapLayout(Read($"{Valley}\nput palace 800,550"));
        Assert.Contains("cannot be walked to", blocked.Stranded()?.Message);
    }

    [Fact]
    public void The_mask_covers_roofs_and_crowns_but_not_what_a_figure_stands_before()
    {
        using var painter = new MapPainter(Laid.Value);

        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(420, 260), (400, 570)])
        {
            // Where the mask covers, it repeats the picture's own pixel; elsewhere it is fully
            // transparent.
            Assert.Equal(painter.Picture.GetPixel(x, y), painter.Mask.GetPixel(x, y));
        }

        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(400, 370), (400, 680), (800, 500)])
        {
            Assert.Equal(0, painter.Mask.GetPixel(x, y).Alpha);
        }
    }

    [Fact]
    public void People_stand_apart_on_open_ground_near_their_spot()
    {
        var placer = new ActorPlacer(Laid.Value);

        var traders = Enumerable.Range(0, 3).Select(_ => placer.Place("market")).ToList();
        var greeter = placer.Place("arrival");

        // Below -10 means more than 10 pixels inside the walkable ground, not merely on it.
        Assert.All(traders.Append(greeter), at => Assert.True(Laid.Value.ToWalkable[at] < -10, $"{at} is not in the open"));
        Assert.All(traders, at => Assert.InRange(Vector2.Distance(at, new Vector2(560, 620)), 0, 400));
        // Each trader finds only itself within 100 pixels, so no two stand closer than that.
        Assert.All(traders, at => Assert.Single(traders, other => Vector2.Distance(at, other) < 100));
        Assert.InRange(Vector2.Distance(greeter, new Vector2(1200, 500)), 70, 400);
    }

    /// <summary>
    /// Any theme name gets the same Theme text, so no test here depends on the shipped themes.
    /// </summary>
    static MapPlan Read(string text) => PlanReader.Read("山谷", text, _ => Theme);
}
