/*
 * Asks for the files that belong to each map, compares the stated sizes with the pictures, and
 * demands a wide enough mini-map where flags are sold. Files handles one map and accepts its
 * picture and its mask either whole or as 16 tiles.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>Every map has a picture of its stated size, a mask, a mesh and music.</summary>
sealed class MapFilesRule : IContentRule
{
    /// <summary>The coordinate recorder of a flag needs this much room.</summary>
    const int NarrowestFlagMap = 508;

    public IEnumerable<Fault> Check(CheckedContent content)
    {
        var data = content.Data;
        // A flag sold in a map's 杂货店 is for the map outside, so that part is cut from the name.
        // Options without a shop parse to null and drop out through the comparison with true.
        var flagMaps = content.Options
            .Where(option => ShopList.Parse(option, data)?.Goods.Exists(good => ItemNames.IsFlag(good.name)) == true)
            .Select(option => option.Npc.mapname.Replace("杂货店", ""));
        // A size is compared only where MapSize knows one. A missing mini-map fails the width
        // pattern too, so it gets the same fault as a narrow one.
        return
        [
            .. content.Maps.SelectMany(map => Files(map, content)),
            .. data.mapwh.Where(row => content.MapSize(row.mapname) is { } size && size != new Vector2(row.w, row.h))
                .Select(row => content.At(row, $"the size differs from that of the picture of {row.mapname}")),
            .. flagMaps.Select(map => $"Assets/smallmap/{map}.png")
                .Where(path => content.Assets.GetValueOrDefault(path) is not { Width: >= NarrowestFlagMap })
                .Select(path => new Fault(path, $"flags are sold for this map, so it needs a mini-map at least {NarrowestFlagMap} wide")),
        ];
    }

    static IEnumerable<Fault> Files(string map, CheckedContent content)
    {
        var folder = $"Assets/map/{map}";
        // Tiles are named by row and column in a grid of four by four: tile 6 ends in _01x02, as 6
        // / 4 is 1 and 6 % 4 is 2. Mask tiles count on instead, so the same tile is 1_006.
        var pictures = WholeOrTiles($"{folder}/{map}.png", tile => $"{folder}/{map}_0{tile / 4}x0{tile % 4}.png");
        var masks = WholeOrTiles($"{folder}/1.png", tile => $"{folder}/mask/1_{tile:000}.png");
        var faults = pictures.Concat(masks).Append($"Assets/Audio/BGM/{map}.mp3").SelectMany(path => content.Need(path));
        return content.Mesh(map) is null ? faults.Append(new Fault($"{Destinations.MeshFolder}/{map}.mesh", "is missing")) : faults;

        // The first tile decides: if it exists without a whole picture, all 16 are needed. With
        // neither, only the whole one is asked for, which gives one fault instead of 16.
        IEnumerable<string> WholeOrTiles(string whole, Func<int, string> tile) =>
            content.Assets.ContainsKey(whole) || !content.Assets.ContainsKey(tile(0)) ? [whole] : Enumerable.Range(0, 16).Select(tile);
    }
}
