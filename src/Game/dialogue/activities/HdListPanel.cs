/*
 * Feeds the activities to the base scroll list, which asks for rows, captions and bands through
 * the overrides. Items reads fblist on each access, so assigning another list takes effect at the
 * next read.
 */
namespace Cloudroad.Game;

/// <summary>The list of activities.</summary>
public sealed class HdListPanel(myGame game, Vector2 size) : ScrollList<huodong>(game, size)
{
    /// <summary>The activities listed.</summary>
    public List<huodong> fblist = [];

    protected override IReadOnlyList<huodong> Items => fblist;

    protected override string? TextOf(huodong item) => item.hdname;

    protected override Rect BandOf(Rect row) => row.Inflate(6, 0);
}
