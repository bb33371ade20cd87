namespace Cloudroad.Forge.Maps;

/// <summary>The colours of a place. A plan sets them by name, as in <c>colour roof #4a5a6a</c>.</summary>
public sealed record MapColours
{
    public SKColor Ground { get; init; } = new(0xff93b568);

    /// <summary>The second ground colour, which lies in drifts over the first.</summary>
    public SKColor Patch { get; init; } = new(0xffb4c474);

    public SKColor Road { get; init; } = new(0xffd9bf8c);
    public SKColor Paving { get; init; } = new(0xffcfc6b0);
    public SKColor Rock { get; init; } = new(0xffa3a597);
    public SKColor Leaf { get; init; } = new(0xff5a9a56);
    public SKColor Bloom { get; init; } = new(0xfff2a7b8);
    public SKColor Roof { get; init; } = new(0xff566a7c);
    public SKColor Wall { get; init; } = new(0xfff1e7d2);
    public SKColor Timber { get; init; } = new(0xffa8402e);
    public SKColor Shallow { get; init; } = new(0xff8fd0c4);
    public SKColor Deep { get; init; } = new(0xff3f8fa6);

    /// <summary>What the finished picture is multiplied by, away from lamps.</summary>
    public SKColor Light { get; init; } = SKColors.White;

    /// <summary>The same, far from the walkable ground.</summary>
    public SKColor Gloom { get; init; } = new(0xffb4ccc8);

    /// <summary>The colour of flames and crystals.</summary>
    public SKColor Glow { get; init; } = new(0xffffb648);
}
