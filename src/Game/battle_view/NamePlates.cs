namespace Cloudroad.Game;

/// <summary>
/// Where the combatants' names lie. A name goes under the feet unless it would cover there a face, another name, or the bars
/// and the arrow of the player's side, or lie there as near another figure as its own; then a little aside, lower, on the
/// body, or above the head, whichever does least of that. The lowest combatants choose first, since nothing stands in front
/// of them.
/// </summary>
sealed class NamePlates
{
    /// <summary>The widest a name may be; a longer one is written smaller.</summary>
    public const float Room = 200;

    /// <summary>Between the feet and the name below them.</summary>
    public const float Gap = 20;

    /// <summary>Between the face, the figure or the bars and the name above them.</summary>
    const float HeadGap = 4;

    static readonly float[] Asides = [0, -40, 40, -80, 80];

    /// <summary>How much nearer its own figure than any other a name lies, so that a reader does not have to measure.</summary>
    const float Nearer = 8;

    // What the names were last laid out for. A name moves only when a combatant comes, goes or changes its figure, so a
    // scene that stays as it was keeps its plates and costs a comparison a frame.
    readonly List<(FightDraw Combatant, Rect Face, Vector2 Name)> _arranged = [];
    readonly List<FightDraw> _shown = [];
    readonly List<Rect> _faces = [], _bars = [], _placed = [];

    /// <summary>What the idle figure of each of <see cref="_shown"/> paints, asked for every place of every name.</summary>
    readonly List<Rect> _figures = [];

    public void Arrange(IReadOnlyList<FightDraw> combatants)
    {
        if (IsArranged(combatants))
        {
            return;
        }

        _arranged.Clear();
        _shown.Clear();
        _figures.Clear();
        _faces.Clear();
        _bars.Clear();
        _placed.Clear();
        foreach (var combatant in combatants)
        {
            if (combatant.isshow)
            {
                _arranged.Add((combatant, combatant.FaceArea, combatant.NameSize));
                _shown.Add(combatant);
                _figures.Add(combatant.FigureArea);
                _faces.Add(combatant.FaceArea);
                if (combatant.ismy)
                {
                    _bars.AddRange(combatant.MarkAreas);
                }
            }
        }

        foreach (var combatant in _shown.OrderByDescending(combatant => combatant.frole.DrawnPoint.Y))
        {
            // Nothing may hide a face or another name. A name that lies as near another figure names the wrong one, which is worse
            // than hiding the bars and the arrow.
            var best = Candidates(combatant).MinBy(plate => (Hides(plate), MathF.Ceiling(Stray(plate, combatant)), Covered(plate, _bars)));
            combatant.NamePlate = best.Offset(-combatant.frole.DrawnPoint);
            _placed.Add(best);
        }
    }

    bool IsArranged(IReadOnlyList<FightDraw> combatants)
    {
        var count = 0;
        foreach (var combatant in combatants)
        {
            if (!combatant.isshow)
            {
                continue;
            }

            if (count == _arranged.Count || _arranged[count] != (combatant, combatant.FaceArea, combatant.NameSize))
            {
                return false;
            }

            count++;
        }

        return count == _arranged.Count;
    }

    /// <summary>The places a name may take, on the screen, in the order of preference.</summary>
    static IEnumerable<Rect> Candidates(FightDraw combatant)
    {
        var (stand, size, face) = (combatant.frole.DrawnPoint, combatant.NameSize, combatant.FaceArea);
        var head = combatant.ismy ? combatant.BarArea.Y : combatant.FigureArea.Y;
        var body = face.Width > 0 ? face.Bottom + HeadGap : head;
        foreach (var top in (float[])[stand.Y + Gap, stand.Y + Gap + size.Y * 2 / 3, face.Y - HeadGap - size.Y, head - HeadGap - size.Y,
            body, (body + stand.Y - size.Y) / 2])
        {
            foreach (var aside in Asides)
            {
                var corner = new Vector2(stand.X + aside - size.X / 2, top);
                yield return new Rect(Vector2.Clamp(corner, Vector2.Zero, Screen.Bounds.Size - size), size);
            }
        }
    }

    /// <summary>How far a name at a place falls short of lying nearer its own figure than any other.</summary>
    float Stray(Rect plate, FightDraw owner)
    {
        var own = owner.DistanceTo(plate);
        if (float.IsInfinity(own))
        {
            return 0;
        }

        var stray = 0f;
        for (var i = 0; i < _shown.Count; i++)
        {
            // What a figure paints lies within its bounds, so one whose bounds are far enough cannot be nearer.
            var other = _shown[i];
            if (other != owner && Distance(plate, _figures[i]) < own + Nearer)
            {
                stray = Math.Max(stray, own + Nearer - other.DistanceTo(plate));
            }
        }

        return stray;
    }

    /// <summary>How much of the faces and the names placed before a name at a place would hide.</summary>
    float Hides(Rect plate) => Covered(plate, _faces) + Covered(plate, _placed);

    static float Covered(Rect plate, List<Rect> others)
    {
        var covered = 0f;
        foreach (var other in others)
        {
            covered += Overlap(plate, other);
        }

        return covered;
    }

    static float Distance(Rect a, Rect b) =>
        new Vector2(Math.Max(0, Math.Max(a.X - b.Right, b.X - a.Right)), Math.Max(0, Math.Max(a.Y - b.Bottom, b.Y - a.Bottom))).Length();

    static float Overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.Right, b.Right) - Math.Max(a.X, b.X)) * Math.Max(0, Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Y, b.Y));
}
