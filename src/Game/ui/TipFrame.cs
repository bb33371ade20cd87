namespace Cloudroad.Game;

/// <summary>The dark frame behind tool tips, toasts, the message log and the task tracker.</summary>
public static class TipFrame
{
    public const string PicturePath = "mainUI/效果/描述";

    public static void Draw(Rect area) => DrawHelp.DrawImageWithNineRect(Package.Picture(PicturePath), area);

    /// <summary>Like <see cref="KeepOnScreen"/>, for an item's tip, which also stays clear of the HUD's buttons where it can.</summary>
    public static Rect KeepAboveHud(Rect area) =>
        KeepOnScreen(area with { Y = Math.Min(area.Y, mainScreenLayout.BottomBar.Y - area.Height) });

    /// <summary>The area, moved as little as it takes to lie on the screen. One that is too large keeps its top left in view.</summary>
    public static Rect KeepOnScreen(Rect area) =>
        new(Vector2.Max(Vector2.Zero, Vector2.Min(area.Position, Screen.Bounds.Size - area.Size)), area.Size);
}
