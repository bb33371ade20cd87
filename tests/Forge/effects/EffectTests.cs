/*
 * Checks that looping effects close, that cropping loses nothing visible, and that a mistake in a
 * recipe is reported with its recipe and word. The loop test takes its reels from the content,
 * while the others build small ones with ReelOf; all share the motifs, which are read once.
 */
using Cloudroad.Forge.Effects;
using SkiaSharp;

namespace Cloudroad.Forge.Tests;

public sealed class EffectTests
{
    static readonly Sources Content = new(Workspace.Find().Content);
    static readonly MotifBook Motifs = MotifBook.Read(Content);

    [Fact]
    public void Every_loop_ends_where_it_began()
    {
        // Lightning is meant to jump from frame to frame.
        var loops = EffectsFamily.Reels(Content).Where(reel => reel.Loops && !reel.Recipe.Words.Contains("lightning")).ToList();
        // Assert.All passes on an empty list, so this keeps the test from proving nothing.
        Assert.NotEmpty(loops);
        Assert.All(loops, reel =>
        {
            using var effect = new Effect(reel.Recipe, Motifs, loops: true);
            byte[] At(float time)
            {
                using var easel = new Easel(240, 240, density: 1);
                easel.Canvas.Translate(120, 120);
                effect.Paint(easel.Canvas, time);
                return easel.Bitmap.Bytes;
            }

            // Counts single channel bytes, not pixels, that differ by more than 90 between the
            // start and just before the end; up to 39 are let through.
            var jumps = At(0).Zip(At(0.9999f), (first, last) => Math.Abs(first - last)).Count(step => step > 90);
            Assert.True(jumps < 40, $"{reel.Name} jumps in {jumps} values");
        });
    }

    [Fact]
    public void Cropping_keeps_the_feet_and_all_that_shows()
    {
        var reel = ReelOf("spell gold; show coin at=30,-50 size=20");
        var frames = reel.Film(Motifs);

        var part = reel.UsedPart(frames);

        // ReelOf puts the feet at (100,150), so a coin of size 20 at 30,-50 is centred on
        // (130,100) and fills 120 to 140 by 90 to 110. Feet and coin together span 40 by 60, which
        // the limits below exceed by 20.
        Assert.True(part.Contains(100, 150));
        Assert.True(part.Contains(new SKRectI(120, 90, 140, 110)));
        Assert.True(part.Width < 60 && part.Height < 80, $"{part} is not tight");
    }

    [Theory]
    [InlineData("spell gold; sparkle", "sparkle")]
    [InlineData("spell gold; show unicorn", "unicorn")]
    [InlineData("spell gold; show coin:mauve", "mauve")]
    [InlineData("spell gold; glow radius=3", "radius")]
    public void A_slip_names_its_recipe_and_word(string text, string word)
    {
        // Parsing and filming both happen inside the lambda, so the slip may surface in either.
        var fault = Assert.Throws<ContentException>(() => ReelOf(text).Film(Motifs));

        Assert.Contains("spell", fault.Message);
        Assert.Contains(word, fault.Message);
    }

    static Reel ReelOf(string text) => new(Recipe.Parse(text)[0], 3, new SKSizeI(200, 200), new SKPoint(100, 150));
}
