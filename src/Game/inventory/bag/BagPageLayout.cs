namespace Cloudroad.Game;

/// <summary>The grid of one bag page, which the bag window and the pickers show and the content painters draw.</summary>
public static class BagPageLayout
{
    public const int Columns = 5, Rows = 4;
}
