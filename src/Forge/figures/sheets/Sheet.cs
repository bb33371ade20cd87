namespace Cloudroad.Forge.Figures;

/// <summary>The frames of one action, a row for each view, cropped alike about the foot point.</summary>
sealed class Sheet
{
    public const int Density = 2;

    readonly Cel[][] _rows;
    readonly int _frames;

    /// <param name="views">From the top; a row that the game never shows is null and stays blank.</param>
    public Sheet(Puppet puppet, SpriteAction action, View?[] views, bool weaponOnly = false)
    {
        _frames = action.Frames;
        Cel[] Row(View view) =>
            [.. Enumerable.Range(0, _frames).Select(frame => puppet.Paint(action.Motion, action.Time(frame), view, weaponOnly))];
        _rows = [.. views.Select(view => view is null ? [] : Row(view.Value))];
        var ink = _rows.SelectMany(row => row).Aggregate(SKRectI.Empty, (all, cel) => SKRectI.Union(all, cel.Bounds));

        // A clear logical pixel on every side keeps filtering from bleeding one frame into the next.
        static int Outward(int pixels) => (int)Math.Ceiling((float)pixels / Density) + 1;
        Frame = new SKRectI(-Outward(-ink.Left), -Outward(-ink.Top), Outward(ink.Right), Outward(ink.Bottom));
    }

    /// <summary>One frame, in logical pixels from the foot point.</summary>
    public SKRectI Frame { get; set; }

    public string Anchor => $"{-Frame.Left}.{-Frame.Top}";

    /// <summary>The sheet's cell in a sprite table.</summary>
    public string Cell => $"{_frames},{Anchor}";

    /// <summary>What the frames paint, "x.y.w.h" from a frame's top left: less than the frame where headroom was added.</summary>
    public string InkCell => Box(_rows.SelectMany(row => row).Where(cel => !cel.IsBlank).Aggregate(SKRect.Empty, (all, cel) =>
        all.IsEmpty ? cel.Bounds : SKRect.Union(all, cel.Bounds)));

    /// <summary>Where each row has the face, as <see cref="InkCell"/>; "-" for a row without one.</summary>
    public string FaceCell => string.Join(' ', _rows.Select(row => Box(row.Where(cel => !cel.Face.IsEmpty)
        .Aggregate(SKRect.Empty, (all, cel) => all.IsEmpty ? cel.Face : SKRect.Union(all, cel.Face)))));

    /// <summary>A box of pixels from the foot point as whole logical pixels from a frame's top left, rounded outwards.</summary>
    string Box(SKRect pixels)
    {
        if (pixels.IsEmpty)
        {
            return "-";
        }

        var logical = SKRectI.Ceiling(new SKRect(pixels.Left / Density, pixels.Top / Density, pixels.Right / Density, pixels.Bottom / Density), outwards: true);
        return $"{logical.Left - Frame.Left}.{logical.Top - Frame.Top}.{logical.Width}.{logical.Height}";
    }

    public SKBitmap Compose()
    {
        var bitmap = new SKBitmap(Cel.Format(Frame.Width * _frames * Density, Frame.Height * _rows.Length * Density));
        bitmap.GetPixelSpan().Clear();
        foreach (var (y, row) in _rows.Index())
        {
            foreach (var (x, cel) in row.Index())
            {
                cel.CopyTo(bitmap, new SKPointI((x * Frame.Width - Frame.Left) * Density, (y * Frame.Height - Frame.Top) * Density));
            }
        }

        return bitmap;
    }

    public void Save(JobOutput output, string path)
    {
        using var bitmap = Compose();
        output.Picture(path, bitmap, Density, PictureFormat.Palette);
    }
}
