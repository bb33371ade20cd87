using System.Text.RegularExpressions;
using Cloudroad.Game;

namespace Cloudroad.Forge.Tests;

/// <summary>The check proves only what the needs declare, so these hold that the needs cover what the code asks for.</summary>
public sealed partial class CodeNeedsTests
{
    static readonly HashSet<string> Needed = [.. Check.CodeNeeds.Game.Of<AssetNeed>().Select(need => need.Path)];

    static readonly HashSet<string> Roots = [.. Needed.Select(path => path.Split('/')[0])];

    /// <summary>
    /// Reads the game's sources for every whole path under a root that the needs use, outside comments and the needs
    /// themselves. A path built from a table row (a prefix joined to a name, or a string with holes) is left to the rules
    /// of the tables.
    /// </summary>
    [Fact]
    public void Every_fixed_asset_path_in_the_game_code_is_a_need()
    {
        var root = Workspace.Find().Root;
        var undeclared = Directory.EnumerateFiles(Path.Combine(root, "src", "Game"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.EndsWith("Needs.cs", StringComparison.Ordinal))
            .SelectMany(file => FixedPaths(File.ReadAllText(file))
                .Where(found => !Needed.Contains(found.Path))
                .Select(found => $"{Path.GetRelativePath(root, file)}:{found.Line}: \"{found.Path}\" is not in the needs"))
            .ToList();
        Assert.True(undeclared.Count == 0, string.Join('\n', undeclared));
    }

    /// <summary>
    /// Reads the game's sources, as for the paths, for every whole text that names a row of a table that the row needs speak
    /// of, or a map. Each must be declared: a row name by a need of its table, or of a table that painters fill from the
    /// same names (a weapon's look, a variant's sheets); a map by a map need.
    /// </summary>
    [Fact]
    public void Every_fixed_row_and_map_name_in_the_game_code_is_a_need()
    {
        var workspace = Workspace.Find();
        var names = NamesIn(new Sources(workspace.Content));
        var undeclared = Directory.EnumerateFiles(Path.Combine(workspace.Root, "src", "Game"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.EndsWith("Needs.cs", StringComparison.Ordinal))
            .SelectMany(file => Undeclared(names, File.ReadAllText(file))
                .Select(found => $"{Path.GetRelativePath(workspace.Root, file)}:{found.Line}: \"{found.Name}\" names {found.What}, and no need declares it"))
            .ToList();
        Assert.True(undeclared.Count == 0, string.Join('\n', undeclared));
    }

    /// <summary>The needs with one name of each kind taken out: the scan finds it where the code uses it, and only then.</summary>
    [Theory]
    [InlineData("item_yaopin", "熊胆", "encounters/rewards/Drops.cs", "a row of item_yaopin.name")]
    [InlineData("pet_zizhi", "九头精怪", "encounters/rewards/Victory.Monsters.cs", "a row of pet_zizhi.pet")]
    [InlineData("MAP", "傲来国杂货店", "shops/rules/Purchase.cs", "the map 傲来国杂货店")]
    public void A_name_that_the_code_uses_and_the_needs_leave_out_is_found(string kind, string name, string file, string what)
    {
        var sources = new Sources(Workspace.Find().Content);
        var code = File.ReadAllText(Path.Combine(Workspace.Find().Root, "src", "Game", file));
        var names = NamesIn(sources, without: (kind, name));

        Assert.Contains((name, what), Undeclared(names, code).Select(found => (found.Name, found.What)));
        Assert.DoesNotContain(Undeclared(NamesIn(sources), code), found => found.Name == name);
    }

    /// <summary>
    /// What each name of the content names, and whether the needs declare it as that; <paramref name="without"/> takes one
    /// name out of the needs of one table, or of the maps ("MAP").
    /// </summary>
    static ILookup<string, (string What, bool Declared)> NamesIn(Sources sources, (string Kind, string Name)? without = null)
    {
        bool Kept(string kind, string name) => without != (kind, name);
        var rows = Check.CodeNeeds.Game.Of<RowNeed>();
        var sheets = rows.Where(need => TableSchema.Find(need.Table)?.File is null).SelectMany(need => need.Names).ToHashSet();
        var data = TableAssembler.Assemble(sources, []);
        var rowNames =
            from need in rows.GroupBy(need => (need.Table, need.Column))
            let table = TableSchema.Find(need.Key.Table)
            where table is { File: not null }
            let declared = need.SelectMany(one => one.Names).Where(name => Kept(need.Key.Table, name)).ToHashSet()
            from row in table.Rows(data)
            let name = table.Columns[need.Key.Column].GetValue(row) as string
            where name is not null
            select (name, What: $"a row of {need.Key.Table}.{need.Key.Column}", Declared: declared.Contains(name) || sheets.Contains(name));
        var maps = Check.CodeNeeds.Game.Of<MapNeed>().Select(need => need.Name).Where(name => Kept("MAP", name)).ToHashSet();
        var mapNames = sources.Files("maps", "*.map").Select(plan => Path.GetFileNameWithoutExtension(plan))
            .Select(name => (name, What: $"the map {name}", Declared: maps.Contains(name)));
        return rowNames.Concat(mapNames).Distinct().ToLookup(entry => entry.name, entry => (entry.What, entry.Declared));
    }

    static IEnumerable<(string Name, string What, int Line)> Undeclared(ILookup<string, (string What, bool Declared)> names, string code) =>
        FixedTexts(code).SelectMany(found => names[found.Text].Where(name => !name.Declared).Select(name => (found.Text, name.What, found.Line)));

    /// <summary>The overlay makes its path from a name, which the scan of whole paths cannot see.</summary>
    [Fact]
    public void Every_kind_of_hit_shows_a_sheet_that_the_check_proves() =>
        Assert.All(Enum.GetValues<bgj_State>().Where(kind => kind != bgj_State.none).Select(HitOverlay.Sheet),
            sheet => Assert.Contains(new AssetNeed(sheet.Path, sheet.Frames), Check.CodeNeeds.Game.Of<AssetNeed>()));

    [Fact]
    public void A_key_of_the_dialogue_must_be_offered_unless_a_need_gives_its_argument_or_it_is_offered_otherwise() =>
        Assert.Equal(["task:治安任务&", "修仙:", "huishou:"], ServiceNeeds.WithTheOtherKeys(
            ["修仙", "task", "huishou", "mapjump", "baishi"], [new("task:治安任务&")]).Select(need => need.Action));

    [Theory]
    [InlineData("var p = Package.Picture(\"mainUI/UI/404\");", "mainUI/UI/404")]
    [InlineData("const string A = \"mainUI/m1\", B = \"labfont/fumo\";", "mainUI/m1 labfont/fumo")]
    [InlineData("new(\"长安\", @\"Dat\\UI图标\\a2\", new(756, 168))", "Dat/UI图标/a2")]
    [InlineData("var a = \"\\\"\";\nvar b = \"Dat/狮子\";", "Dat/狮子@2")]
    [InlineData("var c = '\"'; var d = \"mouse/nom\";", "mouse/nom")]
    [InlineData("Package.Picture(\"Dat/人物/large/\" + name)", "")]
    [InlineData("Package.Picture(\"Dat/人物/main/头像-\"\n    + role)", "")]
    [InlineData("Package.Picture($\"combtn/{name}1\")", "")]
    [InlineData("public const string Portraits = \"Dat/人物/人物头像/\";", "")]
    [InlineData("Line(\"熟练度：100/200\"); var url = \"file://\";", "")]
    [InlineData("// Package.Picture(\"mainUI/UI/404\")\n/* \"mainUI/m1\" */", "")]
    [InlineData("var raw = \"\"\"{\"a\":\"mainUI/m1\"}\"\"\";", "")]
    public void The_scan_finds_whole_paths_and_leaves_built_ones(string code, string expected)
    {
        var found = FixedPaths(code).Select(found => found.Line == 1 ? found.Path : $"{found.Path}@{found.Line}");
        Assert.Equal(expected, string.Join(' ', found));
    }

    static IEnumerable<(string Path, int Line)> FixedPaths(string code) =>
        FixedTexts(code).Where(found => found.Text.Split('/') is [var first, .., var last] && Roots.Contains(first) && last.Length > 0);

    /// <summary>The whole texts of the code, outside comments: no string with holes, none that is joined to more.</summary>
    static IEnumerable<(string Text, int Line)> FixedTexts(string code) =>
        SourceText.Tokens(code)
            .Where(match => match.Groups["text"].Success && !match.Groups["joined"].Success)
            .Where(match => !(match.Groups["holes"].Success && match.Groups["text"].Value.Contains('{')))
            .Select(match => (Text(match), code[..match.Index].Count(c => c == '\n') + 1));

    static string Text(Match match) => match.Groups["verbatim"].Success
        ? match.Groups["text"].Value.Replace("\"\"", "\"").Replace('\\', '/')
        : Regex.Unescape(match.Groups["text"].Value);
}
