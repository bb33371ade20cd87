namespace Cloudroad.Forge.Figures;

public enum Mood { Calm, Shut, Fierce, Hurt, Out }

/// <summary>
/// One instant of a motion: joint angles by name, and the channels
/// <c>move</c>, <c>squash</c>, <c>wind</c>, <c>floor</c> and any cues.
/// </summary>
/// <param name="Phase">From 0 to 1; it drives the ripple of hair, sleeves and tails.</param>
public sealed record Pose(Dictionary<string, Vector3> Channels, Mood Mood, float Phase)
{
    public static readonly Pose Rest = new([], Mood.Calm, 0);

    public Vector3 Get(string channel) => Channels.GetValueOrDefault(channel);

    public Vector3 Get(string channel, string fallback) => Channels.TryGetValue(channel, out var value) ? value : Get(fallback);

    /// <summary>Samples an action's key frames, which are spread evenly from time 0 to time 1.</summary>
    /// <param name="away">Seen from behind, where the motion "action.away" adjusts what the body would hide.</param>
    public static Pose Sample(Outfit outfit, string action, float time, bool away = false)
    {
        var channels = new Dictionary<string, Vector3>();
        var mood = Mood.Calm;
        string[] names = away ? [action, $"{action}.away"] : [action];
        var headings = names.SelectMany(name => outfit.MotionSets.Select(set => $"{set} {name}"));
        Recipe[] motions = [.. headings.Select(heading => outfit.Book.Find("motion", heading)).OfType<Recipe>()];
        if (motions.Length == 0)
        {
            throw new ContentException($"None of the motion sets ({string.Join(", ", outfit.MotionSets)}) has the action {action}.");
        }

        foreach (var motion in motions)
        {
            var loops = motion.Heading.Option("plays") != "once";
            foreach (var track in motion.Lines)
            {
                var keys = track.Words.Length - 1;
                var position = time * (loops ? keys : keys - 1);
                string Key(int index) => track.Word(1 + (loops ? (index + keys) % keys : Math.Clamp(index, 0, keys - 1)));
                if (track.Keyword == "mood")
                {
                    mood = Enum.Parse<Mood>(Key((int)MathF.Round(position)), ignoreCase: true);
                    continue;
                }

                var at = (int)position;
                Vector3 Value(int offset) => track.Triple(Key(at + offset));
                channels.Remove(track.Keyword + ".l");
                channels.Remove(track.Keyword + ".r");
                channels[track.Keyword] = Spline.Between(Value(-1), Value(0), Value(1), Value(2), position - at);
            }
        }

        return new Pose(channels, mood, time);
    }
}
