using Cloudroad.Engine;
using Microsoft.Xna.Framework;
using Vector2 = System.Numerics.Vector2;

namespace Cloudroad.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, centred.</summary>
readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public float Scale => Math.Max(0.01f, Math.Min(WindowWidth / (float)Screen.Width, WindowHeight / (float)Screen.Height));

    public Rectangle Viewport
    {
        get
        {
            var size = Pixels(Screen.Bounds);
            return new Rectangle((WindowWidth - size.Width) / 2, (WindowHeight - size.Height) / 2, size.Width, size.Height);
        }
    }

    /// <summary>An area's pixels inside the viewport. Each edge is rounded on its own, so that neighbours meet without a seam.</summary>
    public Rectangle Pixels(Rect area) => Round(area, Scale, Scale);

    public Vector2 ToScreen(float windowX, float windowY) => new Vector2(windowX - Viewport.X, windowY - Viewport.Y) / Scale;

    public static Rectangle Round(Rect area, float scaleX, float scaleY)
    {
        var (left, top) = (Nearest(area.X * scaleX), Nearest(area.Y * scaleY));
        return new Rectangle(left, top, Nearest(area.Right * scaleX) - left, Nearest(area.Bottom * scaleY) - top);
    }

    static int Nearest(float value) => (int)MathF.Floor(value + 0.5f);
}
