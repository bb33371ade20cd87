namespace Cloudroad.Game;

// The things that can be won. "fewest" and "most" bound the number of a piece's extra attributes, both included.
public sealed partial class Prize
{
    /// <summary>The five precious stones.</summary>
    public static readonly IReadOnlyList<string> Jewels = ["金刚石", "定魂珠", "夜光珠", "龙鳞", "避水珠"];

    /// <summary>One of the five precious stones.</summary>
    public static Prize Jewel { get; } = OneOf(Jewels, name => Item(name));

    /// <summary>A random inlay gem of level 1.</summary>
    public static Prize Gem { get; } = Made(ItemHelp.creat_baoshi);

    /// <summary>A prop, which joins its stack. A count of 0 is a single item that never stacks.</summary>
    public static Prize Item(string name, int count = 1) =>
        Made((sav, _) => ItemHelp.creat_item(sav, name, count, ItemStat.wupin), Stacking(name, count), StackFull(name, count));

    public static Prize Medicine(string name, int count = 1) =>
        Made((sav, _) => ItemHelp.creat_item(sav, name, count, ItemStat.yaopin), Stacking(name, count), StackFull(name, count));

    /// <summary>A book of the pet skill with a random id, <paramref name="belowId"/> excluded.</summary>
    public static Prize SkillBook(int fromId, int belowId) => Made((sav, data) => ItemHelp.creat_ShouJue(sav, data, fromId, belowId));

    /// <summary>A golden book of one of a faction's skills; nothing when the faction has none.</summary>
    /// <param name="calledBySkill">Toasts name the skill and not the book.</param>
    public static Prize GoldenBook(string? faction, bool calledBySkill = false) => new((sav, data) =>
        OneOf(data.role_skill.FindAll(skill => skill.mname == faction), skill =>
        {
            var book = Inscribed(ItemNames.GoldenBook, ItemNames.SkillPrefix + skill.skillname);
            return calledBySkill ? book.Called(skill.skillname) : book;
        })._give(sav, data), OneCell);

    /// <summary>A forging manual whose level is drawn below <paramref name="belowLevel"/> and rounded down to tens.</summary>
    /// <param name="sabresToo">Draws from all equipment kinds; most sources give no manual for the first, 刀.</param>
    public static Prize Manual(int fromLevel, int belowLevel, bool sabresToo = false) => Drawn(() =>
    {
        var kind = FightRess.nsn[Rng.Range(sabresToo ? 0 : 1, FightRess.nsn.Count)];
        return Inscribed("制造指南书", $"种类:{kind},等级:{Rng.Range(fromLevel, belowLevel) / 10 * 10}");
    }, OneCell);

    /// <summary>A weapon or a piece of armour of a random kind.</summary>
    public static Prize Equipment(int level, int fewest, int most) => Made((sav, data) => Forge(sav, data, level, fewest, most));

    /// <summary>Like <see cref="Equipment"/>, as a piece of one of some sets. Toasts name the set.</summary>
    public static Prize SetPiece(IReadOnlyList<string> sets, IReadOnlyList<int> levels, int fewest, int most) =>
        OneOf(sets, set => Made((sav, data) =>
        {
            var piece = Forge(sav, data, Rng.Pick(levels), fewest, most);
            piece?.taozhang = set;
            return piece;
        }).Called(set));

    public static Prize PetGear(int level, int fewest, int most) =>
        Made((sav, data) => zhuangBei_att.creatBB_ZhuangBei(sav, data, level, fewest, most));

    /// <summary>Pet gear whose level is one of the seeds times the step between gear levels.</summary>
    public static Prize PetGear(IReadOnlyList<int> seeds, int fewest, int most) =>
        OneOf(seeds, seed => PetGear(seed * Xi.I03, fewest, most));

    public static Prize Ornament(int level, int fewest, int most) =>
        Made((sav, data) => zhuangBei_att.creat_lingshi_nor(data, sav, level, fewest, most));

    /// <summary>The inheritance piece with a random id, both bounds included.</summary>
    public static Prize Heirloom(int firstId, int lastId) =>
        Made((sav, data) => zhuangBei_att.creatCC_zhuangbei(sav, data, Rng.Range(firstId, lastId + 1)));

    /// <summary>Between half and all of a rate times the hero's level, up to the cap. Toasts name the amount given.</summary>
    public static Prize MoneyByLevel(int rate) => new(
        (sav, _) => Raise(ref sav.maininfo.money, (int)(Rng.Range(0.5f, 1f) * (rate * myGame.Current.Hero.level)), Refusal.MoneyFull),
        NoCell,
        capped: sav => Saturating.CanRise(sav.maininfo.money) ? null : Refusal.MoneyFull);

    /// <summary>Cultivation points up to the cap, which announce themselves.</summary>
    public static Prize Cultivation(int points) => new Prize(
        (sav, _) => Raise(ref sav.maininfo.xl, points, Refusal.CultivationFull, "点"),
        NoCell,
        capped: sav => Saturating.CanRise(sav.maininfo.xl) ? null : Refusal.CultivationFull).Toast("获得修炼值：", "。");

    /// <summary>Pays what fits below the cap and names it. A total that cannot rise at all gives nothing, and says so.</summary>
    static Award Raise(ref int total, int amount, string full, string unit = "")
    {
        if (amount > 0 && !Saturating.CanRise(total))
        {
            Refusal.Tell(full);
            return new Award(PrizeResult.Nothing);
        }

        return new Award(PrizeResult.Given, $"{Saturating.Gain(ref total, amount)}{unit}");
    }

    static Prize Inscribed(string name, string effect) =>
        Made((sav, _) => ItemHelp.Append(sav, new() { itemname = name, itemtable = ItemTables.Props, itemeffect = effect }));

    /// <param name="stackFull">The refusal of a stack that the item would join; a stack at its cap is no full bag.</param>
    static Prize Made(Func<SaveList, sData, itemcon?> make, Func<SaveList, int>? cells = null, Func<SaveList, string?>? stackFull = null) =>
        new(
            (sav, data) => make(sav, data) is { } row
                ? new Award(PrizeResult.Given, row.itemname)
                : new Award(stackFull?.Invoke(sav) is not null || !Bag.HasRoom(sav) ? PrizeResult.NoRoom : PrizeResult.Nothing),
            cells ?? OneCell,
            stackFull);

    static int OneCell(SaveList sav) => 1;

    static int NoCell(SaveList sav) => 0;

    /// <summary>Goods that join a stack of theirs need no cell of their own; a count of 0 never stacks.</summary>
    static Func<SaveList, int> Stacking(string name, int count) => sav => count > 0 && Bag.StackOf(sav, name) is not null ? 0 : 1;

    /// <summary>A stack takes a count whole or not at all.</summary>
    static Func<SaveList, string?> StackFull(string name, int count) => sav =>
        count > 0 && Bag.StackOf(sav, name) is { } stack && !Saturating.Fits(stack.itemnum, count) ? Refusal.StackFull : null;

    static itemcon? Forge(SaveList sav, sData data, int level, int fewest, int most) =>
        zhuangBei_att.daozao_ZhuangBei(data, sav, level, fewest, most, Rng.Pick(FightRess.nsn));
}
