using System.Runtime.CompilerServices;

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

    /// <summary>The indices of <see cref="_shown"/>, the lowest first, in which the names choose.</summary>
    readonly List<int> _order = [];

    /// <summary>The places of the name being laid out, and how much of the faces and the names before it each would hide.</summary>
    readonly Rect[] _places = new Rect[Tops * Asides.Length];
    readonly float[] _hides = new float[Tops * Asides.Length];

    const int Tops = 6;

    // A layout runs a few times a battle, too seldom for the runtime to compile it well on its own before the battle ends, and
    // its first unoptimised runs took milliseconds of the frame that shows the names; so it and what its loops call are compiled
    // well from the start.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
        _order.Clear();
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
                    _bars.Add(combatant.BarArea);
                    _bars.Add(combatant.ArrowAreaAtHome);
                }
            }
        }

        // The lowest first, and those that stand as low in the order they came.
        for (var i = 0; i < _shown.Count; i++)
        {
            var at = _order.Count;
            while (at > 0 && Feet(_order[at - 1]).CompareTo(Feet(i)) < 0)
            {
                at--;
            }

            _order.Insert(at, i);
        }

        foreach (var index in _order)
        {
            var combatant = _shown[index];
            var best = _places[Choose(combatant)];
            combatant.NamePlate = best.Offset(-combatant.frole.DrawnPoint);
            _placed.Add(best);
        }
    }

    float Feet(int shown) => _shown[shown].frole.DrawnPoint.Y;

    /// <summary>
    /// The first of the places that hides least of the faces and the names, then lies least as near another figure, then hides
    /// least of the bars and the arrow. Nothing may hide a face or another name. A name that lies as near another figure names
    /// the wrong one, which is worse than hiding the bars and the arrow.
    /// </summary>
    /// <remarks>
    /// How near the figures lie is the dear part, so it is measured only for the places that hide least, and not at all for a
    /// place that hides no less of the bars than the best so far once that lies nearest its own figure.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int Choose(FightDraw combatant)
    {
        Candidates(combatant, _places);
        var fewest = float.PositiveInfinity;
        for (var i = 0; i < _places.Length; i++)
        {
            _hides[i] = Hides(_places[i]);
            if (i == 0 || _hides[i].CompareTo(fewest) < 0)
            {
                fewest = _hides[i];
            }
        }

        var (best, bestStray, bestBars) = (-1, 0f, 0f);
        for (var i = 0; i < _places.Length; i++)
        {
            if (_hides[i].CompareTo(fewest) != 0)
            {
                continue;
            }

            var bars = Covered(_places[i], _bars);
            if (best >= 0 && bestStray == 0 && bars.CompareTo(bestBars) >= 0)
            {
                // No place strays less than none, and the first of equals stays.
                continue;
            }

            var stray = MathF.Ceiling(Stray(_places[i], combatant, best >= 0 ? bestStray : float.PositiveInfinity));
            if (best < 0 || (stray, bars).CompareTo((bestStray, bestBars)) < 0)
            {
                (best, bestStray, bestBars) = (i, stray, bars);
            }
        }

        return best;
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Candidates(FightDraw combatant, Span<Rect> places)
    {
        var (stand, size, face) = (combatant.frole.DrawnPoint, combatant.NameSize, combatant.FaceArea);
        var head = combatant.ismy ? combatant.BarArea.Y : combatant.FigureArea.Y;
        var body = face.Width > 0 ? face.Bottom + HeadGap : head;
        Span<float> tops = [stand.Y + Gap, stand.Y + Gap + size.Y * 2 / 3, face.Y - HeadGap - size.Y, head - HeadGap - size.Y,
            body, (body + stand.Y - size.Y) / 2];
        var next = 0;
        foreach (var top in tops)
        {
            foreach (var aside in Asides)
            {
                var corner = new Vector2(stand.X + aside - size.X / 2, top);
                places[next++] = new Rect(Vector2.Clamp(corner, Vector2.Zero, Screen.Bounds.Size - size), size);
            }
        }
    }

    /// <summary>How far a name at a place falls short of lying nearer its own figure than any other.</summary>
    /// <param name="enough">Past this it is no matter how far: infinity is answered.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Stray(Rect plate, FightDraw owner, float enough)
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
                if (stray > enough)
                {
                    return float.PositiveInfinity;
                }
            }
        }

        return stray;
    }

    /// <summary>How much of the faces and the names placed before a name at a place would hide.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float Hides(Rect plate) => Covered(plate, _faces) + Covered(plate, _placed);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Covered(Rect plate, List<Rect> others)
    {
        var covered = 0f;
        foreach (var other in others)
        {
            covered += Overlap(plate, other);
        }

        return covered;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Distance(Rect a, Rect b) =>
        new Vector2(Math.Max(0, Math.Max(a.X - b.Right, b.X - a.Right)), Math.Max(0, Math.Max(a.Y - b.Bottom, b.Y - a.Bottom))).Length();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.Right, b.Right) - Math.Max(a.X, b.X)) * Math.Max(0, Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Y, b.Y));
}
