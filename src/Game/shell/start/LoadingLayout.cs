namespace Cloudroad.Game;

/// <summary>The loading screen, in screen pixels.</summary>
public static class LoadingLayout
{
    /// <summary>The pictures are numbered from 1.</summary>
    public const int PictureCount = 18;

    public static readonly Rect Bar = new(100, Screen.Height - 50, Screen.Width - 200, 20);

    public static string PicturePath(int number) => $"Assets/res/loading/{number}.png";
}
