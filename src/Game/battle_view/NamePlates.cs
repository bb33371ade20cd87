namespace Cloudroad.Game;

/// <summary>
/// Where the combatants' names lie. A name goes under the feet unless it would cover there a face, another name, or the bars
/// and the arrow of the player's side; then a little aside, lower, or above the head, whichever covers least. The lowest
/// combatants choose first, since nothing stands in front of them.
/// </summary>
static class NamePlates
{
    /// <summary>The widest a name may be; a longer one is written smaller.</summary>
    public const float Room = 200;

    /// <summary>Between the feet and the name below them, and between the head, or the bars, and the name above.</summary>
    const float Gap = 20, HeadGap = 4;

    static readonly float[] Asides = [0, -40, 40, -80, 80];

    /// <summary>What covering costs: nothing may hide a face or another name; the bars and the arrow matter less.</summary>
    const float FaceCost = 4, NameCost = 4, BarCost = 2;

    public static void Arrange(IReadOnlyList<FightDraw> combatants)
    {
        List<FightDraw> shown = [.. combatants.Where(combatant => combatant.isshow)];
        var faces = shown.ConvertAll(combatant => combatant.FaceArea);
        var bars = shown.Where(combatant => combatant.ismy).SelectMany(combatant => combatant.MarkAreas).ToList();
        var placed = new List<Rect>();
        foreach (var combatant in shown.OrderByDescending(combatant => combatant.frole.stand.Y))
        {
            var best = Candidates(combatant).MinBy(plate => Cost(plate, faces, placed, bars));
            combatant.NamePlate = best.Offset(-combatant.frole.stand);
            placed.Add(best);
        }
    }

    /// <summary>The places a name may take, on the screen, in the order of preference.</summary>
    static IEnumerable<Rect> Candidates(FightDraw combatant)
    {
        var (stand, size) = (combatant.frole.stand, combatant.NameSize);
        var head = combatant.ismy ? combatant.BarArea.Y : combatant.FaceArea.Y;
        foreach (var top in (float[])[stand.Y + Gap, stand.Y + Gap + size.Y * 2 / 3, head - HeadGap - size.Y])
        {
            foreach (var aside in Asides)
            {
                var corner = new Vector2(stand.X + aside - size.X / 2, top);
                yield return new Rect(Vector2.Clamp(corner, Vector2.Zero, Screen.Bounds.Size - size), size);
            }
        }
    }

    static float Cost(Rect plate, List<Rect> faces, List<Rect> names, List<Rect> bars) =>
        FaceCost * Covered(plate, faces) + NameCost * Covered(plate, names) + BarCost * Covered(plate, bars);

    static float Covered(Rect plate, List<Rect> others) => others.Sum(other => Overlap(plate, other));

    static float Overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.Right, b.Right) - Math.Max(a.X, b.X)) * Math.Max(0, Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Y, b.Y));
}
