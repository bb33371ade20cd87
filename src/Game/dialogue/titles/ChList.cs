/*
 * Feeds the scrolling list from a field that ChengJiuPanel.init replaces with a fresh copy of the
 * title table.
 */
namespace Cloudroad.Game;

/// <summary>The list of titles.</summary>
public sealed class ChList(myGame game, Vector2 size) : ScrollList<ch>(game, size)
{
    public List<ch> list = [];

    protected override IReadOnlyList<ch> Items => list;

    protected override string? TextOf(ch item) => item.name;

    protected override Rect BandOf(Rect row) => row.Offset(-10, 0);
}
