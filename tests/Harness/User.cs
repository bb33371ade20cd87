using System.Runtime.CompilerServices;

namespace Cloudroad.Harness;

/// <summary>Someone in front of a headless host: acts through pointer and keys only, and sees what is drawn.</summary>
public class User(HeadlessHost host) : IDisposable
{
    /// <summary>A minute of play.</summary>
    public const int Patience = 60 * Runtime.FramesPerSecond;

    public HeadlessHost Host { get; } = host;
    public Device Device => Host.Device;

    /// <summary>Every text on the screen, bottom first.</summary>
    public IEnumerable<string> Texts => Host.Runtime.Draws.Texts.Select(shown => shown.Text);

    InputState Input => Host.Runtime.Input;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Frame();
        }
    }

    public void Seconds(double seconds) => Frames((int)Math.Ceiling(seconds * Runtime.FramesPerSecond));

    /// <summary>Lets frames pass until something is so.</summary>
    public void Until(Func<bool> condition, int frames = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0; !condition(); waited++)
        {
            if (waited == frames)
            {
                throw Failure($"Waited {frames} frames in vain for {what}.");
            }

            Host.Frame();
        }
    }

    /// <summary>Whether a text is on the screen, whole or as part of one or of several drawn in a row.</summary>
    public bool Sees(string text) => string.Concat(Texts).Contains(text, StringComparison.Ordinal);

    public bool SeesPicture(string path) => PictureAreas(path).Count > 0;

    /// <summary>Where pictures whose path contains a text are drawn, bottom first.</summary>
    public List<Rect> PictureAreas(string path)
    {
        var areas = new List<Rect>();
        foreach (var command in Host.Runtime.Draws.Commands)
        {
            if (command.Picture?.Path.Contains(path, StringComparison.Ordinal) == true)
            {
                areas.Add(command.Area);
            }
        }

        return areas;
    }

    /// <summary>The place of the topmost text that equals the given one, controls first; failing that, of one that contains it.</summary>
    public Rect Find(string text)
    {
        var found = Host.Runtime.Draws.Texts.Where(shown => shown.Text.Contains(text, StringComparison.Ordinal))
            .OrderBy(shown => shown.Text == text).ThenBy(shown => shown.IsControl).ToList();
        return found.Count > 0 ? found[^1].Area : throw Failure($"\"{text}\" is not on the screen.");
    }

    /// <summary>The place of the topmost picture whose path contains a text.</summary>
    public Rect FindPicture(string path) =>
        PictureAreas(path) is [.., var top] ? top : throw Failure($"No picture \"{path}\" is on the screen.");

    public void MoveTo(Vector2 point)
    {
        Input.PostMove(point);
        Frames(2);
    }

    public void Press(PointerButton button = PointerButton.Left) => Button(button, down: true);

    public void Release(PointerButton button = PointerButton.Left) => Button(button, down: false);

    public void Click(Vector2 point, PointerButton button = PointerButton.Left)
    {
        MoveTo(point);
        Press(button);
        Release(button);
        Frames();
    }

    public void Click(float x, float y) => Click(new Vector2(x, y));

    /// <summary>
    /// Clicks as a hand does, unlike <see cref="Click(Vector2, PointerButton)"/>: the button stays down for a tenth of a second,
    /// some frames, and the pointer slips a little before the release.
    /// </summary>
    public void HandClick(Vector2 point)
    {
        MoveTo(point);
        Press();
        Frames(Runtime.FramesPerSecond / 10);
        Input.PostMove(point + new Vector2(2, 1));
        Frames();
        Release();
        Frames();
    }

    /// <inheritdoc cref="Find"/>
    public void Click(string text) => Click(Find(text).Center);

    /// <inheritdoc cref="FindPicture"/>
    public void ClickPicture(string path) => Click(FindPicture(path).Center);

    public void RightClick(Vector2 point) => Click(point, PointerButton.Right);

    public void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Press();
        MoveTo((from + to) / 2);
        MoveTo(to);
        Release();
        Frames();
    }

    /// <summary>Turns the wheel notch by notch; positive is down the page.</summary>
    public void Wheel(int notches)
    {
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Input.PostWheel(Math.Sign(notches));
            Frames();
        }
    }

    /// <summary>
    /// Types into the field that was clicked last, replacing what is selected: at first, all of it. Each character is a key
    /// of its own, in a frame of its own, as a hand types.
    /// </summary>
    public void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            Commit(character.ToString());
        }
    }

    /// <summary>Hands the field a phrase in one piece, as an input method does when its choice is made.</summary>
    public void Commit(string phrase)
    {
        Input.PostText(phrase);
        Frames(2);
    }

    public void Tap(Key key, bool shift = false)
    {
        Input.PostKey(key, down: true, shift);
        Input.PostKey(key, down: false, shift);
        Frames(2);
    }

    /// <inheritdoc cref="HeadlessHost.Screenshot"/>
    public void Screenshot(string path) => Host.Screenshot(path);

    public void Dispose() => Host.Dispose();

    void Button(PointerButton button, bool down)
    {
        Input.PostButton(button, down);
        Frames();
    }

    PlayException Failure(string message) => new($"{message} On the screen: {string.Join(" | ", Texts)}");
}
