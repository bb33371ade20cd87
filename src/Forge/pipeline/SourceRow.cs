namespace Cloudroad.Forge;

/// <summary>One row of a source table. It knows its file and line, so that every fault can name them.</summary>
public sealed class SourceRow(string file, int line, string[] columns, string[] cells)
{
    public string File { get; } = file;
    public int Line { get; } = line;
    public IReadOnlyList<string> Columns => columns;

    public string this[string column] => columns.Contains(column) ? Optional(column) : throw Fault($"there is no column '{column}'");

    /// <summary>The cell, or the empty text when the table has no such column.</summary>
    public string Optional(string column) => cells.ElementAtOrDefault(Array.IndexOf(columns, column)) ?? "";

    public int Int(string column) =>
        int.TryParse(this[column], out var value) ? value : throw Fault($"{column} '{this[column]}' is not a whole number");

    public float Float(string column) =>
        float.TryParse(this[column], out var value) ? value : throw Fault($"{column} '{this[column]}' is not a number");

    public T Enum<T>(string column) where T : struct, Enum =>
        System.Enum.TryParse<T>(this[column], ignoreCase: true, out var value) && System.Enum.IsDefined(value)
            ? value
            : throw Fault($"{column} '{this[column]}' is none of {string.Join(", ", System.Enum.GetNames<T>())}");

    public SKColor Color(string column) =>
        SKColor.TryParse(this[column], out var value) ? value : throw Fault($"{column} '{this[column]}' is not a colour");

    public ContentException Fault(string fault) => new(File, Line, fault);

    /// <summary>The row's text, to serve as a job's input.</summary>
    public override string ToString() => string.Join('\t', cells);
}
