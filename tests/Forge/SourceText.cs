using System.Text.RegularExpressions;

namespace Cloudroad.Forge.Tests;

/// <summary>
/// C# source read as text, for the tests that check what the code names. Comments, raw strings and characters are told
/// apart from the rest, so that a quote or a slash inside one of them starts nothing.
/// </summary>
static partial class SourceText
{
    /// <summary>The comments, raw strings, characters and strings of the code, in order; a string has its text in "text".</summary>
    public static MatchCollection Tokens(string code) => Token().Matches(code);

    /// <summary>The code with its comments blanked out and its lines kept.</summary>
    public static string Uncommented(string code) =>
        Token().Replace(code, token => token.Value.StartsWith('/') ? Blank().Replace(token.Value, " ") : token.Value);

    /// <summary>A string followed by + is the fixed start of a text that the code completes: it is "joined".</summary>
    [GeneratedRegex("""
        //[^\n]*|/\*.*?\*/|"{3}.*?"{3}|'(?:\\.|[^'\\\n])+'
        |(?<holes>\$)?(?<verbatim>@)"(?<text>(?:""|[^"])*)"(?<joined>\s*\+)?
        |(?<holes>\$)?"(?<text>(?:\\.|[^"\\\n])*)"(?<joined>\s*\+)?
        """, RegexOptions.Singleline | RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Token();

    [GeneratedRegex("[^\n]")]
    private static partial Regex Blank();
}
