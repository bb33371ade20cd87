namespace Cloudroad.Game;

/// <summary>The title screen, in screen pixels.</summary>
public static class StartLoginLayout
{
    public const string Background = "start/login";
    public const string NewGame = "新的轮回", Continue = "轮回之翼", Online = "仗剑江湖", Quit = "退隐江湖";

    /// <summary>The size at which the buttons are painted.</summary>
    public static readonly Vector2 ButtonSize = new(280, 110);

    public static readonly IReadOnlyList<(string Name, Vector2 Corner)> Buttons =
        [(NewGame, new(820, 300)), (Continue, new(820, 450)), (Online, new(820, 600)), (Quit, new(820, 750))];

    public static readonly Rect Progress = new(740, 947, 600, 100);

    /// <summary>Below the buttons, which a long path would otherwise run into.</summary>
    public static readonly Rect Hint = new(80, 880, 1800, 60);

    public static readonly Rect Version = new(1600, 980, 300, 100);
}
