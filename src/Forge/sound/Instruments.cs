using static Cloudroad.Forge.Sound.Track;

namespace Cloudroad.Forge.Sound;

public enum Instrument
{
    /// <summary>A plucked string, like a zither's.</summary>
    Pluck,

    /// <summary>A string plucked over and over, like a lute's.</summary>
    Tremolo,

    Flute,
    Bell,

    /// <summary>A skin whose pitch drops from the first to the second.</summary>
    Drum,

    /// <summary>A pure tone that glides.</summary>
    Tone,

    /// <summary>Noise round a gliding pitch that swells and dies: air, water, flame.</summary>
    Wind,

    /// <summary>Noise round a gliding pitch that starts at full strength: a blow, a crack, a cymbal.</summary>
    Crash,

    /// <summary>Many little rising blips between the two pitches.</summary>
    Bubbles,
}

/// <summary>Each instrument makes one note, with its peak at about 1.</summary>
public static class Instruments
{
    /// <param name="toPitch">Where a gliding sound ends, in hertz like <paramref name="pitch"/>.</param>
    public static float[] Play(this Instrument instrument, float pitch, float toPitch, float seconds, Dice dice) => instrument switch
    {
        Instrument.Pluck => Pluck(pitch, seconds + 0.9f),
        Instrument.Tremolo => Tremolo(pitch, seconds, dice),
        Instrument.Flute => Flute(pitch, seconds, dice),
        Instrument.Bell => Partials(
            pitch, seconds + 1.4f, [(1, 0.6f, 1.8f), (2, 0.22f, 2.6f), (3.01f, 0.12f, 4), (4.17f, 0.08f, 6), (5.43f, 0.05f, 9)]),
        Instrument.Drum => Glide(t => toPitch + (pitch - toPitch) * MathF.Exp(-9 * t), seconds, t => MathF.Exp(-5 * t)),
        Instrument.Tone => Glide(t => Between(pitch, toPitch, t), seconds, t => MathF.Sqrt(float.SinPi(t))),
        Instrument.Wind => Hiss(pitch, toPitch, seconds, dice, t => MathF.Pow(float.SinPi(MathF.Pow(t, 0.7f)), 2)),
        Instrument.Crash => Hiss(pitch, toPitch, seconds, dice, t => MathF.Exp(-5 * t)),
        _ => Bubbles(pitch, toPitch, seconds, dice),
    };

    static float Between(float from, float to, float share) => from * MathF.Pow(to / from, share);

    /// <summary>Plucked near the bridge: many overtones, the higher dying sooner.</summary>
    static float[] Pluck(float pitch, float seconds) => Partials(pitch, seconds,
    [
        .. Enumerable.Range(1, 10).Select(n =>
            (n * (1 + 0.0002f * n * n), 0.9f * float.SinPi(n * 0.17f) / MathF.Pow(n, 1.25f), 1.5f + pitch * n / 420)),
    ]);

    static float[] Tremolo(float pitch, float seconds, Dice dice)
    {
        const float interval = 0.085f;
        var stroke = Pluck(pitch, 0.5f);
        var sound = new float[(int)(seconds * Rate) + stroke.Length];
        for (var at = 0f; at == 0 || (seconds > 0.4f && at < seconds - interval); at += interval + dice.Spread(0.006f))
        {
            var (start, level) = ((int)(at * Rate), at == 0 ? 1 : dice.Range(0.35f, 0.5f));
            for (var i = 0; i < stroke.Length; i++)
            {
                sound[start + i] += stroke[i] * level * (1 - (float)i / stroke.Length);
            }
        }

        return sound;
    }

    /// <summary>Slides up into the note; the vibrato comes in as it is held.</summary>
    static float[] Flute(float pitch, float seconds, Dice dice)
    {
        var sound = Hiss(2 * pitch, 2 * pitch, seconds + 0.08f, dice, _ => 0.07f);
        var phase = 0.0;
        for (var i = 0; i < sound.Length; i++)
        {
            var time = (float)i / Rate;
            var vibrato = 0.007f * Math.Clamp(time * 2.5f - 0.5f, 0, 1) * float.SinPi(2 * 5.3f * time);
            phase = (phase + pitch * (1 + vibrato - 0.03f * MathF.Exp(-35 * time)) / Rate) % 1;
            var turn = 2 * (float)phase;
            var wave = 0.5f * float.SinPi(turn) + 0.15f * float.SinPi(2 * turn) + 0.09f * float.SinPi(3 * turn)
                + 0.02f * float.SinPi(5 * turn);
            var swell = Math.Min(1, time / 0.05f) * Math.Min(1, (sound.Length - i) / (0.13f * Rate));
            sound[i] = (sound[i] + wave) * swell * (0.8f + 0.2f * float.SinPi((float)i / sound.Length));
        }

        return sound;
    }

    /// <summary>A sum of dying sine waves, each turned by one complex multiplication a sample.</summary>
    static float[] Partials(float pitch, float seconds, (float Ratio, float Level, float Decay)[] partials)
    {
        var sound = new float[(int)(seconds * Rate)];
        foreach (var (ratio, level, decay) in partials.Where(partial => partial.Ratio * pitch < Rate * 0.4f))
        {
            var step = Complex.FromPolarCoordinates(Math.Exp(-decay / Rate), Math.Tau * ratio * pitch / Rate);
            var wave = new Complex(level, 0);
            for (var i = 0; i < sound.Length; i++, wave *= step)
            {
                sound[i] += (float)wave.Imaginary;
            }
        }

        return Softened(sound, release: 0.25f);
    }

    static float[] Glide(Func<float, float> pitch, float seconds, Func<float, float> envelope)
    {
        var (sound, phase) = (new float[(int)(seconds * Rate)], 0f);
        for (var i = 0; i < sound.Length; i++)
        {
            var share = (float)i / sound.Length;
            phase = (phase + pitch(share) / Rate) % 1;
            sound[i] = (0.85f * float.SinPi(2 * phase) + 0.15f * float.SinPi(4 * phase)) * envelope(share);
        }

        return Softened(sound, release: 0.01f);
    }

    static float[] Hiss(float pitch, float toPitch, float seconds, Dice dice, Func<float, float> envelope)
    {
        var (sound, low, band) = (new float[(int)(seconds * Rate)], 0f, 0f);
        for (var i = 0; i < sound.Length; i++)
        {
            // A state-variable filter, which is stable only well below the sampling rate.
            var share = (float)i / sound.Length;
            var tuning = 2 * float.SinPi(Math.Min(Between(pitch, toPitch, share), Rate / 6f) / Rate);
            low += tuning * band;
            band += tuning * (dice.Spread(1) - low - 0.7f * band);
            sound[i] = band / MathF.Sqrt(tuning) * 0.7f * envelope(share);
        }

        return Softened(sound, release: 0.01f);
    }

    static float[] Bubbles(float lowest, float highest, float seconds, Dice dice)
    {
        var sound = new float[(int)((seconds + 0.1f) * Rate)];
        for (var at = 0f; at < seconds; at += dice.Range(0.02f, 0.07f))
        {
            var pitch = Between(lowest, highest, dice.Next());
            foreach (var (i, sample) in Glide(t => pitch * (1 + t), 0.07f, t => MathF.Exp(-4 * t)).Index())
            {
                sound[(int)(at * Rate) + i] += sample * (1 - at / seconds);
            }
        }

        return sound;
    }

    /// <summary>No sound starts or stops with a click.</summary>
    static float[] Softened(float[] sound, float release)
    {
        for (var i = 0; i < sound.Length; i++)
        {
            sound[i] *= Math.Min(1, i / (0.002f * Rate)) * Math.Min(1, (sound.Length - i) / (release * Rate));
        }

        return sound;
    }
}
