/*
 * Pins down how Sharpness picks a decoding density: picture enlargement times WindowScale, rounded
 * up and capped at the picture's own density. Drawn answers for one draw and remembers its
 * enlargement; Needed answers from what is remembered, or from an assumed doubling before the
 * first draw. WindowScale is the window's width over the screen's 1920.
 */
namespace Cloudroad.Desktop.Tests;

/// <summary>The density that the window decodes a picture at, which has to be at least what it draws the picture at.</summary>
public sealed class SharpnessTests
{
    static readonly Rect Whole = new(0, 0, 1, 1);

    static DrawCommand Draw(Picture picture, Rect area, Rect source) => new(DrawKind.Picture, area, Rgba.Neutral, picture, source);

    [Fact]
    public void A_figure_drawn_at_its_own_size_gets_the_pixels_the_window_shows_and_more_when_the_window_grows()
    {
        var figure = new Picture(120, 160, density: 2);
        var atItsSize = Draw(figure, new Rect(300.5f, 200, 120, 160), Whole);
        var sharpness = new Sharpness();
        // Drawn one to one, only the window scale counts: 1920 gives 1, 2400 gives 1.25, rounded
        // up to 2.
        foreach (var (windowWidth, density) in new[] { (960, 1), (1280, 1), (1920, 1), (2400, 2), (2880, 2), (3840, 2) })
        {
            sharpness.WindowScale = windowWidth / 1920f;
            Assert.Equal(density, sharpness.Drawn(atItsSize));
        }
    }

    [Fact]
    public void A_draw_that_enlarges_a_picture_counts_for_its_later_decodes_too()
    {
        var sheet = new Picture(400, 100, density: 2);
        var sharpness = new Sharpness { WindowScale = 1 };
        var frame = new Rect(0.25f, 0, 0.25f, 1);
        Assert.Equal(1, sharpness.Drawn(Draw(sheet, new Rect(0, 0, 100, 100), frame)));
        // The frame covers 100 by 100 of the sheet, so 150 enlarges it 1.5 times, rounded up to 2.
        Assert.Equal(2, sharpness.Drawn(Draw(sheet, new Rect(0, 0, 150, 150), frame)));

        // Asked for ahead of a draw, after it was released, and smaller again.
        Assert.Equal(2, sharpness.Needed(sheet));
        Assert.Equal(2, sharpness.Drawn(Draw(sheet, new Rect(0, 0, 100, 100), frame)));

        // The window scale applies afresh to the remembered enlargement: 1.5 × 0.5 = 0.75, so 1
        // suffices.
        sharpness.WindowScale = 0.5f;
        Assert.Equal(1, sharpness.Needed(sheet));
    }

    [Fact]
    public void A_figure_asked_for_before_any_draw_gets_the_pixels_of_one_drawn_doubled()
    {
        var (figure, map) = (new Picture(120, 160, density: 2), new Picture(2000, 1500));
        var sharpness = new Sharpness();
        // At 1280 the assumed doubling gives 2 × 0.67 = 1.33, hence 2.
        foreach (var (windowWidth, density) in new[] { (960, 1), (1280, 2), (1920, 2) })
        {
            sharpness.WindowScale = windowWidth / 1920f;
            Assert.Equal(density, sharpness.Needed(figure));
            Assert.Equal(1, sharpness.Needed(map));
        }
    }

    [Fact]
    public void A_picture_is_never_decoded_at_more_than_its_own_density()
    {
        var map = new Picture(2000, 1500);
        var sharpness = new Sharpness { WindowScale = 2 };
        // Enlarged 3 times at scale 2, it would want 6.
        Assert.Equal(1, sharpness.Drawn(Draw(map, new Rect(0, 0, 6000, 4500), Whole)));
    }
}
