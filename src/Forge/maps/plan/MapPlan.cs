namespace Cloudroad.Forge.Maps;

/// <summary>What lies beyond the ground that can be walked.</summary>
public enum Surround { Thicket, Void, Walls, Hull }

/// <summary>What fills lakes, rivers and the void.</summary>
public enum Liquid { Water, Lava, Cloud, Abyss }

public enum Surface { None, Earth, Flags, Tiles, Planks, Crops, Carpet }

public enum WallStyle { Rampart, Garden, Fence, Palisade, Balustrade }

/// <summary>A rounded patch of land, water or paving.</summary>
public sealed record Oval(Vector2 Centre, Vector2 Radius, Surface Surface = Surface.None)
{
    public bool Contains(Vector2 point) => ((point - Centre) / Radius).LengthSquared() < 1;
}

/// <summary>A road or river. Over water a road is a bridge; one without a verge brings no land with it.</summary>
public sealed record Way(Vector2[] Points, float Width, Surface Surface, bool HasVerge = true, bool HasHouses = false);

public sealed record Yard(SKRect Area, Surface Surface);

public sealed record WallLine(WallStyle Style, Vector2[] Points);

public sealed record PlannedProp(PropKind Kind, Vector2 At, string Text = "");

public sealed record Grove(Oval Area, PropKind[] Kinds);

/// <summary>A portal at the end of a road. Those who come the other way appear at <paramref name="Arrival"/>.</summary>
public sealed record MapExit(string Target, Vector2 At, Vector2 Arrival, PropKind? Frame, bool IsDoor)
{
    /// <summary>Whether a sign and the mini-map announce it. A dungeon's portal is mostly absent, so nothing may promise it.</summary>
    public bool IsMarked { get; init; } = true;
}

/// <summary>One map as its plan and theme describe it, in map pixels. Picture and mesh are both made from this.</summary>
public sealed class MapPlan(string name)
{
    public string Name { get; } = name;
    public string Theme { get; set; } = "";
    public int Width { get; set; }
    public int Height { get; set; }
    public MapColours Colours { get; set; } = new();
    public Surround Surround { get; set; }
    public Liquid Liquid { get; set; }

    /// <summary>What covers rooms and the passages between them.</summary>
    public Surface Flooring { get; set; }

    public bool HasBalustrade { get; set; }

    /// <summary>Whether the roads run straight and square, and are all that can be walked.</summary>
    public bool IsMaze { get; set; }

    /// <summary>How high the land stands above water or void.</summary>
    public float Bank { get; set; } = 13;

    /// <summary>How far the land reaches on either side of a road.</summary>
    public float Verge { get; set; } = 110;

    /// <summary>The distance between the clusters of scattered props.</summary>
    public float Spacing { get; set; } = 240;

    /// <summary>Props by purpose: thicket, fringe, scatter and so on, as content/maps/README.md lists them.</summary>
    public Dictionary<string, PropKind[]> Kinds { get; } = [];

    public List<Vector2[]> Lands { get; } = [];
    public List<Oval> Glades { get; } = [];
    public List<Way> Roads { get; } = [];
    public List<Yard> Yards { get; } = [];
    public List<Oval> Lakes { get; } = [];
    public List<Way> Rivers { get; } = [];
    public List<Vector2[]> Seas { get; } = [];
    public List<WallLine> Walls { get; } = [];
    public List<PlannedProp> Props { get; } = [];
    public List<Grove> Groves { get; } = [];
    public List<Oval> Emblems { get; } = [];
    public List<MapExit> Exits { get; } = [];
    public Dictionary<string, Vector2> Spots { get; } = [];

    /// <summary>The line along which a dungeon's actors stand; the first road when the plan gives none.</summary>
    public Vector2[]? Route { get; set; }

    public bool IsIndoors => Surround is Surround.Walls or Surround.Hull;

    /// <summary>Where feet can be: the margins keep the hero's head on the screen and the feet above the row of buttons.</summary>
    public SKRect Reach => new(20, 60, Width - 20, Height - 44);

    /// <summary>Mini-map pixels to one map pixel.</summary>
    public float MiniMapScale => Math.Min(Math.Max(0.42f, 560f / Width), Math.Min(1560f / Width, 800f / Height));

    /// <summary>Where a traveller appears who did not come by a road.</summary>
    public Vector2 Arrival => Spots.TryGetValue("arrival", out var spot) ? spot : Exits[0].Arrival;

    public PropKind[] KindsFor(string purpose) => Kinds.GetValueOrDefault(purpose, []);

    public Vector2 ArrivalFrom(string map) => Exits.Find(exit => exit.Target == map)?.Arrival ?? Arrival;
}
