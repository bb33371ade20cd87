/*
 * Splits the building of the maps into jobs. For each plan, Jobs yields one that paints and one
 * that writes the mesh and the actors' cells, then adds one for all portals and one for the world
 * map. The two jobs of a map meet in SharedLayout, which builds the layout on first use. Paint
 * sends picture and mask through Add, which has Cut divide oversized ones into sixteen tiles.
 */
namespace Cloudroad.Forge.Maps;

/// <summary>Every map's picture, mask, mini-map and mesh, the portals between maps, and where everyone stands.</summary>
public sealed class MapsFamily : IFamily
{
    /// <summary>Not every graphics card takes a picture with a longer side than this.</summary>
    const int LargestPicture = 4096;

    public string Name => "maps";

    public IEnumerable<Job> Jobs(Sources sources)
    {
        var maps = PlanSource.All(sources);
        // A lookup answers an unknown key with an empty sequence, so a map without actors in a
        // table still gets a list for it.
        var actors = MapCells.ActorTables.ToDictionary(table => table, table =>
            sources.Table($"tables/{table}.tsv").ToLookup(row => row["mapname"]));
        foreach (var map in maps)
        {
            var plan = map.Plan;
            var rows = actors.ToDictionary(table => table.Key, table => table.Value[plan.Name].ToList());
            // Goes into the text of the ground job only: a changed spot, as in mapacter:12:gate,
            // leaves the picture job's text as it was.
            var wishes = string.Join(' ',
                rows.SelectMany(table => table.Value.Select(row => $"{table.Key}:{row["id"]}:{row.Optional("spot")}")));

            // Two jobs, so that a new NPC repaints nothing. When both run, they share the layout.
            var layout = new SharedLayout(plan);
            var weight = plan.Width * plan.Height / 2e6;
            yield return new Job($"{plan.Name} picture", map.Text, output => Paint(layout.Get(), output))
            { Weight = weight, Code = ["maps/", "layouts/world/panels/SmallMapLayout.cs"] };
            yield return new Job($"{plan.Name} ground", map.Text + wishes, output =>
            {
                var laid = layout.Get();
                // Checked before anything is output, so a map with stranded ground writes neither
                // mesh nor positions.
                if (laid.Stranded() is { } fault)
                {
                    throw fault;
                }

                output.Mesh(plan.Name, laid.Mesh.Bytes);
                MapCells.PlaceActors(laid, rows, output);
            })
            { Weight = weight, Code = ["maps/", "navmesh/"] };
        }

        // Takes in the text of all maps, since an arrival point comes from the plan at the other
        // end.
        yield return new Job("portals", string.Concat(maps.Select(map => map.Plan.Name + map.Text)),
            output => MapCells.Link([.. maps.Select(map => map.Plan)], output));
        yield return new Job("world", "", WorldMapPainter.Paint) { Code = ["maps/", "layouts/world/panels/flyMapLayout.cs"] };
    }

    public void Gallery(Sources sources, Gallery gallery) => MapGallery.Write(PlanSource.All(sources), gallery);

    static void Paint(MapLayout layout, JobOutput output)
    {
        var name = layout.Plan.Name;
        using var painter = new MapPainter(layout);
        Add(output, painter.Picture, PictureFormat.Jpeg, $"Assets/map/{name}/{name}.png",
            tile => $"Assets/map/{name}/{name}_0{tile / 4}x0{tile % 4}.png");
        Add(output, painter.Mask, PictureFormat.Palette, $"Assets/map/{name}/1.png", tile =>
            $"Assets/map/{name}/mask/1_{tile:000}.png");
        using var miniMap = MiniMapPainter.Paint(layout.Plan, painter.Picture);
        output.Picture($"Assets/smallmap/{name}.png", miniMap, density: 1, PictureFormat.Jpeg);
    }

    static void Add(JobOutput output, SKBitmap picture, PictureFormat format, string whole, Func<int, string> tilePath)
    {
        if (Math.Max(picture.Width, picture.Height) <= LargestPicture)
        {
            output.Picture(whole, picture, density: 1, format);
            return;
        }

        // Tiles run row by row. A picture of 4800 by 3200 gives tiles of 1200 by 800; tile 6 lies
        // in row 1, column 2, so it is cut at (2400, 800) and named _01x02.
        var (width, height) = (picture.Width / 4, picture.Height / 4);
        for (var tile = 0; tile < 16; tile++)
        {
            using var part = Cut(picture, SKRectI.Create(tile % 4 * width, tile / 4 * height, width, height));
            output.Picture(tilePath(tile), part, density: 1, format);
        }
    }

    /// <summary>
    /// Copies the pixels, so the result outlives the source, and the caller has to dispose of it.
    /// </summary>
    internal static SKBitmap Cut(SKBitmap picture, SKRectI area)
    {
        var part = new SKBitmap(picture.Info.WithSize(area.Width, area.Height));
        using var pixels = picture.PeekPixels();
        pixels.ReadPixels(part.Info, part.GetPixels(), part.RowBytes, area.Left, area.Top);
        return part;
    }

    /// <summary>
    /// Keeps a layout for as long as a job is using it, and no longer: all of them together would fill the memory.
    /// </summary>
    sealed class SharedLayout(MapPlan plan)
    {
        readonly WeakReference<MapLayout?> _kept = new(null);

        public MapLayout Get()
        {
            // The lock is held while the layout is built, so that a second job waits for it
            // instead of building its own. The weak reference does not keep the layout alive; once
            // collected, it is built afresh.
            lock (_kept)
            {
                if (!_kept.TryGetTarget(out var layout))
                {
                    layout = new MapLayout(plan);
                    _kept.SetTarget(layout);
                }

                return layout;
            }
        }
    }
}
