namespace Cloudroad.Game;

/// <summary>The three crafting windows. All but <paramref name="Corner"/> is from the window's corner.</summary>
/// <param name="Corner">Where the window first opens.</param>
public sealed record CraftLayout(string Background, Vector2 Corner)
{
    public static readonly Vector2 Size = new(584, 790), Close = new(542, 10);
    public static readonly Vector2 FirstSlot = new(30, 124), SecondSlot = new(146, 124), Picker = new(26, 292);
    public static readonly ValueWell Cost = new("所需金钱", new(418, 82), 154), Money = new("现有金钱", new(418, 138), 154);

    /// <summary>The buttons of forging, and the strip that tells the forging level.</summary>
    public static readonly Rect Forge = new(300, 220, 86, 42), ForgeEnhanced = new(400, 220, 140, 42), ForgingLevel = new(30, 263, 524, 28);

    /// <summary>The buttons of the two gem windows.</summary>
    public static readonly Rect Work = new(320, 230, 86, 42), Clear = new(440, 230, 86, 42);

    public static readonly CraftLayout Forging = new("mainUI/UI/408", new(238, 100)),
        Merge = new("mainUI/UI/409", new(476, 200)),
        Inlay = new("mainUI/UI/410", new(476, 200));
}
