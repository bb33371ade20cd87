/*
 * Takes each RowNeed, finds its table and column, and reports the names that no row has in that
 * column.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>Every row that the code asks for by name exists.</summary>
sealed class RequiredRowsRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content)
    {
        foreach (var need in content.Needs.Of<RowNeed>())
        {
            // After this test both table and column are set. A need that points nowhere is a fault
            // of the need and not of a table, hence the other way of reporting it.
            if (TableSchema.Find(need.Table) is not { } table || table.Columns.GetValueOrDefault(need.Column) is not { } column)
            {
                yield return new Fault(nameof(RowNeed), $"the code asks for {need.Table}.{need.Column}, and there is no such column");
                continue;
            }

            // The cast requires a column of strings; one of another type would throw.
            var present = table.Rows(content.Data).Select(row => (string?)column.GetValue(row));
            foreach (var name in need.Names.Except(present))
            {
                yield return content.In(table.Key, $"the game needs a row whose {column.Name} is {name}");
            }
        }
    }
}
