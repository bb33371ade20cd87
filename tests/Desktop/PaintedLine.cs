using Cloudroad.Game;

namespace Cloudroad.Desktop.Tests;

/// <summary>
/// A line of text that the twin shows in a box, and where a window paints each of its runs: the right edge of the last column,
/// within the line's own rows, that has the run's colour. It is read from the window's pixels, so it tells what a player reads,
/// whatever the font said of its size. A run is looked for from where it begins up to the next run of the same colour, so a
/// run that reaches under the one after it is seen by the ink that it leaves there.
/// </summary>
sealed class PaintedLine
{
    /// <summary>How near a pixel's colour has to be to the text's to be taken for its ink.</summary>
    const float Ink = 40;

    /// <summary>How far past its box a line may run and still be found, in screen pixels.</summary>
    const float Overrun = 160;

    readonly Rect _band;
    readonly Run[] _runs;

    /// <param name="box">The frame that the text has to stay in, on the screen.</param>
    /// <param name="runs">The twin's texts of the line, left to right; they all stand on one baseline.</param>
    PaintedLine(Rect box, DrawCommand[] runs)
    {
        Assert.NotEmpty(runs);
        (Box, Text) = (box, string.Concat(runs.Select(run => run.Text)));
        var first = runs[0];
        _band = new Rect(first.Area.X, first.Baseline - first.FontSize * 0.8f, 0, first.FontSize);
        _band = _band with { Width = box.Right + Overrun - _band.X };
        var colors = runs.Select(run => Vector3.Min(new Vector3(run.Color.R, run.Color.G, run.Color.B), Vector3.One) * 255).ToArray();
        _runs = [.. runs.Select((run, i) => new Run(run.Text, run.Area.X, colors[i],
            Enumerable.Range(i + 1, runs.Length - i - 1).Where(j => colors[j] == colors[i]).Select(j => runs[j].Area.X)
                .DefaultIfEmpty(_band.Right).First()))];
    }

    public string Text { get; }

    public Rect Box { get; }

    /// <summary>The texts of the runs, left to right.</summary>
    public IReadOnlyList<string> Runs => [.. _runs.Select(run => run.Text)];

    /// <summary>Where the twin's layout begins each run after the first, from the widths that the game measured.</summary>
    public IReadOnlyList<float> Starts => [.. _runs.Skip(1).Select(run => run.Start)];

    /// <summary>The first line of the dialogue that the twin shows.</summary>
    public static PaintedLine Dialogue(User twin)
    {
        var box = myGame.Current.npctalk.Bounds;
        var texts = Texts(twin, box);
        var top = texts.Min(text => text.Area.Y);
        return new PaintedLine(box, [.. texts.Where(text => text.Area.Y == top)]);
    }

    /// <summary>The toast that the twin shows, in the frame drawn around it.</summary>
    public static PaintedLine Toast(User twin, string containing)
    {
        var toast = myGame.messageInfo.infoList.Single(toast => toast.Text.Contains(containing, StringComparison.Ordinal));
        var runs = Texts(twin, Screen.Bounds).Where(text => text.Area.Y == Texts(twin, Screen.Bounds)
            .First(first => first.Text == toast.info1).Area.Y && text.Text.Length > 0).ToArray();
        var frame = twin.Host.Runtime.Draws.Commands.ToArray()
            .Where(command => command.Kind == DrawKind.Picture && command.Picture?.Path == TipFrame.PicturePath
                && command.Area.Contains(runs[0].Area.Position + new Vector2(0, runs[0].FontSize / 2f)))
            .Select(command => command.Area).ToArray();
        Assert.NotEmpty(frame);
        var (left, top) = (frame.Min(area => area.X), frame.Min(area => area.Y));
        var box = new Rect(left, top, frame.Max(area => area.Right) - left, frame.Max(area => area.Bottom) - top);
        return new PaintedLine(box, runs);
    }

    /// <summary>
    /// The right edge of each run's ink in the window, left to right, in screen pixels; none while the window shows no ink of
    /// some run.
    /// </summary>
    public float[]? EndsIn(VirtualDisplay display, int windowWidth)
    {
        var scale = (float)windowWidth / Screen.Width;
        var rows = Enumerable.Range((int)(_band.Y * scale), (int)MathF.Ceiling(_band.Height * scale)).Select(display.Row).ToArray();
        var ends = _runs.Select(run => End(run)).ToArray();
        return ends.All(end => end is not null) ? [.. ends.Select(end => end!.Value)] : null;

        float? End(Run run)
        {
            var (left, right) = ((int)(run.Start * scale), Math.Min(windowWidth, (int)MathF.Ceiling(run.Until * scale)));
            for (var x = right - 1; x >= left; x--)
            {
                if (rows.Any(row => Vector3.Distance(run.Color, Color(row[x])) < Ink))
                {
                    return (x + 1) / scale;
                }
            }

            return null;
        }
    }

    public override string ToString() => $"\"{Text}\" in {Box}";

    /// <param name="Until">Where the next run of the same colour begins, or the band ends.</param>
    readonly record struct Run(string Text, float Start, Vector3 Color, float Until);

    static Vector3 Color(int pixel) => new((pixel >> 16) & 0xff, (pixel >> 8) & 0xff, pixel & 0xff);

    static DrawCommand[] Texts(User twin, Rect box) => [.. twin.Host.Runtime.Draws.Commands.ToArray()
        .Where(command => command.Kind == DrawKind.Text && command.Text.Length > 0 && box.Contains(command.Area.Position))
        .OrderBy(command => command.Area.X)];
}
