namespace Cloudroad.Engine;

/// <summary>The screen that scripts see, whatever the size of the window: the host scales and letterboxes.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static readonly Rect Bounds = new(0, 0, Width, Height);
}
