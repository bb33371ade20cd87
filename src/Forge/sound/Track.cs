namespace Cloudroad.Forge.Sound;

/// <summary>A stretch of stereo sound being mixed. In a loop, what rings past the end is heard at the start.</summary>
public sealed class Track(float seconds, bool loop)
{
    public const int Rate = 32000;

    public float[][] Channels { get; } = [new float[(int)(seconds * Rate)], new float[(int)(seconds * Rate)]];
    public int Length => Channels[0].Length;
    public double Seconds => (double)Length / Rate;

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(float[] sound, float at, float level, float pan = 0)
    {
        var (left, right) = (level * float.CosPi((pan + 1) / 4), level * float.SinPi((pan + 1) / 4));
        var start = (int)(at * Rate);
        for (var i = 0; i < sound.Length && (loop || start + i < Length); i++)
        {
            var place = (start + i) % Length;
            Channels[0][place] += sound[i] * left;
            Channels[1][place] += sound[i] * right;
        }
    }

    /// <summary>The echo of a hall: a few damped delay lines side by side, a little different for each ear.</summary>
    public void Reverberate(float amount)
    {
        foreach (var (ear, channel) in Channels.Index())
        {
            var wet = new float[Length];
            foreach (var delay in new[] { 1093, 1279, 1459, 1621, 1847, 2039 })
            {
                var (line, damped) = (new float[delay + 37 * ear], 0f);

                // A loop is entered with its own last seconds already ringing.
                var lead = loop ? Math.Min(Length, 3 * Rate) : 0;
                for (int i = -lead, head = 0; i < Length; i++, head = (head + 1) % line.Length)
                {
                    damped += (line[head] - damped) * 0.55f;
                    line[head] = channel[i < 0 ? i + Length : i] + damped * (loop ? 0.8f : 0.55f);
                    wet[Math.Max(0, i)] += i < 0 ? 0 : damped;
                }
            }

            for (var i = 0; i < Length; i++)
            {
                channel[i] += wet[i] * amount / 6;
            }
        }
    }

    /// <summary>Brings the sound to a loudness (root mean square), bending its peaks so that none can clip.</summary>
    public void Level(float loudness)
    {
        const float ceiling = 0.8f;
        var gain = loudness / MathF.Sqrt(Channels.Average(channel => channel.Average(sample => sample * sample)));
        foreach (var channel in Channels)
        {
            for (var i = 0; i < Length; i++)
            {
                var fade = loop ? 1 : Math.Min(1, (Length - 1 - i) / (0.05f * Rate));
                channel[i] = ceiling * MathF.Tanh(channel[i] * gain / ceiling) * fade;
            }
        }
    }
}
