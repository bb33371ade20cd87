/*
 * Builds the whole data set from the source tables and the painted cells. For each table of the
 * schema, Assemble reads the authored rows, lays the painted cells over them and creates the rows
 * that only painters know. ImpliedCells runs last, because it copies from tables that must be
 * complete by then. Any fault ends the build with a ContentException.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge;

/// <summary>Joins the authored rows and the painters' cells into the data set.</summary>
public static class TableAssembler
{
    /// <summary>Columns that speak to painters, and that the game never sees.</summary>
    static readonly string[] Notes = ["look", "spot"];

    /// <summary>Columns that a source may leave out: painters or other cells determine them, or nothing reads them.</summary>
    static readonly string[] Unwritten = ["mappoint", "loc", "num", "leibie", "message"];

    /// <exception cref="ContentException">A source is malformed.</exception>
    public static sData Assemble(Sources sources, IEnumerable<TableCell> painted)
    {
        // A misnamed file would otherwise go unread without notice.
        if (sources.Files(TableSchema.Folder, "*.tsv").Except(TableSchema.All.Select(table => table.File)).FirstOrDefault() is { } stray)
        {
            throw new ContentException($"content/{stray}: the game has no authored table of this name");
        }

        var data = new sData();
        var cells = painted.ToLookup(
            cell => TableSchema.Find(cell.Table) ?? throw new ContentException($"There is no table {cell.Table}."));
        foreach (var table in TableSchema.All)
        {
            var rows = table.File is null ? [] : Read(table, sources.Table(table.File), data);
            // Sorting by id appends new rows in ascending order, whatever order the painters'
            // cells arrive in.
            foreach (var cell in cells[table].OrderBy(cell => cell.Id))
            {
                // A painted cell of an authored row overwrites what the source gave; an unknown id
                // gets a new row, which its later cells then share.
                var row = rows.GetValueOrDefault(cell.Id) ?? (rows[cell.Id] = table.AddRow(data, cell.Id));
                if (table.Set(row, cell.Column, cell.Value) is { } fault)
                {
                    throw new ContentException($"A painter's row {cell.Id} of {table.Key}: {fault}");
                }
            }
        }

        ImpliedCells.Fill(data, sources);
        return data;
    }

    static Dictionary<int, TableRow> Read(TableSchema table, IReadOnlyList<SourceRow> lines, sData data)
    {
        var rows = new Dictionary<int, TableRow>();
        var needed = table.Columns.Keys.Except(table.Optional).Except(Unwritten).ToList();
        foreach (var line in lines)
        {
            var row = table.AddRow(data, line.Int("id"));
            if (!rows.TryAdd(row.id, row))
            {
                throw line.Fault($"the id {row.id} is used twice");
            }

            // The union also visits required columns that the line lacks, so that they are checked
            // as well as those present.
            foreach (var column in line.Columns.Except(Notes).Union(needed))
            {
                if (ReadCell(table, row, column, line) is { } fault)
                {
                    throw line.Fault(fault);
                }
            }
        }

        return rows;
    }

    static string? ReadCell(TableSchema table, TableRow row, string column, SourceRow line)
    {
        // An unknown column goes to Set even when its cell is empty, because Set reports the
        // unknown name. Only known, empty cells reach the test below.
        if (line[column].Length > 0 || !table.Columns.ContainsKey(column))
        {
            return table.Set(row, column, line[column]);
        }

        return table.Optional.Contains(column) || ImpliedCells.Covers(row, column, line) ? null : $"{column} is empty";
    }
}
