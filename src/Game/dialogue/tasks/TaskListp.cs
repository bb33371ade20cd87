/*
 * Feeds the scrolling list from tslist, which TaskPanel.inittask replaces whole with the rows
 * whose isact is set, labelled by taskname.
 */
namespace Cloudroad.Game;

/// <summary>The list of running tasks.</summary>
public sealed class TaskListp(myGame game, Vector2 size) : ScrollList<task>(game, size)
{
    /// <summary>The tasks listed.</summary>
    public List<task> tslist = [];

    protected override IReadOnlyList<task> Items => tslist;

    protected override string? TextOf(task item) => item.taskname;

    protected override Rect BandOf(Rect row) => row.Inflate(6, 0);
}
