namespace Cloudroad.Game;

/// <summary>Screen size over design size. The host always shows the game a 1920x1080 screen, so both are 1.</summary>
public static class st
{
    /// <summary>The scale across.</summary>
    public const float sw = 1;
    /// <summary>The scale down.</summary>
    public const float sh = 1;
}
