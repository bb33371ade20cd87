namespace Cloudroad.Forge.Maps;

/// <summary>How a prop takes up ground.</summary>
public enum Stance
{
    /// <summary>Not at all: it lies flat, floats, or is soft enough to walk through.</summary>
    Loose,

    /// <summary>An oval round its foot point.</summary>
    Round,

    /// <summary>A plot whose front edge has the foot point in its middle.</summary>
    Box,

    /// <summary>A plot with a way through the middle.</summary>
    Gate,
}

/// <summary>A thing that stands on maps. Sizes are in map pixels, in which a person is about 65 tall.</summary>
public sealed record PropKind(string Name, int Width, int Height, Stance Stance, Vector2 Foot, Action<PropBrush> Paint)
{
    public const int Variants = 5;

    /// <summary>Whether its variants differ in size, as things that grow do.</summary>
    public bool Grows { get; init; }

    /// <summary>Whether it is part of the floor, under all shadows and figures however far up the picture it reaches.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>How far its light reaches; 0 when it gives none.</summary>
    public int Shine { get; init; }

    /// <summary>Half the clear width between the two legs of a gate.</summary>
    public int Passage { get; init; } = 46;

    public bool IsBuilt => Stance is Stance.Box or Stance.Gate;

    public bool CastsShadow => Stance != Stance.Loose && !LiesFlat;

    public float ScaleOf(int variant) => Grows ? 0.84f + 0.08f * variant : 1;

    /// <summary>Paints it with its foot at a point. Any picture may use this, at any scale.</summary>
    public void Draw(SKCanvas canvas, Vector2 foot, MapColours colours, int variant = 0, float scale = 1, string text = "")
    {
        canvas.Save();
        canvas.Translate(foot.X, foot.Y);
        canvas.Scale(scale * ScaleOf(variant));
        using var brush = new PropBrush(canvas, colours, $"{Name}{variant}") { Variant = variant, Caption = text };
        Paint(brush);
        canvas.Restore();
    }
}
