/*
 * Fixes where ChengJiuPanel draws its list, picture, text and button.
 */
namespace Cloudroad.Game;

/// <summary>The titles window, in pixels from its corner.</summary>
public static class ChengJiuPanelLayout
{
    public const string Background = "mainUI/UI/成就";

    /// <summary>On the screen.</summary>
    public static readonly Rect Start = new(520, 120, 900, 840);

    /// <summary>
    /// Must stay below Start, since static fields initialise in textual order; x comes to 900 - 50
    /// = 850.
    /// </summary>
    public static readonly Vector2 Close = new(Start.Width - 50, 12);
    public static readonly Rect List = new(50, 122, 240, 680);
    public static readonly Vector2 PictureCenter = new(600, 220);
    public static readonly Rect Text = new(366, 360, 480, 400);
    public static readonly Rect Button = new(366, 700, 144, 44);
}
