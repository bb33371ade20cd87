namespace Cloudroad.Forge.Tests;

/// <summary>A throw-away copy of the authored tables, for a test to break.</summary>
sealed class ScratchSources : IDisposable
{
    readonly string _root = Directory.CreateTempSubdirectory("cloudroad-tables").FullName;

    public ScratchSources()
    {
        var real = new Sources(Workspace.Find().Content);
        foreach (var file in real.Files("tables"))
        {
            Write(file, real.Text(file));
        }
    }

    public Sources Open() => new(_root);

    public void Write(string file, string text)
    {
        var path = Path.Combine(_root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>Sets one cell of one row, and answers the place that a fault of that row should name.</summary>
    public string Edit(string table, int id, string column, string value)
    {
        var file = $"tables/{table}.tsv";
        var row = Open().Table(file).Single(row => row.Int("id") == id);
        var lines = Open().Text(file).Split('\n');
        lines[row.Line - 1] = string.Join('\t', row.Columns.Select(name => name == column ? value : row[name]));
        Write(file, string.Join('\n', lines));
        return $"content/{file}:{row.Line}";
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
