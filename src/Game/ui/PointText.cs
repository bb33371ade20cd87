namespace Cloudroad.Game;

/// <summary>Points as the tables and the save write them: two whole numbers joined by a full stop.</summary>
public static class PointText
{
    public static bool TryParse(string? text, out Vector2 point)
    {
        point = default;
        if (text?.Split('.') is not [var first, var second] || !int.TryParse(first, out var x) || !int.TryParse(second, out var y))
        {
            return false;
        }

        point = new Vector2(x, y);
        return true;
    }

    /// <summary>Both components are cut toward zero.</summary>
    public static string Of(Vector2 point) => NumberText.Of("", (int)point.X, ".", (int)point.Y);
}
