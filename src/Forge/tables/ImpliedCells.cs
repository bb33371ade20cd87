/*
 * Fills cells that can be derived once the tables are loaded. Fill stamps the item tables with
 * their kind and catalogue, then gives each pet skill without a text the text, activity and target
 * that Describe finds under the same name.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge;

/// <summary>The cells that follow from other cells, so that nobody types them twice.</summary>
static class ImpliedCells
{
    /// <summary>Whether an empty cell of the source will be filled in here.</summary>
    public static bool Covers(TableRow row, string column, SourceRow line) =>
        row is BB_skill && line["info"].Length == 0 && column is ("info" or "isact" or "po");

    public static void Fill(sData data, Sources sources)
    {
        Classify(data.bb_zhangbei, ItemStat.BBzhangbei, "BB装备");
        Classify(data.item_baoshi, ItemStat.baoshi, "宝石");
        Classify(data.item_yueqi, ItemStat.yueqi, "乐器");
        Classify(data.item_pengreng, ItemStat.pengreng, "烹饪");
        Classify(data.item_wuqi, ItemStat.wuqi, "武器");
        Classify(data.item_wupin, ItemStat.wupin, "物品");
        Classify(data.item_yaopin, ItemStat.yaopin, "药品");
        Classify(data.item_zhangbei, ItemStat.zhangbei, "装备");
        Classify(data.item_lingshi, ItemStat.lingshi, "灵饰");
        Classify(data.jfshoplist, ItemStat.wupin, "物品");

        // Rows and source lines are paired by position, so the rows must still stand in file
        // order, with any added ones after them. The line serves only to report a fault.
        foreach (var (skill, line) in data.bb_skill.Zip(sources.Table(TableSchema.Find(nameof(sData.bb_skill))!.File!)))
        {
            if (skill.info.Length == 0)
            {
                (skill.info, skill.isact, skill.po) = Describe(skill.name, data)
                    ?? throw line.Fault($"no skill {skill.name} has a text to lend");
            }
        }
    }

    static void Classify(IEnumerable<ItemRow> rows, ItemStat kind, string catalogue)
    {
        foreach (var row in rows)
        {
            (row.leibie, row.mulu) = ($"{(int)kind}", catalogue);
        }
    }

    static (string Info, bool Active, int Target)? Describe(string name, sData data)
    {
        // Asking for a text keeps a row from finding itself. Another pet skill of that name comes
        // first, then a role skill; with neither, the null becomes a fault in Fill.
        if (data.bb_skill.Find(skill => skill.name == name && skill.info.Length > 0) is { } first)
        {
            return (first.info, first.isact, first.po);
        }

        return data.role_skill.Find(skill => skill.skillname == name) is { } taught ? (taught.effect, taught.isact, taught.at) : null;
    }
}
