/*
 * Turns tune files and the rows of the effects table into jobs that render, encode and store one
 * sound each. Jobs works out the paths, and nothing is synthesised until a job's delegate runs in
 * Clip, which writes the sound once under its first path and makes the other paths aliases of that
 * one. Tunes are performed by Tune, while effects are mixed here, layer by layer, into a Track.
 */
namespace Cloudroad.Forge.Sound;

/// <summary>Music and sound effects. Each is made once and goes by every name under which the game asks for it.</summary>
public sealed class SoundFamily : IFamily
{
    const string ThemeLine = "theme ";

    public string Name => "sound";

    public IEnumerable<Job> Jobs(Sources sources)
    {
        var mapsByTheme = sources.Files("maps", "*.map").ToLookup(plan => ThemeOf(sources.Text(plan)), Path.GetFileNameWithoutExtension);
        foreach (var file in sources.Files("sound/tunes", "*.tune"))
        {
            var tune = new Tune(file, sources.Text(file));
            // A name made only of ASCII letters is a map theme and stands for the maps whose plan
            // has it, possibly none. A name with any other character, such as a digit, is taken as
            // it is.
            var names = tune.Plays.SelectMany(name => name.All(char.IsAsciiLetter) ? mapsByTheme[name] : [name]);
            string[] paths = [.. names.Select(name => $"Assets/Audio/BGM/{name}.mp3")];
            yield return Clip(file, sources.Text(file), paths, tune.Perform) with { Weight = 40 };
        }

        foreach (var row in sources.Table("sound/effects.tsv"))
        {
            yield return Clip(
                row["name"], $"{row}", [.. row["plays"].Split(' ').SelectMany(name => PathsOf(name, sources))], () => Effect(row));
        }
    }

    static string ThemeOf(string plan) =>
        plan.Split('\n').FirstOrDefault(line => line.StartsWith(ThemeLine, StringComparison.Ordinal))?.Split(' ')[1] ?? "";

    static IEnumerable<string> PathsOf(string name, Sources sources) => name switch
    {
        ['*', .. var action] => sources.Table("tables/pet_zizhi.tsv").Select(species => $"Assets/Audio/SE/BB/{species["pet"]}{action}.wav"),
        _ when name.Contains('/') => [name],
        _ => [$"Assets/Audio/SK/{name}.wav"],
    };

    /// <summary>
    /// The paths join the recipe, so a map that gains a theme changes the recipe though the tune
    /// file stays the same. Without paths nothing is performed or written.
    /// </summary>
    static Job Clip(string name, string recipe, string[] paths, Func<Track> perform) => new(name, recipe + string.Concat(paths), output =>
    {
        if (paths is [var first, .. var others])
        {
            var track = perform();
            output.Sound(first, Vorbis.Encode(track), track.Seconds);
            Array.ForEach(others, path => output.Alias(path, first));
        }
    });

    static Track Effect(SourceRow row)
    {
        var track = new Track(row.Float("seconds"), loop: false);
        var dice = new Dice(row["name"]);
        foreach (var layer in row["layers"].Split(';', StringSplitOptions.TrimEntries))
        {
            var words = layer.Split(' ');
            var numbers = words.Skip(1).Select(word => float.TryParse(word, out var number) ? number : float.NaN).ToArray();
            // A word that is not a number has become NaN, which fails every comparison here, so
            // one pattern rejects bad words, wrong counts and values out of range.
            if (!Enum.TryParse<Instrument>(words[0], ignoreCase: true, out var instrument)
                || numbers is not [>= 0 and var at, > 0 and var seconds, > 0 and var from, > 0 and var to, > 0 and var level])
            {
                throw row.Fault($"'{layer}' is not: instrument start seconds pitch end-pitch level");
            }

            track.Add(instrument.Play(from, to, seconds, dice), at, level);
        }

        track.Reverberate(0.5f);
        track.Level(0.09f);
        return track;
    }
}
