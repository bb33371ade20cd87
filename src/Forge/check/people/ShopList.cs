using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>The goods of an "item_buy" option.</summary>
/// <param name="Unknown">The parts of the list that name no row.</param>
sealed record ShopList(List<ItemRow> Goods, List<string> Unknown)
{
    static readonly string[] Tables =
    [
        nameof(sData.item_wupin), nameof(sData.item_yaopin), nameof(sData.item_pengreng),
        nameof(sData.item_wuqi), nameof(sData.item_zhangbei),
    ];

    /// <summary>None when the option opens no shop.</summary>
    public static ShopList? Parse(DialogueOption option, sData data)
    {
        if (option.Key != "item_buy")
        {
            return null;
        }

        if (option.Argument.Split('、') is not [var table, var list] || !Tables.Contains(table))
        {
            return new ShopList([], [option.Argument]);
        }

        var rows = TableSchema.Find(table)!.Rows(data).Cast<ItemRow>().ToDictionary(row => $"{row.id}");
        var ids = list.Split('.');
        return new ShopList(
            [.. ids.Where(rows.ContainsKey).Select(id => rows[id])], [.. ids.Except(rows.Keys).Select(id => $"{table} {id}")]);
    }
}
