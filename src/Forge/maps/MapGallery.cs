using System.Collections.Concurrent;

namespace Cloudroad.Forge.Maps;

/// <summary>Contact sheets of the maps: each whole with its walkable outline, a screenful of each, and every prop.</summary>
static class MapGallery
{
    static readonly SKSizeI Screen = new(960, 540);

    public static void Write(List<PlanSource> maps, Gallery gallery)
    {
        var plans = maps.Select(map => map.Plan).Where(plan => gallery.Wants($"{plan.Name} {plan.Theme}"))
            .OrderBy(plan => plan.Theme, StringComparer.Ordinal).ToList();
        var views = new ConcurrentDictionary<MapPlan, (SKBitmap Whole, SKBitmap Screenful)>();
        Parallel.ForEach(plans, plan => views[plan] = Look(plan, plans.Count <= 3 ? gallery : null));
        var cell = new SKSizeI(Screen.Width + 4, Screen.Height + 4);
        gallery.Sheets("maps-whole", Labelled(plan => views[plan].Whole), cell, Palette.Indigo, cell.Width * 2, 1800);
        gallery.Sheets("maps-screen", Labelled(plan => views[plan].Screenful), cell, Palette.Indigo, cell.Width * 2, 1800);
        gallery.Sheets("maps-props", PropCatalogue.All.Select(kind => ($"prop {kind.Name}", (Func<SKBitmap>)(() => Look(kind)))),
            new SKSizeI(236, 250));
        if (gallery.Wants("world"))
        {
            using var world = Easel.Paint(WorldMapPainter.Width, WorldMapPainter.Height, WorldMapPainter.PaintChart);
            gallery.Save("maps-world", world);
        }

        IEnumerable<(string, Func<SKBitmap>)> Labelled(Func<MapPlan, SKBitmap> view) =>
            plans.Select(plan => ($"{plan.Name} {plan.Theme}", (Func<SKBitmap>)(() => view(plan))));
    }

    /// <param name="inFull">Where to save the map at its own size and its mini-map, when only a few were asked for.</param>
    static (SKBitmap, SKBitmap) Look(MapPlan plan, Gallery? inFull)
    {
        var layout = new MapLayout(plan);
        Console.WriteLine(layout.Stranded()?.Message ?? $"{plan.Name}: {layout.Mesh.TriangleCount} triangles");
        using var painter = new MapPainter(layout);
        if (inFull != null)
        {
            using var miniMap = MiniMapPainter.Paint(plan, painter.Picture);
            inFull.Save($"map-{plan.Name}", painter.Picture);
            inFull.Save($"map-{plan.Name}-mini", miniMap);
            using var walkable = Easel.Paint(plan.Width, plan.Height, density: 1, paint: canvas => Overlay(canvas, 1));
            inFull.Save($"map-{plan.Name}-walkable", walkable);
        }

        var hero = plan.Spots.GetValueOrDefault("start", plan.Arrival);
        var corner = new SKPointI(
            Math.Clamp((int)hero.X - Screen.Width / 2, 0, plan.Width - Screen.Width),
            Math.Clamp((int)hero.Y - Screen.Height / 2, 0, plan.Height - Screen.Height));
        var scale = Math.Min((float)Screen.Width / plan.Width, (float)Screen.Height / plan.Height);
        var whole = Easel.Paint((int)(plan.Width * scale), (int)(plan.Height * scale), density: 1, paint: canvas =>
        {
            canvas.Scale(scale);
            Overlay(canvas, scale);
        });
        return (whole, MapsFamily.Cut(painter.Picture, SKRectI.Create(corner, Screen)));

        // A faint tint over the walkable ground and a firm rim round it, so that ground that looks solid but can be
        // walked, or looks open but cannot, stands out even at the sheet's small scale.
        void Overlay(SKCanvas canvas, float scale)
        {
            using var image = SKImage.FromBitmap(painter.Picture);
            using var outline = Shapes.ToPath(layout.Mesh.Outline);
            outline.FillType = SKPathFillType.EvenOdd;
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.Fill(outline, SKColors.Magenta.Faded(0.22f));
            canvas.Stroke(outline, SKColors.Magenta.Faded(0.8f), 1.5f / scale);
        }
    }

    static SKBitmap Look(PropKind kind) => Easel.Paint(kind.Width * 3 / 2 + 30, kind.Height + 70, density: 1,
        paint: canvas => kind.Draw(canvas, new Vector2(kind.Width * 0.7f + 15, kind.Height + 36), new MapColours(), variant: 2));
}
