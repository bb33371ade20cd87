namespace Cloudroad.Game;

/// <summary>Screen size over design size. The host always shows the game a 1920x1080 screen, so both are 1.</summary>
public static class st
{
    public const float sw = 1;
    public const float sh = 1;
}
