using System.Runtime.InteropServices;

namespace Cloudroad.Engine;

/// <summary>What a <see cref="DrawCommand"/> draws.</summary>
public enum DrawKind
{
    Picture,
    Text,
    Fill,
}

/// <summary>One thing for the host to draw.</summary>
/// <param name="Area">Where it goes. A text starts at the left edge and stands on <see cref="Baseline"/>.</param>
/// <param name="Color">What it is multiplied by. A picture's colour channels may exceed 1, up to 2.</param>
/// <param name="Source">The part of the picture, in fractions from its top left.</param>
public readonly record struct DrawCommand(
    DrawKind Kind,
    Rect Area,
    Rgba Color,
    Picture? Picture = null,
    Rect Source = default,
    string Text = "",
    int FontSize = 0,
    Rgba Outline = default)
{
    public float Baseline => Area.Y + FontSize * TextLayout.Ascent;

    /// <summary>How far a text's rim reaches.</summary>
    public float OutlineWidth => Math.Max(1.5f, FontSize / 16f);
}

/// <summary>A whole label, caption or field text and the place it covers.</summary>
public readonly record struct ShownText(string Text, Rect Area, bool IsControl);

/// <summary>What one GUI pass drew, bottom first.</summary>
public sealed class DrawList
{
    readonly List<DrawCommand> _commands = [];
    readonly List<ShownText> _texts = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);
    public IReadOnlyList<ShownText> Texts => _texts;

    internal void Add(in DrawCommand command) => _commands.Add(command);

    internal void Add(ShownText text) => _texts.Add(text);

    public void Clear()
    {
        _commands.Clear();
        _texts.Clear();
    }
}
