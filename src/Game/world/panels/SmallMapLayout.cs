namespace Cloudroad.Game;

/// <summary>Where the texts of the mini-map stand.</summary>
public static class SmallMapLayout
{
    /// <summary>The moves that may get a name clear of the others, the smallest first.</summary>
    static readonly Vector2[] Nudges =
    [
        .. from x in Enumerable.Range(-10, 21)
           from y in Enumerable.Range(-10, 21)
           orderby x * x + y * y
           select new Vector2(x, y) * 9,
    ];

    /// <summary>The plate, painted into the picture, that names where the portal at a point leads.</summary>
    public static Rect ExitPlate(string target, Vector2 at, Rect mapArea)
    {
        float half = target.Length * 9 + 7;
        var x = Math.Clamp(at.X, mapArea.X + half + 2, mapArea.Right - half - 2);
        var y = at.Y + 36 > mapArea.Bottom ? at.Y - 22 : at.Y + 22;
        return Rect.Around(new Vector2(x, y), new Vector2(2 * half, 24));
    }

    /// <summary>The place nearest to the wanted one, within the picture, that overlaps none of those taken.</summary>
    public static Rect FreePlace(Rect wanted, List<Rect> taken, Rect picture) =>
        Nudges.Select(wanted.Offset)
            .Where(place => picture.Contains(place.Position) && picture.Contains(place.Position + place.Size))
            .FirstOrDefault(place => !taken.Exists(place.Overlaps), wanted);
}
