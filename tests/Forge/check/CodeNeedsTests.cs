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
        SourceText.Tokens(code)
            .Where(match => match.Groups["text"].Success && !match.Groups["joined"].Success)
            .Where(match => !(match.Groups["holes"].Success && match.Groups["text"].Value.Contains('{')))
            .Select(match => (Path: Text(match), match.Index))
            .Where(found => found.Path.Split('/') is [var first, .., var last] && Roots.Contains(first) && last.Length > 0)
            .Select(found => (found.Path, code[..found.Index].Count(c => c == '\n') + 1));

    static string Text(Match match) => match.Groups["verbatim"].Success
        ? match.Groups["text"].Value.Replace("\"\"", "\"").Replace('\\', '/')
        : Regex.Unescape(match.Groups["text"].Value);
}
