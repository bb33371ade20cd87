using System.Collections;
using System.Reflection;
using Cloudroad.Game;

namespace Cloudroad.Forge;

/// <summary>One table of the data set. Its columns are the fields of its row class.</summary>
public sealed class TableSchema
{
    public const string Folder = "tables";

    /// <summary>The tables that have no source file, because painters determine all of their cells.</summary>
    static readonly string[] Painted =
    [
        nameof(sData.pet_sys), nameof(sData.pet_sys_by), nameof(sData.role_sys), nameof(sData.wuqi_sys), nameof(sData.npc_sys),
        nameof(sData.fashu_sys), nameof(sData.fashu_state), nameof(sData.mapwh), nameof(sData.mapJump), nameof(sData.maphouseJump),
        nameof(sData.lablist),
    ];

    readonly FieldInfo _list;

    TableSchema(FieldInfo list)
    {
        _list = list;
        RowType = list.FieldType.GenericTypeArguments[0];
        Columns = RecordFields.Of(RowType).ToDictionary(column => column.Name);
        var nullability = new NullabilityInfoContext();
        Optional = Columns.Values.Where(column => nullability.Create(column).ReadState == NullabilityState.Nullable)
            .Select(column => column.Name).ToHashSet();
    }

    public static IReadOnlyList<TableSchema> All { get; } =
        [.. RecordFields.Of(typeof(sData)).Where(list => list.FieldType.IsGenericType).Select(list => new TableSchema(list))];

    public string Key => _list.Name;
    public Type RowType { get; }
    public IReadOnlyDictionary<string, FieldInfo> Columns { get; }

    /// <summary>The columns whose cells may be empty.</summary>
    public IReadOnlySet<string> Optional { get; }

    /// <summary>The source file; none for a table that painters fill.</summary>
    public string? File => Painted.Contains(Key) ? null : $"{Folder}/{Key}.tsv";

    public static TableSchema? Find(string key) => All.FirstOrDefault(table => table.Key == key);

    public static TableSchema Of(TableRow row) => All.First(table => table.RowType == row.GetType());

    public IEnumerable<TableRow> Rows(sData data) => List(data).Cast<TableRow>();

    /// <summary>Appends a row whose required texts are empty, never null.</summary>
    public TableRow AddRow(sData data, int id)
    {
        var row = (TableRow)Activator.CreateInstance(RowType)!;
        row.id = id;
        foreach (var column in Columns.Values.Where(column => column.FieldType == typeof(string) && !Optional.Contains(column.Name)))
        {
            column.SetValue(row, "");
        }

        List(data).Add(row);
        return row;
    }

    /// <summary>Sets one cell from its text. Answers what is wrong with it, if anything.</summary>
    public string? Set(TableRow row, string column, string text)
    {
        if (!Columns.TryGetValue(column, out var cell))
        {
            return $"{Key} has no column '{column}'";
        }

        (object? Value, string Expected) parsed = Type.GetTypeCode(cell.FieldType) switch
        {
            TypeCode.Int32 => (int.TryParse(text, out var whole) ? whole : null, "a whole number"),
            TypeCode.Double => (double.TryParse(text, out var real) && double.IsFinite(real) ? real : null, "a number"),
            TypeCode.Boolean => (bool.TryParse(text, out var flag) ? flag : null, "true or false"),
            _ => (text.Replace(@"\n", "\n"), "a text"),
        };
        if (parsed.Value is null)
        {
            return $"{column} '{text}' is not {parsed.Expected}";
        }

        cell.SetValue(row, parsed.Value);
        return null;
    }

    IList List(sData data) => (IList)_list.GetValue(data)!;
}
