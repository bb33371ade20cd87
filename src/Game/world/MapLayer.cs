namespace Cloudroad.Game;

/// <summary>The ground or the foreground of a map: one picture or, for a large map, four by four equal tiles.</summary>
public sealed class MapLayer
{
    public static readonly MapLayer None = new([null], 1);

    const int TilesAcross = 4;

    /// <summary>What the fastest hero can bring into view while a tile is decoded.</summary>
    static readonly Rect NearScreen = Screen.Bounds.Inflate(400, 400);

    readonly Picture?[] _tiles;
    readonly int _across;

    MapLayer(Picture?[] tiles, int across)
    {
        _tiles = tiles;
        _across = across;
        Size = (Array.Find(tiles, tile => tile != null)?.Size ?? Vector2.Zero) * across;
    }

    /// <summary>The size of the whole layer in its own pixels.</summary>
    public Vector2 Size { get; }

    public static MapLayer Ground(string map) =>
        Load($"Assets/map/{map}/{map}.png", tile => $"Assets/map/{map}/{map}_0{tile / TilesAcross}x0{tile % TilesAcross}.png");

    /// <summary>Roofs and treetops, which are drawn over the figures.</summary>
    public static MapLayer Mask(string map) => Load($"Assets/map/{map}/1.png", tile => $"Assets/map/{map}/mask/1_{tile:000}.png");

    /// <summary>Stretches the layer over an area. A missing tile leaves a gap.</summary>
    public void Draw(Rect area)
    {
        Prefetch(area);
        for (var i = 0; i < _tiles.Length; i++)
        {
            Gui.Picture(PlaceOf(i, area), _tiles[i]);
        }
    }

    /// <summary>Asks for the tiles that are on or near the screen when the layer covers an area. The others are never decoded.</summary>
    public void Prefetch(Rect area)
    {
        for (var i = 0; i < _tiles.Length; i++)
        {
            if (PlaceOf(i, area).Overlaps(NearScreen))
            {
                _tiles[i]?.Prefetch();
            }
        }
    }

    public void Release() => Array.ForEach(_tiles, tile => tile?.Release());

    Rect PlaceOf(int tile, Rect area)
    {
        var size = area.Size / _across;
        return new Rect(area.Position + size * new Vector2(tile % _across, tile / _across), size);
    }

    static MapLayer Load(string wholePath, Func<int, string> tilePath)
    {
        if (assetSourse_map.Load(wholePath, optional: true) is { } whole)
        {
            return new MapLayer([whole], 1);
        }

        var tiles = Enumerable.Range(0, TilesAcross * TilesAcross).Select(tile => assetSourse_map.Load(tilePath(tile)));
        return new MapLayer([.. tiles], TilesAcross);
    }
}
