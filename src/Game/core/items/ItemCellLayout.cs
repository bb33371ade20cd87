namespace Cloudroad.Game;

/// <summary>The square cell in which windows show an item, and whose frame the content painters draw.</summary>
public static class ItemCellLayout
{
    public const float Side = 102;
}
