/*
 * Paints a recipe's layers onto a canvas for one moment, the first line lowest. The public Paint
 * walks the layers, once at the origin or once per place in Field, and hands them to the private
 * Paint. That one finds the painter in Kinds, turns the effect's time into the layer's own and
 * builds a Stage. Layers and sprites are shared between calls, so one Effect serves a whole reel
 * and is disposed after its last frame.
 */
namespace Cloudroad.Forge.Effects;

/// <summary>The layers of one recipe, which can be painted at any moment around an origin on the target's feet.</summary>
public sealed class Effect(Recipe recipe, MotifBook motifs, bool loops) : IDisposable
{
    /// <summary>A layer's painter, with the height of its centre and its start and end when the recipe gives none.</summary>
    sealed record Kind(Action<Stage> Paint, float Y = 0, float Start = 0, float End = 1);

    const float Chest = -32;

    /// <summary>
    /// Start and End are shares of the whole effect and may lie outside 0 to 1: gather starts at
    /// -0.1, so at time 0 it is already 0.1 / 0.65 = 0.15 through.
    /// </summary>
    static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["glow"] = new(LightLayers.Glow, Chest),
        ["flash"] = new(LightLayers.Flash, Chest, 0.42f, 0.8f),
        ["rays"] = new(LightLayers.Rays, Chest, 0.25f),
        ["beam"] = new(LightLayers.Beam, 0, 0.2f),
        ["circle"] = new(LightLayers.Circle),
        ["ripple"] = new(LightLayers.Ripple, 0, 0.4f),
        ["dome"] = new(LightLayers.Dome, Chest, 0.3f),
        ["slash"] = new(LightLayers.Slash, Chest, 0.32f, 0.85f),
        ["spiral"] = new(LightLayers.Spiral),
        ["border"] = new(LightLayers.Border),
        ["show"] = new(FigureLayers.Show, Chest),
        ["strike"] = new(FigureLayers.Strike, Chest),
        ["orbit"] = new(FigureLayers.Orbit, Chest),
        ["burst"] = new(FigureLayers.Burst, Chest, 0.42f, 1.05f),
        ["gather"] = new(FigureLayers.Gather, Chest, -0.1f, 0.55f),
        ["rise"] = new(FigureLayers.Rise, 0, 0.2f, 1.1f),
        ["fall"] = new(FigureLayers.Fall, 0, -0.1f),
        ["twinkle"] = new(FigureLayers.Twinkle, Chest),
        ["dragon"] = new(DragonLayer.Paint),
        ["flames"] = new(ElementLayers.Flames, 0, 0.15f),
        ["lightning"] = new(ElementLayers.Lightning, 0, 0.36f, 0.85f),
        ["smoke"] = new(ElementLayers.Smoke, 0, 0.42f, 1.05f),
        ["geyser"] = new(ElementLayers.Geyser, 0, 0.2f),
        ["surge"] = new(ElementLayers.Surge),
        ["tornado"] = new(ElementLayers.Tornado),
        ["cracks"] = new(ElementLayers.Cracks, 0, 0.44f),
        ["plaque"] = new(TitleLayers.Plaque),
        ["words"] = new(TitleLayers.Words),
    };

    /// <summary>The feet of a side's ten fighters from a group spell's anchor, far ones first.</summary>
    static readonly Vector2[] Field = [.. Enumerable.Range(0, 10)
        .Select(place => new Vector2(120 - place / 2 * 70 + place % 2 * 68, -92 + place / 2 * 40 + place % 2 * 40))];

    readonly Layer[] _layers = [.. recipe.Lines.Select(words => new Layer(words, Pigments.Parse(recipe.Heading[1])))];
    readonly SpriteShelf _sprites = new(motifs);

    public void Paint(SKCanvas canvas, float time)
    {
        // Summing the letters gives the same seed on every run, which string.GetHashCode would
        // not.
        var seed = recipe.Heading[0].Sum(letter => letter);
        foreach (var layer in _layers)
        {
            // Steps of 100 leave room for the ten places added below, so no two layers of a recipe
            // share a seed.
            seed += 100;
            if (!layer.Has("field"))
            {
                Paint(canvas, layer, time, Vector2.Zero, seed);
                continue;
            }
            for (var place = 0; place < Field.Length; place++)
            {
                // The products modulo 10 shuffle 0 to 9, so neighbours play out of step, by -0.108
                // to 0.108 of the effect: place 0 lags most and place 7 leads.
                Paint(canvas, layer, time + (place * 7 % 10 - 4.5f) * 0.024f, Field[place], seed + place);
            }
        }
    }

    public void Dispose() => _sprites.Dispose();

    void Paint(SKCanvas canvas, Layer layer, float time, Vector2 feet, int seed)
    {
        if (!Kinds.TryGetValue(layer.Kind, out var kind))
        {
            throw new FormatException($"No layer \"{layer.Kind}\".");
        }

        var span = layer.Pair("t", kind.Start, kind.End);
        // In a loop the start merely shifts the phase and the end is ignored; the added 1 keeps
        // the remainder positive for starts a little below 0.
        var local = loops ? (time + span.X + 1) % 1 : (time - span.X) / (span.Y - span.X);
        if (!loops && local is <= 0 or >= 1)
        {
            return;
        }

        var centre = layer.Pair("at", 0, kind.Y);
        for (var side = 0; side < (layer.Has("mirror") ? 2 : 1); side++)
        {
            canvas.Save();
            canvas.Translate(feet.X, feet.Y);
            // Flipping after the move to the feet but before the move to the centre mirrors the
            // position too: a centre at x 20 gets its twin at -20.
            canvas.Scale(1 - 2 * side, 1);
            canvas.Translate(centre.X, centre.Y);
            kind.Paint(new Stage(canvas, layer, _sprites, local, loops, seed));
            canvas.Restore();
        }
    }
}
