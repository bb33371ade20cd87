/*
 * Matches save rows with item table rows by name and builds from each match the item that a cell
 * shows. The conversion looks up the table row, copies what every kind shares, lets the kind
 * decide the rest, and loads the icon last. Equipment takes its own path, whose slot comes from
 * the same private rule that answers for stored rows, so a shown piece and its row agree on where
 * it is worn.
 */
namespace Cloudroad.Game;

/// <summary>Looks save rows up in the item tables, and turns them into the items that windows show.</summary>
public static partial class ItemHelp
{
    /// <summary>
    /// Armour, pet gear and ornaments share this one map; weapons bypass it, and a style missing
    /// here gives "".
    /// </summary>
    static readonly Dictionary<string, string> SlotOfStyle = new()
    {
        ["铠甲"] = "yifu",
        ["饰品"] = "xianglian",
        ["头盔"] = "maozi",
        ["鞋子"] = "xiezi",
        ["腰带"] = "yaodai",
        ["护手"] = "bbhushou",
        ["衣服"] = "bbyifu",
        ["项链"] = "bbxianglian",
        ["戒指"] = "jiezhi",
        ["耳饰"] = "ershi",
        ["手镯"] = "shouzhuo",
        ["佩饰"] = "peishi",
    };

    /// <summary>The table row of an item, by name; an empty record when there is none.</summary>
    public static ItemAll getiteminfo(itemcon? its, sData? dt) =>
        ItemAll.Of(ItemTables.Rows(dt, its?.itemtable).FirstOrDefault(row => row.name == its!.itemname));

    /// <summary>The table row whose id the given row carries in <c>tid</c>, without its use button and lion level.</summary>
    public static ItemAll getiteminfo_id(itemcon? its, sData? dt)
    {
        // A null row gives a null table name, for which there are no rows, so the predicate never
        // dereferences it.
        var info = ItemAll.Of(ItemTables.Rows(dt, its?.itemtable).FirstOrDefault(row => row.id == its!.tid));
        (info.cmd, info.zlev) = ("", 0);
        return info;
    }

    /// <summary>The item of a save row; null when no table describes it.</summary>
    public static Items? itemSaveToitems(myGame game, itemcon its, sData? dt)
    {
        var info = getiteminfo(its, dt);
        if (string.IsNullOrEmpty(info.name))
        {
            return null;
        }

        // The kind is stored as a number in text: "4" becomes wuqi.
        var item = new Items(game.mainScreen?.itembag, game, info.name, (ItemStat)Cells.Int(info.leibie))
        {
            id = its.tid,
            remark = info.info,
            itemnum = its.itemnum,
            cmd = info.cmd,
            cansell = its.cans,
        };
        item.SetCell(its.itemcow);
        switch (item.itemstat)
        {
            case ItemStat.BBzhangbei or ItemStat.wuqi or ItemStat.zhangbei or ItemStat.lingshi:
                FillEquipment(item, its, info);
                break;
            case ItemStat.pengreng or ItemStat.yaopin:
                item.effect = "【功效】" + info.effect;
                item.yaopin_act = info.act;
                break;
            // A gem of level 0 fails this guard and falls to the default, which shows its effect
            // text instead.
            case ItemStat.baoshi when its.qhlev != 0:
                item.qh_level = MathHelp.Enint(its.qhlev);
                break;
            default:
                item.effect = its.itemeffect ?? "";
                break;
        }
        // Flags are told by the end of their name, not by kind, so this stands outside the switch.
        if (ItemNames.IsFlag(info.name))
        {
            item.item_jcAtt = its.jc_att ?? "";
        }

        // The icon path is built from kind, name, style and level, and tz or cc may replace it, so
        // this must follow the filling above.
        item.init();
        return item;
    }

    static void FillEquipment(Items item, itemcon row, ItemAll info)
    {
        static IEnumerable<string> Filled(params string?[] texts) => texts.OfType<string>().Where(text => text != "");

        item.effect = (item.itemstat == ItemStat.BBzhangbei ? "【BB装备】等级" : "【装备条件】等级") + info.lev;
        item.item_level = info.lev;
        item.item_style = info.type;
        // "" means not enhanced; the attribute totals test for it before adding an enhancement
        // bonus.
        item.qh_level = row.qhlev == 0 ? "" : MathHelp.Enint(row.qhlev);
        item.item_jcAtt = row.jc_att ?? "";
        item.zb_roleid = row.iszb_id;
        item.zb_buwei = SlotOf(item.itemstat, item.item_style, row);
        // Empty texts are dropped, so positions shift: with only att1 and att3 filled, att3 comes
        // second.
        item.item_attribute.AddRange(Filled(row.att1, row.att2, row.att3, row.att4, row.att5, row.att6));
        (item.fumo, item.texiao, item.cc, item.tz) = (row.fumo ?? "", row.texiao ?? "", row.cc ?? "", row.tz ?? "");
        item.exp = row.exp;
        if (item.itemstat is ItemStat.wuqi or ItemStat.zhangbei)
        {
            item.aocao = row.bnum;
            // Gems are kept encoded here because the attribute totals decode each entry before
            // reading it.
            item.aocaolist.AddRange(Filled(row.k1, row.k2, row.k3).Select(gem => MathHelp.EnStr(gem)));
            item.taozhang_name = row.taozhang ?? "";
        }
    }

    /// <summary>The slot that a stored piece is worn on; "" for a row that no table describes as equipment.</summary>
    public static string SlotOf(itemcon row, sData? dt)
    {
        var info = getiteminfo(row, dt);
        // Without a match, wupin serves merely as a kind outside the four equipment ones, which
        // leads to "".
        var kind = string.IsNullOrEmpty(info.name) ? ItemStat.wupin : (ItemStat)Cells.Int(info.leibie);
        return kind is ItemStat.BBzhangbei or ItemStat.wuqi or ItemStat.zhangbei or ItemStat.lingshi ? SlotOf(kind, info.type, row) : "";
    }

    /// <summary>
    /// The order decides: the cc test beats tz, and tz beats the kind, so a weapon with a tz goes
    /// to "taozhang" and not to the weapon slot.
    /// </summary>
    static string SlotOf(ItemStat kind, string style, itemcon row)
    {
        if (row.cc == "灵·幽澜封妖")
        {
            return "shenhua";
        }

        if (!string.IsNullOrEmpty(row.tz))
        {
            return "taozhang";
        }

        return kind == ItemStat.wuqi ? Items.WeaponSlot : SlotOfStyle.GetValueOrDefault(style, "");
    }
}
