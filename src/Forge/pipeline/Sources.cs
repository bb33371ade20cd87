using System.Collections.Concurrent;
using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;

namespace Cloudroad.Forge;

/// <summary>The content folder. Paths are relative to it, with forward slashes. Safe to use from any thread.</summary>
public sealed class Sources(string root)
{
    static readonly CsvConfiguration TabSeparated = new(CultureInfo.InvariantCulture)
    {
        Delimiter = "\t",
        Mode = CsvMode.NoEscape,
        NewLine = "\n",
        AllowComments = true,
    };

    readonly ConcurrentDictionary<string, IReadOnlyList<SourceRow>> _tables = [];

    public string Root { get; } = root;

    public bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    public string Text(string path) =>
        Exists(path)
            ? File.ReadAllText(Path.Combine(Root, path)).ReplaceLineEndings("\n")
            : throw new ContentException($"content/{path}: the file is missing");

    /// <summary>The files in and below a folder, in a fixed order.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern = "*") =>
        Directory.Exists(Path.Combine(Root, folder))
            ? [.. Directory.EnumerateFiles(Path.Combine(Root, folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)]
            : [];

    /// <summary>Reads a tab-separated file: a header row, "#" comment lines, no quoting. Missing last cells are empty.</summary>
    public IReadOnlyList<SourceRow> Table(string path) => _tables.GetOrAdd(path, ReadTable);

    List<SourceRow> ReadTable(string path)
    {
        var rows = new List<SourceRow>();
        string[]? header = null;
        var lines = Text(path).Split('\n');
        using var parser = new CsvParser(new StringReader(string.Join('\n', lines)), TabSeparated);
        var line = 0;
        while (parser.Read())
        {
            // The parser passes over comments and blank lines without counting them for us.
            line = Array.FindIndex(lines, line, text => text.Length > 0 && text[0] != '#') + 1;
            var cells = parser.Record!;
            if (header is null)
            {
                header = cells;
            }
            else if (cells.Skip(header.Length).Any(cell => cell.Length > 0))
            {
                throw new ContentException(path, line, $"{cells.Length} cells under {header.Length} columns");
            }
            else
            {
                rows.Add(new SourceRow(path, line, header, cells));
            }
        }

        return rows;
    }
}
