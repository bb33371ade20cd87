namespace Cloudroad.Forge;

/// <summary>Where a family writes its contact sheets.</summary>
/// <param name="match">When not empty, only things whose name contains one of these texts are wanted.</param>
public sealed class Gallery(string folder, IReadOnlyCollection<string> match)
{
    public bool Wants(string name) => match.Count == 0 || match.Any(name.Contains);

    /// <summary>Writes one picture as "name.png".</summary>
    public void Save(string name, SKBitmap bitmap)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png");
        File.WriteAllBytes(path, PictureEncoder.Encode(bitmap, PictureFormat.Png));
        Console.WriteLine(path);
    }

    /// <summary>
    /// Paints the wanted things in parallel and lays them out, labelled, on sheets "name-1.png", "name-2.png" and so on.
    /// Each is shrunk to fit its cell, never enlarged, and then disposed.
    /// </summary>
    public void Sheets(
        string name, IEnumerable<(string Label, Func<SKBitmap> Paint)> things, SKSizeI cell,
        SKColor? ground = null, int width = 1900, int height = 1400)
    {
        const int labelHeight = 26;
        var columns = Math.Max(1, width / cell.Width);
        var rows = Math.Max(1, height / (cell.Height + labelHeight));
        var number = 0;
        foreach (var page in things.Where(thing => Wants(thing.Label) || Wants(name)).Chunk(columns * rows))
        {
            var used = (page.Length + columns - 1) / columns;
            using var easel = new Easel(Math.Min(columns, page.Length) * cell.Width, used * (cell.Height + labelHeight), density: 1);
            easel.Canvas.Clear(ground ?? new SKColor(0xff9aa585));
            foreach (var (index, painted) in page.AsParallel().AsOrdered().Select(thing => thing.Paint()).Index())
            {
                using var bitmap = painted;
                using var image = SKImage.FromBitmap(bitmap);
                var box = SKRect.Create(
                    index % columns * cell.Width, index / columns * (cell.Height + labelHeight), cell.Width, cell.Height);
                var scale = Math.Min(1, Math.Min((box.Width - 4) / bitmap.Width, (box.Height - 4) / bitmap.Height));
                var size = new SKSize(bitmap.Width * scale, bitmap.Height * scale);
                var place = SKRect.Create(new SKPoint(box.MidX - size.Width / 2, box.MidY - size.Height / 2), size);
                easel.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                Lettering.Draw(
                    easel.Canvas, page[index].Label, new(box.MidX, box.Bottom + labelHeight / 2), 18, Palette.Paper, Palette.Ink);
            }

            Save($"{name}-{++number}", easel.Bitmap);
        }
    }
}
