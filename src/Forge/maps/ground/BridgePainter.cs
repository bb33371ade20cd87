/*
 * Builds a bridge from two rows of points, one along each side of its way, and paints it from the
 * bottom up: shadow on the liquid, piers, edge of the deck, boards, railings. Later parts hide the
 * tops and joints of earlier ones, so the order matters.
 */
using static Cloudroad.Forge.Maps.PropBrush;

namespace Cloudroad.Forge.Maps;

/// <summary>Paints a bridge or pier: stone under a paved road, timber under any other.</summary>
static class BridgePainter
{
    public static void Paint(PropBrush b, Way bridge, Liquid under, SKPath liquid)
    {
        // Over anything but water the bridge is stone, whatever its surface.
        var isStone = bridge.Surface == Surface.Flags || under != Liquid.Water;
        var deck = isStone ? b.Colours.Paving.Lit(0.12f) : Pigment.Wood.Lit(0.24f);
        var rail = isStone ? b.Colours.Paving.Lit(0.5f) : bridge.HasVerge ? b.Colours.Timber : Pigment.Wood;
        var steps = Polyline.Walk(bridge.Points, isStone ? 15 : 10).ToArray();
        var hump = Polyline.Length(bridge.Points) < 330 && bridge.HasVerge ? 14 : 0;
        // The sine lifts the middle and leaves both ends on the ground: of 11 steps, the sixth
        // rises by the whole hump. The way needs at least two steps, since their count less one is
        // the divisor. Sorting by mean height puts the far side first.
        var sides = new[] { -1, 1 }.Select(side => steps.Select((step, i) =>
                step.At + Polyline.Across(step.Along) * side * bridge.Width / 2
                - new Vector2(0, hump * MathF.Sin(MathF.PI * i / (steps.Length - 1)))).ToArray())
            .OrderBy(side => side.Average(at => at.Y)).ToArray();
        var (far, near) = (sides[0], sides[1]);

        var outline = Poly([.. far, .. near.Reverse()]);
        b.Inside(liquid, () =>
            b.Moved(10, 26 + hump, () => b.Fill(outline, Palette.Indigo.Faded(under == Liquid.Water ? 0.26f : 0.14f))));
        foreach (var side in sides)
        {
            // Sixteen steps give piers at 3, 8 and 13, clear of both ends.
            for (var i = 3; i < side.Length - 2; i += 5)
            {
                b.Rod(deck.Dimmed(0.42f), isStone ? 13 : 5, [side[i] + new Vector2(0, 6), side[i] + new Vector2(0, 24 + hump)]);
            }
        }

        b.Moved(0, isStone ? 12 : 6, () => b.Flat(outline, deck.Dimmed(0.32f)));
        for (var i = 1; i < steps.Length; i++)
        {
            var board = Poly([far[i - 1], far[i], near[i], near[i - 1]]);
            b.Fill(board, deck.Toned(b.Any(0.08f)));
            b.Trace(board, deck.Dimmed(0.4f), 0.9f);
        }

        b.Outline(outline);
        foreach (var side in sides)
        {
            b.Rod(rail.Dimmed(0.12f), 2, [.. side.Select(at => at - new Vector2(0, 8))]);
            b.Rod(rail, 3, [.. side.Select(at => at - new Vector2(0, 18))]);
            foreach (var (at, _) in Polyline.Walk(side, 36))
            {
                b.Rod(rail, 4.5f, [at, at - new Vector2(0, 22)]);
                b.Flat(Ellipse(at.X, at.Y - 25, 3.2f, 3.2f), isStone ? rail : Palette.Gold);
            }
        }
    }
}
