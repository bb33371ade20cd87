namespace Cloudroad.Game;

/// <summary>
/// The place in a task's text. It is stored as "[a.b]" in tens of map pixels, and shown as "[x,y]" in tens of scene pixels, the
/// unit of the HUD's position.
/// </summary>
public static class TaskText
{
    const int Unit = 10;

    /// <summary>Whether a text can be wrapped round a place: a "|" marks the spot, and no bracket could be mistaken for it.</summary>
    public static bool IsWording(string wording) => wording.Contains('|') && !wording.AsSpan().ContainsAny('[', ']');

    public static string Word(string wording, string place)
    {
        var pieces = wording.Split('|');
        return pieces[0] + place + pieces[1];
    }

    public static string StoredPair(Vector2 mapPoint) => $"[{Cells.PointText(mapPoint / Unit)}]";

    public static string ShownPair(Vector2 mapPoint)
    {
        var shown = MapSpace.ToScene(mapPoint) / Unit;
        return $"[{(int)shown.X},{(int)shown.Y}]";
    }

    /// <summary>A task's text as the player reads it.</summary>
    public static string Of(task row) => Cut(row) is var (before, pair, after) ? before + pair + after : row.message ?? "";

    /// <summary>A task's map and shown pair; null for a task without a place.</summary>
    public static string? PlaceOf(task row) => Cut(row) is var (_, pair, _) ? row.mapname + pair : null;

    // The stored pair has lost the last digit of each coordinate, so the place is shown from the row's own point, as the
    // toast of the giver showed it; the pair only marks where it goes in the text.
    static (string Before, string Pair, string After)? Cut(task row) =>
        !string.IsNullOrEmpty(row.loc) && row.message?.Split('[', ']') is [var before, var stored, var after]
        && Cells.TryPoint(stored, out var tens)
            ? (before, ShownPair(Cells.TryPoint(row.loc, out var point) ? point : tens * Unit), after)
            : null;
}
