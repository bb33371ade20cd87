namespace Cloudroad.Game;

/// <summary>The creation screen, in screen pixels.</summary>
public static class CreatRoleLayout
{
    public const string Background = "mainUI/creat/creatbak";
    public const string NameFramePicture = "mainUI/creat/571-1";
    public const string DescriptionFramePicture = "mainUI/creat/580-3";

    /// <summary>The folder of the roles' buttons and portraits, the placeholder and the start button.</summary>
    public const string Portraits = "Dat/人物/人物头像/";

    public static readonly Rect NameFrame = new(80, 642, 420, 88);
    public static readonly Rect NameField = new(180, 660, 300, 52);
    public static readonly Rect DescriptionFrame = new(600, 770, 800, 120);
    public static readonly Rect Description = new(620, 780, 760, 100);
    public static readonly Rect Start = new(1400, 860, 216, 84);
    public static readonly Rect Placeholder = new(60, 100, 414, 528);

    /// <summary>The middle of the large portrait's bottom edge.</summary>
    public static readonly Vector2 PortraitFoot = new(300, 640);

    /// <summary>Where the animated figure stands.</summary>
    public static readonly Vector2 FigureFoot = new(250, 900);

    public static Rect RoleButton(int index) => new(600 + 200 * (index % 4), 100 + 200 * (index / 4), 180, 180);
}
