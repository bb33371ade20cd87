using System.Reflection;
using System.Text.RegularExpressions;
using Cloudroad.Game;

namespace Cloudroad.Forge.Tests;

/// <summary>
/// A job is keyed by the source code of its painter (<see cref="CodeDigest"/>), so a value of the game that a painter reads
/// must be in that code too, or a change of it leaves stale pictures. This reads the sources that a family's keys hold for
/// every name of a game type, and allows only the types declared in those sources (the layout classes, the mesh tools and
/// the few game files named in a key) and the table rows, whose values come from content and so are inputs of the jobs.
/// The game's files in a key are read too, so that a layout cannot lean on a value outside it. A family whose jobs narrow
/// their keys is read as the union of them: which job runs which file is beyond a reading of the text.
/// </summary>
public sealed partial class PainterKeyTests
{
    static readonly ILookup<string, Type> GameTypes = typeof(sData).Assembly.GetTypes()
        .Where(type => !type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)) && !type.Name.Contains('<'))
        .ToLookup(type => type.Name.Split('`')[0]);

    /// <summary>The painters' own types hide a game type of the same name, as the compiler's lookup does.</summary>
    static readonly HashSet<string> ForgeTypes = [.. typeof(Families).Assembly.GetTypes().Select(type => type.Name.Split('`')[0])];

    /// <summary>What the game loads at run time, and which no painter calls.</summary>
    static readonly HashSet<(string File, string Type)> Unpainted = [("navmesh/Nav_step.cs", "MapPoints")];

    public static TheoryData<string> Families()
    {
        var sources = new Sources(Workspace.Find().Content);
        return [.. Forge.Families.All.Select(family => string.Join(' ',
            family.Jobs(sources).SelectMany(job => job.Code ?? []).Concat(family.Code).Distinct()))];
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void A_painter_reads_no_game_value_that_its_key_leaves_out(string key)
    {
        var files = CodeDigest.Files(key.Split(' ')).ToList();
        var declared = files.Where(file => !IsForge(file.Name))
            .SelectMany(file => Declaration().Matches(SourceText.Uncommented(file.Text)).Select(match => match.Groups["name"].Value))
            .ToHashSet();
        var outside = files.SelectMany(file => Reads(file.Text, IsForge(file.Name)).Select(read => (file.Name, Read: read)))
            .Where(found => !declared.Contains(found.Read.Type) && !GameTypes[found.Read.Type].All(IsRow))
            .Where(found => !Unpainted.Contains((found.Name, found.Read.Type)))
            .Select(found => $"{found.Name} reads {found.Read.Text}").Distinct().ToList();
        Assert.True(outside.Count == 0, string.Join('\n', outside));
    }

    [Theory]
    [InlineData("canvas.Cells(grid, BagPage.Columns, 5);", "BagPage.Columns")]
    [InlineData("var cell = new Vector2(Game.Items.Side);", "Items.Side")]
    [InlineData("static void Paint(PlayableRole role) { }", "PlayableRole")]
    [InlineData("var roles = new List<PlayableRole>();", "PlayableRole")]
    [InlineData("var weapons = new Dictionary<PlayableRole, string>();", "PlayableRole")]
    [InlineData("var side = Cloudroad.Game.Items.Side;", "Items.Side")]
    [InlineData("using static Cloudroad.Game.Items;", "Items")]
    [InlineData("using Size = Cloudroad.Game.Items; var side = Size.Side;", "Items.Side")]
    [InlineData("using Cloudroad.Game; var weapon = CreatRole.getwuqi(name);", "CreatRole.getwuqi")]
    [InlineData("var url = \"file://\"; var side = Items.Side;", "Items.Side")]
    [InlineData("canvas.Save(); // Items.Side", null)]
    [InlineData("var bag = canvas.BagPage.Columns;", null)]
    [InlineData("Cells(new Rect(), Bag.Columns)", null)]
    [InlineData("var item = items[0]; var side = item.Length;", null)]
    [InlineData("static readonly HudButton Bag = new(); static HudButton[] All => [Bag, Titles];", "HudButton")]
    [InlineData("static void Titles(SKCanvas canvas) { } Window(Titles, canvas);", null)]
    public void The_reader_finds_a_game_type_by_any_way_of_naming_it(string code, string? expected)
    {
        var imported = code.StartsWith("using", StringComparison.Ordinal) ? code : "using Cloudroad.Game;\n" + code;
        Assert.Equal(expected is null ? [] : [expected], Reads(imported, forge: true).Select(read => read.Text).Distinct());
    }

    static bool IsForge(string file) => !new[] { "layouts/", "navmesh/", "game/" }.Any(game => file.StartsWith(game, StringComparison.Ordinal));

    static bool IsRow(Type type) => type.IsSubclassOf(typeof(TableRow));

    /// <summary>Every place in the code where a game type is named, with the static member that it reads, if any.</summary>
    static IEnumerable<(string Type, string Text)> Reads(string code, bool forge)
    {
        code = SourceText.Uncommented(code);
        var spaces = forge ? [] : new HashSet<string> { "Cloudroad.Game", "Cloudroad.Game.NavMesh" };
        spaces.UnionWith(Import().Matches(code).Select(match => match.Groups["space"].Value));
        var aliases = Alias().Matches(code).ToDictionary(match => match.Groups["alias"].Value, match => match.Groups["type"].Value);
        foreach (Match match in StaticImport().Matches(code))
        {
            yield return (match.Groups["type"].Value, match.Groups["type"].Value);
        }

        code = Usings().Replace(code, "");
        code = Qualified().Replace(code, match =>
        {
            spaces.Add(match.Value.Contains("NavMesh", StringComparison.Ordinal) ? "Cloudroad.Game.NavMesh" : "Cloudroad.Game");
            return "";
        });
        // A member or a local of the same name hides a type within its file, as the compiler's lookup does.
        var own = Member().Matches(code).Select(match => match.Groups["member"].Value).ToHashSet();
        foreach (Match match in Name().Matches(code))
        {
            var name = match.Groups["name"].Value;
            var type = aliases.GetValueOrDefault(name)
                ?? (GameTypes[name].Any(found => spaces.Contains(found.Namespace ?? "")) && !(forge && ForgeTypes.Contains(name)) && !own.Contains(name)
                    ? name : null);
            if (type is null)
            {
                continue;
            }

            var member = match.Groups["member"].Value;
            if (member.Length > 0 && GameTypes[type].Any(found => found.GetMember(member, StaticMembers).Length > 0))
            {
                yield return (type, $"{type}.{member}");
            }
            else if (match.Groups["new"].Success || match.Groups["declares"].Success)
            {
                yield return (type, type);
            }
        }
    }

    const BindingFlags StaticMembers = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    [GeneratedRegex(@"\b(?:class|struct|record(?:\s+struct|\s+class)?|enum|interface|delegate\s+[\w<>\[\]?,\s]+?)\s+(?<name>[A-Za-z_]\w*)\s*[\s{(<;:]")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(?<space>Cloudroad\.Game(?:\.NavMesh)?)\s*;", RegexOptions.Multiline)]
    private static partial Regex Import();

    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(?<alias>\w+)\s*=\s*Cloudroad\.Game\.(?:NavMesh\.)?(?<type>\w+)\s*;", RegexOptions.Multiline)]
    private static partial Regex Alias();

    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+static\s+Cloudroad\.Game\.(?:NavMesh\.)?(?<type>\w+)\s*;", RegexOptions.Multiline)]
    private static partial Regex StaticImport();

    [GeneratedRegex(@"^\s*(?:global\s+)?using\s[^;(]*;", RegexOptions.Multiline)]
    private static partial Regex Usings();

    [GeneratedRegex(@"(?<![\w.]\s*)(?:global::)?(?:Cloudroad\s*\.\s*)?Game\s*\.\s*(?:NavMesh\s*\.\s*)?(?=[A-Za-z_])")]
    private static partial Regex Qualified();

    [GeneratedRegex(@"\b(?!(?:return|new|is|as|case|throw|await|in|out|ref|else|using|goto)\b)[A-Za-z_][\w<>\[\]?,.]*\s+(?<member>[A-Za-z_]\w*)\s*(?:=(?!=)|\(|;|\{)")]
    private static partial Regex Member();

    /// <summary>
    /// A name that does not follow a dot, so that it is not a member; it reads a value when a static member follows it, and
    /// names the type itself after "new", before the name that it declares, or among type arguments.
    /// </summary>
    [GeneratedRegex(@"(?<!\.\s*)(?<new>\bnew\s+)?\b(?<name>[A-Za-z_]\w*)\b(?:\s*\.\s*(?<member>[A-Za-z_]\w*)|(?<declares>(?:\?|\[\])?\s+[A-Za-z_]\w*\s*[=;,)]|\s*[>,]))?")]
    private static partial Regex Name();
}
