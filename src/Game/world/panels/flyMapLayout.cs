namespace Cloudroad.Game;

/// <summary>A city on the world map.</summary>
/// <param name="Highlight">The path of the picture shown under the pointer, whose drawn size is also that of the hit area.</param>
/// <param name="HitAt">The corner of the hit area, from the window's.</param>
/// <param name="DrawnAt">The corner of the highlight, from the window's.</param>
/// <param name="Arrival">In map pixels.</param>
public sealed record WorldCity(string Map, string Highlight, Vector2 HitAt, Vector2 DrawnAt, Vector2 Arrival);

/// <summary>The world teleport map, in screen pixels. Its pictures are drawn at twice their size.</summary>
public static class flyMapLayout
{
    public const string PicturePath = @"Dat\UI图标\a0";

    public static readonly Vector2 CloseAt = new(1240, 10);

    /// <summary>Where hit areas overlap, the earlier city wins.</summary>
    public static readonly IReadOnlyList<WorldCity> Cities =
    [
        new("长安", @"Dat\UI图标\a2", new(756, 168), new(754, 166), new(7155, 683)),
        new("建邺城", @"Dat\UI图标\a1", new(852, 382), new(850, 380), new(1253, 2307)),
        new("傲来国", @"Dat\UI图标\a7", new(1158, 500), new(1150, 490), new(2522, 1136)),
        new("长寿村", @"Dat\UI图标\a3", new(416, 36), new(416, 36), new(2355, 2033)),
        new("宝象国", @"Dat\UI图标\a5", new(382, 330), new(378, 328), new(2108, 957)),
        new("西凉女国", @"Dat\UI图标\a6", new(400, 170), new(404, 172), new(2056, 1983)),
        new("朱紫国", @"Dat\UI图标\a4", new(510, 452), new(506, 454), new(2554, 702)),
    ];
}
