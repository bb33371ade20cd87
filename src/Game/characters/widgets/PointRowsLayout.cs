namespace Cloudroad.Game;

/// <summary>The five rows of plus and minus buttons.</summary>
/// <param name="First">The corner of the top plus button, from its window's.</param>
/// <param name="Step">To the right to a minus button, and down to the next row.</param>
public readonly record struct PointRows(Vector2 First, Vector2 Step)
{
    public static readonly string[] Captions = ["体质", "魔力", "力量", "耐力", "敏捷"];

    public Vector2 Button(int row, bool minus) => First + Step * new Vector2(minus ? 1 : 0, row);
}
