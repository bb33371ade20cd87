/*
 * Turns the text of a map plan into a filled MapPlan, or throws a ContentException that names the
 * file and, for a faulty line, its number. Read makes one reader, ReadLines splits text into lines
 * and words, and Apply writes each directive's values into the shared _plan. A theme line calls
 * ReadLines again on the theme's text, so its directives take effect at that spot and later lines
 * can override them. Order matters: AddRoad and AddExit look at the surround, the maze flag and
 * the size as read so far, so those lines must stand above the roads.
 */
using System.Reflection;

namespace Cloudroad.Forge.Maps;

/// <summary>Reads a plan: one directive a line. A theme is a file of the same directives, read in place.</summary>
public sealed class PlanReader
{
    /// <summary>
    /// How far along the road from its portal an arriving traveller is put, in map pixels.
    /// </summary>
    const float ArrivalDistance = 120;

    readonly MapPlan _plan;
    /// <summary>
    /// Takes a theme's name and answers the text of its file, which keeps this class free of file
    /// access.
    /// </summary>
    readonly Func<string, string> _readTheme;

    PlanReader(string name, Func<string, string> readTheme)
    {
        _plan = new MapPlan(name);
        _readTheme = readTheme;
    }

    public static MapPlan Read(string name, string text, Func<string, string> readTheme)
    {
        var reader = new PlanReader(name, readTheme);
        var file = $"maps/{name}.map";
        reader.ReadLines(file, text);
        var plan = reader._plan;
        // These can only be checked once the whole text is read. Width alone stands for the size,
        // because SetSize sets both sides together. MapPlan.Arrival falls back on Exits[0], so a
        // plan without an exit must not get through.
        if (plan.Theme == "" || plan.Width == 0 || plan.Exits.Count == 0)
        {
            throw new ContentException($"content/{file}: a plan needs a theme, a size and an exit");
        }

        return plan;
    }

    void ReadLines(string file, string text)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // Trimming also strips the carriage return of a Windows line ending, so a line holding
            // nothing else counts as blank. Only a first word that starts with # makes a comment,
            // which leaves colour values such as #4a5a6a usable.
            var words = lines[i].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words.Length == 0 || words[0].StartsWith('#'))
            {
                continue;
            }

            // Apply reads its words without checking how many there are. A short line therefore
            // ends in an IndexOutOfRangeException, which is reported here as a missing value.
            try
            {
                Apply(words[0], words[1..]);
            }
            catch (Exception fault) when (fault is FormatException or ArgumentException or IndexOutOfRangeException)
            {
                var reason = fault is IndexOutOfRangeException ? "a value is missing" : fault.Message;
                throw new ContentException(file, i + 1, reason);
            }
        }
    }

    void Apply(string directive, string[] words)
    {
        switch (directive)
        {
            case "theme":
                _plan.Theme = words[0];
                // The theme is read at once, in the middle of the plan. A later line replaces a
                // single value such as bank, but adds to a list such as Lands.
                ReadLines($"maps/themes/{words[0]}.theme", _readTheme(words[0]));
                break;
            case "size":
                SetSize(Point(words[0]));
                break;
            case "colour":
                SetColours(words);
                break;
            case "surround":
                _plan.Surround = Choice<Surround>(words[0]);
                break;
            case "liquid":
                _plan.Liquid = Choice<Liquid>(words[0]);
                break;
            case "flooring":
                _plan.Flooring = Choice<Surface>(words[0]);
                break;
            case "balustrade":
                _plan.HasBalustrade = true;
                break;
            case "maze":
                _plan.IsMaze = true;
                break;
            case "bank":
                _plan.Bank = float.Parse(words[0]);
                break;
            case "verge":
                _plan.Verge = float.Parse(words[0]);
                break;
            case "spacing":
                _plan.Spacing = float.Parse(words[0]);
                break;
            // The directive itself is the key, and assigning replaces the whole array: a scatter
            // line below the theme line discards the theme's scatter props instead of extending
            // them.
            case "thicket" or "fringe" or "scatter" or "beside" or "houses" or "furniture" or "lamps" or "overhead"
                or "shore" or "afloat" or "litter" or "air":
                _plan.Kinds[directive] = [.. words.Select(PropCatalogue.Get)];
                break;
            case "land":
                _plan.Lands.Add(Points(words));
                break;
            case "glade":
                _plan.Glades.Add(ReadOval(words) with { Surface = words.Length > 2 ? Choice<Surface>(words[2]) : default });
                break;
            case "yard":
                var (from, to) = (Point(words[0]), Point(words[1]));
                _plan.Yards.Add(new Yard(new SKRect(from.X, from.Y, to.X, to.Y), Choice<Surface>(words[2])));
                break;
            case "road" or "paved" or "street" or "lane" or "bridge":
                AddRoad(directive, float.Parse(words[0]), words[1..]);
                break;
            case "lake":
                _plan.Lakes.Add(ReadOval(words));
                break;
            case "river":
                _plan.Rivers.Add(new Way(Polyline.Smooth(Points(words[1..])), float.Parse(words[0]), Surface.None));
                break;
            case "sea":
                _plan.Seas.Add(Points(words));
                break;
            case "wall":
                _plan.Walls.Add(new WallLine(Choice<WallStyle>(words[0]), Points(words[1..])));
                break;
            case "put":
                // A comma tells a point from a caption, so the two may come in any order after the
                // prop's name. The first word without a comma is the caption, and each point gets
                // its own prop with that same caption.
                var caption = words.Skip(1).FirstOrDefault(word => !word.Contains(',')) ?? "";
                var places = Points([.. words.Where(word => word.Contains(','))]);
                _plan.Props.AddRange(places.Select(at => new PlannedProp(PropCatalogue.Get(words[0]), at, caption)));
                break;
            case "grove":
                _plan.Groves.Add(new Grove(ReadOval(words), [.. words[2..].Select(PropCatalogue.Get)]));
                break;
            case "emblem":
                _plan.Emblems.Add(ReadOval(words));
                break;
            case "spot":
                // MapPlan.Arrival looks for the name "arrival" here before it falls back on the
                // first exit.
                _plan.Spots[words[0]] = Point(words[1]);
                break;
            case "route":
                _plan.Route = Points(words);
                break;
            default:
                throw new FormatException($"unknown directive \"{directive}\"");
        }
    }

    void SetSize(Vector2 size)
    {
        (_plan.Width, _plan.Height) = ((int)size.X, (int)size.Y);
        if (_plan.Width < 960 || _plan.Height < 540 || _plan.Width % 4 != 0 || _plan.Height % 4 != 0)
        {
            throw new FormatException("a map is at least 960,540 and its sides are multiples of 4");
        }
    }

    /// <summary>
    /// Words come in pairs of name and value. Names are matched by reflection with the properties
    /// of MapColours, so a property added there becomes a plan colour with no change here. Its
    /// setters are init-only, but reflection can still call them on the existing object.
    /// </summary>
    void SetColours(string[] words)
    {
        const BindingFlags anyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
        for (var i = 0; i < words.Length; i += 2)
        {
            var slot = typeof(MapColours).GetProperty(words[i], anyCase)
                ?? throw new FormatException($"unknown colour \"{words[i]}\"");
            slot.SetValue(_plan.Colours, SKColor.Parse(words[i + 1]));
        }
    }

    /// <summary>Either end of a road may be an exit: <c>x,y&gt;map</c>, or <c>x,y&gt;map:prop</c> in front of a prop.</summary>
    void AddRoad(string directive, float width, string[] words)
    {
        // Cuts ">map" off each word to leave the bare point; the full words are kept for AddExit.
        var points = Points([.. words.Select(word => word.Split('>')[0])]);
        if (points.Length < 2)
        {
            throw new FormatException("a road needs two points");
        }

        // A leg is refused when both its x and its y change, so 100,100 to 100,400 passes and
        // 100,100 to 200,400 does not.
        if (_plan.IsMaze && points.Zip(points.Skip(1)).Any(leg => leg.Second - leg.First is { X: not 0, Y: not 0 }))
        {
            throw new FormatException("the roads of a maze run straight across or straight down");
        }

        // Smoothing would bend the square corners of mazes and rooms, so it is kept to outdoor
        // roads and lanes. It comes before the exits are added, so arrivals are measured on the
        // final line.
        if (directive is "road" or "lane" && !_plan.IsIndoors && !_plan.IsMaze)
        {
            points = Polyline.Smooth(points);
        }

        // AddExit expects the points to start at the exit, hence the reversed copy for the far
        // end. What it answers is joined on outside the portal, at the matching end of the road.
        var before = AddExit(words[0], points);
        var after = AddExit(words[^1], [.. points.Reverse()]);
        var surface = directive switch
        {
            "paved" or "street" => _plan.IsIndoors ? Surface.Carpet : Surface.Flags,
            "bridge" => Surface.None,
            _ => _plan.IsIndoors ? Surface.None : Surface.Earth,
        };
        _plan.Roads.Add(new Way([.. before, .. points, .. after], width, surface,
            HasVerge: directive != "bridge", HasHouses: directive is "street" or "lane"));
    }

    /// <summary>Answers the point, if any, to which the road runs on past its portal.</summary>
    Vector2[] AddExit(string word, Vector2[] fromExit)
    {
        // "400,300>harbour:gate" splits into the point, the target "harbour" and one frame word,
        // "gate". A word without > gives a single part and so no exit.
        if (word.Split('>', ':') is not [_, var target, .. var frames])
        {
            return [];
        }

        var at = fromExit[0];
        // "none" and "unmarked" are no props: both leave the portal without a frame, and
        // "unmarked" also clears IsMarked below.
        var frame = frames is [var name] && name is not ("none" or "unmarked") ? PropCatalogue.Get(name) : null;
        var arrival = Vector2.Round(Polyline.At(fromExit, ArrivalDistance));
        _plan.Exits.Add(new MapExit(target, at, arrival, frame, IsDoor: frame?.Name == "shop") { IsMarked = frames is not ["unmarked"] });

        // The unit direction in which the road leaves. With the exit at 10,400 and the next point
        // at 110,400 it is (-1, 0), and beyond becomes -310,400, which is off the map.
        var onward = Vector2.Normalize(at - fromExit[1]);
        var beyond = at + onward * 320;
        // A road through a gate runs straight up the picture, whatever its direction before, and
        // much less far where there is only void behind.
        if (frame?.Stance == Stance.Gate)
        {
            return [at - new Vector2(0, _plan.Surround == Surround.Void ? 40 : 300)];
        }

        var leavesMap = beyond.X < 0 || beyond.Y < 0 || beyond.X > _plan.Width || beyond.Y > _plan.Height;
        // Only an exit with no word after a colon runs off the picture. Writing ":none" near the
        // edge prevents that and gives the short stub below.
        if (frames.Length == 0 && leavesMap)
        {
            return [beyond];
        }

        // Without a frame the road runs a little past the portal; with a frame that is no gate it
        // stops there.
        return frame == null ? [at + onward * (_plan.IsIndoors ? 30 : 56)] : [];
    }

    /// <summary>
    /// An unknown word makes Enum.Parse throw an ArgumentException, which ReadLines turns into an
    /// error with a line number.
    /// </summary>
    static T Choice<T>(string word) where T : struct, Enum => Enum.Parse<T>(word, ignoreCase: true);

    static Oval ReadOval(string[] words) => new(Point(words[0]), Point(words[1]));

    static Vector2[] Points(string[] words) => [.. words.Select(Point)];

    static Vector2 Point(string word) => word.Split(',') is [var x, var y]
        ? new Vector2(int.Parse(x), int.Parse(y))
        : throw new FormatException($"\"{word}\" is not a point x,y");
}
