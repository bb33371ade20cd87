/*
 * Performs short tunes written as text, to check that the sound survives Vorbis encoding and that
 * faults name their line.
 */
using Cloudroad.Forge.Sound;

namespace Cloudroad.Forge.Tests;

public sealed class SoundTests
{
    const string Settings = "plays city\ntempo 120\nkey 440\nreverb 1\nlead flute\nfigure 0 3\n";

    [Fact]
    public void A_tune_comes_back_from_its_file_whole_and_in_step_so_that_it_loops_without_a_click()
    {
        var track = new Tune("test.tune", Settings + "melody 1 2 | 5 - 6 -\nbass 1 5,").Perform();
        var heard = Vorbis.Decode(Vorbis.Encode(track));
        // Two bars of four beats at tempo 120 last 4 seconds; the decoded samples interleave two
        // channels, hence the halving and the step of 2 below.
        Assert.Equal(4 * Track.Rate, heard.Length / 2);
        Assert.InRange(track.Channels[0].Select((sample, i) => Math.Abs(sample - heard[2 * i])).Max(), 0, 0.06f);
        Assert.InRange(Math.Abs(heard[0] - heard[^2]), 0, 0.03f);
    }

    [Theory]
    [InlineData("melody 1 9\nbass 1", "test.tune:7: '9' is no note")]
    [InlineData("melody 1 | 2\nbass 1", "test.tune:8: 1 bass notes for 2 bars")]
    public void A_slip_in_a_tune_is_named_with_its_line(string notes, string expected) =>
        Assert.EndsWith(expected, Assert.Throws<ContentException>(new Tune("test.tune", Settings + notes).Perform).Message);
}
