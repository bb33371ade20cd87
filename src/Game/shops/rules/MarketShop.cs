namespace Cloudroad.Game;

/// <summary>One of the market's seven shops: what it stocks at a lion level, and how it sells.</summary>
/// <param name="Name">The caption of its tab.</param>
/// <param name="LowestLevel">Rows of a lower shop level than this are never stocked.</param>
public sealed record MarketShop(string Name, string Table, ItemStat Kind, int LowestLevel)
{
    const int MostPieces = 999, HighestTotal = 999_999_999;

    public static readonly IReadOnlyList<MarketShop> All =
    [
        new("杂货店", ItemTables.Props, ItemStat.wupin, 1),
        new("药品店", ItemTables.Medicines, ItemStat.yaopin, 1),
        new("装备店", ItemTables.Armour, ItemStat.zhangbei, 0),
        new("武器店", ItemTables.Weapons, ItemStat.wuqi, 0),
        new("灵饰店", ItemTables.Ornaments, ItemStat.lingshi, 1),
        new("BB装店", ItemTables.PetGear, ItemStat.BBzhangbei, 1),
        new("宝石店", ItemTables.Gems, ItemStat.baoshi, 1),
    ];

    /// <summary>Whether the player chooses a quantity here.</summary>
    public bool SellsStacks => Kind is ItemStat.wupin or ItemStat.yaopin;

    /// <summary>Whether the player chooses how many of this good to buy: a stack of a shop that sells stacks.</summary>
    public bool TakesQuantity(Items good) =>
        SellsStacks && !(good.itemstat == ItemStat.wupin && good.item_name is "招募令" or "将军令" or ItemNames.SkillBook);

    /// <summary>How many of a good a purchase gives, and so what the bill counts: the quantity chosen, or one.</summary>
    public int QuantityOf(Items good, int chosen) => TakesQuantity(good) ? chosen : 1;

    /// <summary>The goods on offer, those that opened first coming first.</summary>
    public IEnumerable<ItemAll> Stock(sData? dt, int level) => ItemTables.Rows(dt, Table).Select(ItemAll.Of)
        .Where(row => row.price > 0 && row.zlev >= LowestLevel && row.zlev <= level).OrderBy(row => row.zlev);

    /// <param name="good">It may have been selected in another shop, and is then not sold.</param>
    /// <param name="quantity">Falls to 1 for the goods that are sold singly.</param>
    public void Sell(Items good, ref int quantity)
    {
        quantity = QuantityOf(good, quantity);
        var total = (long)good.sale * quantity;
        if (quantity is < 1 or > MostPieces || total is < 1 or > HighestTotal)
        {
            Refusal.Tell(Refusal.TooMany);
            return;
        }

        long cap = Purchase.QuantityCap;
        if (quantity >= cap || total >= cap * cap * cap)
        {
            return;
        }

        if (Save.getIt() is not { } save || dtData.getIt() is null || save.maininfo.money < total)
        {
            Refusal.Tell("金钱不足");
            return;
        }

        if (Purchase.OnSale(Table, good.item_name) is not { } row || (!SellsStacks && row.zlev > LionLevel.Current))
        {
            return;
        }

        if (TakesQuantity(good))
        {
            Purchase.Stack(Kind, row.name, quantity);
        }
        else if (Kind is ItemStat.wuqi or ItemStat.zhangbei)
        {
            Purchase.Equipment(Kind, row.name, good.item_style);
        }
        else
        {
            Purchase.One(row, (sav, dt) => MakeOne(sav, dt, row));
        }
    }

    itemcon? MakeOne(SaveList sav, sData dt, ItemAll row) => Kind switch
    {
        ItemStat.lingshi => zhuangBei_att.creat_lingshi(dt, sav, row.lev, 0, 1, row.type),
        ItemStat.BBzhangbei => zhuangBei_att.buyBB_ZhuangBei(sav, dt, row.name, 0, 1),
        ItemStat.baoshi => Bag.Add(sav, new itemcon { itemname = row.name, itemtable = Table, qhlev = 1 }),
        _ when row.name == ItemNames.SkillBook => ItemHelp.creat_ShouJue(sav, dt, 1, 79),
        _ => ItemHelp.creat_item(sav, row.name, 0, Kind),
    };
}
