using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>Every row that the code asks for by name exists.</summary>
sealed class RequiredRowsRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content)
    {
        foreach (var line in content.Required("rows"))
        {
            var table = TableSchema.Find(line["table"]) ?? throw line.Fault($"there is no table {line["table"]}");
            var column = table.Columns.GetValueOrDefault(line["column"]) ?? throw line.Fault($"there is no column {line["column"]}");
            var present = table.Rows(content.Data).Select(row => (string?)column.GetValue(row));
            foreach (var name in Cells.Names(line["names"]).Except(present))
            {
                yield return content.In(table.Key, $"the game needs a row whose {column.Name} is {name}");
            }
        }
    }
}
