namespace Cloudroad.Game;

/// <summary>Hands out the ids of save rows.</summary>
public static class RowIds
{
    /// <summary>The id of a new row: one more than the largest of its list, and at least <paramref name="first"/>.</summary>
    public static int Next<T>(List<T> rows, Func<T, int> id, int first = 1) => rows.Select(id).Append(first - 1).Max() + 1;
}
