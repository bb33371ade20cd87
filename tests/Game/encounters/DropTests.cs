/*
 * Pins down which prizes each drop table gives for a roll, and what happens when the bag cannot
 * take them. Draw fixes the roll, gives the prize to an emptied bag inside a change that is then
 * undone, and turns the rows into short words through Describe. The table of cases matches those
 * words with patterns. The other two tests give prizes to a full bag and check the toasts, the
 * result and what is kept.
 */
namespace Cloudroad.Game.Tests;

public sealed class DropTests : Expedition
{
    [Fact]
    public void Each_roll_gives_the_prizes_of_its_band()
    {
        // One game serves all cases, which works because Draw leaves the save as it found it.
        Start(Veteran());

        // A piece of equipment is written as its table and level; the last roll of a band tests its threshold.
        (Prize Table, int Roll, string Won)[] cases =
        [
            (Drops.Robber, Xi.I17 - 1, "藏宝图"), (Drops.Robber, Xi.I17, ""),
            (Drops.Ghost, 9, "熊胆1"),
            (Drops.TenthGhost(47), 9, "(金刚石|定魂珠|夜光珠|龙鳞|避水珠)1"),
            (Drops.TenthGhost(47), 29, "百炼精铁10"),
            (Drops.TenthGhost(47), 59, "制造指南书种类:[^刀]+,等级:[1-7]0"),
            (Drops.TenthGhost(47), 79, "gear40"), (Drops.TenthGhost(85), 79, "gear60"),
            (Drops.TenthGhost(47), 80, "pet[1-4]?5"), (Drops.TenthGhost(47), Xi.I19, ""),
            (Drops.RockCave(19), 18, "gear10"), (Drops.RockCave(19), 19, ""),
            (Drops.RockCave(20), 39, "gear10 xl20"), (Drops.RockCave(20), 40, "gear20 xl20"),
            (Drops.WaterCurtain(40), 39, "gear30 gear30 xl40"), (Drops.WaterCurtain(40), 40, "gear40 xl40"),
            (Drops.Chechi(71), 9, "gear60 pet[1-4]?5 xl71"), (Drops.Chechi(71), 35, "gear60 xl71"),
            (Drops.BurningCity(70), 0, ""), (Drops.BurningCity(71), 4, "pet[1-5]5"), (Drops.BurningCity(89), 9, $"gear{Xi.I17}"),
            (Drops.BurningCity(71), 11, "金柳露1"), (Drops.BurningCity(71), 12, "百炼精铁1"),
            (Drops.BurningCity(90), 4, "heirloom pet[1-5]5 gear80 金柳露1 xl90"),
            (Drops.GhostDomain(119), 0, ""),
            (Drops.GhostDomain(120), 4, $"gem pet[5-9]5 gear{Xi.I19} (封岳|鬼斩|变身)1[01]0"),
            (Drops.GhostDomain(130), 4, $"gem pet([6-9]|10)5 gear{Xi.I16} 魔兽要诀携带技能：\\w+ (封岳|鬼斩|变身)1[12]0 超级金柳露1 xl130"),
            (Drops.AncientMonster(60), 4, "pet65 xl60"), (Drops.AncientMonster(85), 4, "pet85 ornament[68]0 xl85"),
            (Drops.AncientMonster(85), 5, "xl85"),
            (Drops.Invader, 24, "金柳露1"), (Drops.Invader, 30, "pet[2-6]5"), (Drops.Invader, Xi.I12 + 1, "魔兽要诀携带技能：\\w+"),
            (Drops.Invader, 39, "(夜华|流光|明霞)[7-9]0"), (Drops.Invader, 40, ""),
            (Drops.Commander, 4, "魔兽要诀携带技能：\\w+ heirloom pet[4-8]5 (夜华|流光|明霞)100 超级金柳露1"),
        ];

        // Several times each, since the kinds and levels within a band are still drawn at random.
        Assert.All(cases, c => Assert.All(Enumerable.Range(0, 12), _ => Assert.Matches($"^{c.Won}$", Draw(c.Table, c.Roll))));
    }

    // A fight that may win items does not start without room for them all, but a prize given anywhere must not fail whole.
    [Fact]
    public void With_a_full_bag_a_prize_is_skipped_and_the_rest_is_given()
    {
        // The single iron matters: the 30 from the prize join its stack and need no cell, while a
        // prize that needs a cell of its own is skipped.
        Start(Veteran().WithItem("百炼精铁", 1).WithFullBag());
        const int Level = Drops.WitchGodLevel;

        var toasts = ToastsOf(() => Assert.True(Save.Change(sav => Drops.GhostDomain(Level).Give(sav))));

        // The full bag is reported, but the change still succeeds and the later parts of the prize
        // arrive. The stack ends at 1 + 30 = 31.
        Assert.Equal($"{Refusal.BagFull}|奖励获得百炼精铁×30|获得修炼值：{Level}点。", toasts);
        Assert.Equal((Bag.CellCount, 31, Level), (Stored.itemlist.Count, Stored.CountOf("百炼精铁"), Stored.maininfo.xl));
    }

    [Fact]
    public void In_a_full_bag_a_stack_at_its_cap_is_named_and_not_the_bag()
    {
        // Twenty more would pass the largest int by exactly one. The bag is full as well, so the
        // test shows which of the two reasons is named.
        Start(Veteran().WithItem("百炼精铁", int.MaxValue - 19).WithFullBag());
        var iron = Prize.Item("百炼精铁", 20);
        // Starts as the opposite of what is expected, so NoRoom can only come from Give.
        var given = PrizeResult.Given;

        var asked = ToastsOf(() => Save.Change(sav => Assert.False(iron.Fits(sav))));
        // Fits only asks and Give really tries, yet both must name the same reason.
        var gave = ToastsOf(() => Save.Change(sav => given = iron.Give(sav)));

        Assert.Equal((Refusal.StackFull, Refusal.StackFull, PrizeResult.NoRoom), (asked, gave, given));
    }

    /// <summary>What a table puts into an empty bag. The change is backed out of.</summary>
    string Draw(Prize table, int roll)
    {
        List<string> won = [];
        Dice.Roll = roll;
        Save.Try(sav =>
        {
            // Only the prize is left to describe, and the veteran's own things cannot take up its
            // room.
            sav.itemlist.Clear();
            table.Give(sav);
            // Described inside the change, because the rows are gone once it is undone. They keep
            // the order of the bag, on which the patterns rely.
            won.AddRange(sav.itemlist.Select(Describe));
            if (sav.maininfo.xl > 0)
            {
                won.Add($"xl{sav.maininfo.xl}");
            }

            // False undoes the change. Otherwise xl would add up over the twelve draws, and xl20
            // would read xl40 the second time.
            return false;
        });
        return string.Join(' ', won);
    }

    static string Describe(itemcon row)
    {
        var info = ItemHelp.getiteminfo(row, Tables);
        // Fails for a row whose name differs from what the tables say about it, which the short
        // words below would hide.
        Assert.Equal(row.itemname, info.name);
        // The first match wins, so the heirloom arm must stay ahead of the table arms, or an
        // heirloom would read as ordinary gear. A set piece shows the name of its set in place of
        // "gear", and an item without a count shows no number: ten irons read 百炼精铁10.
        return row switch
        {
            { cc.Length: > 0 } => "heirloom",
            { itemtable: ItemTables.Weapons or ItemTables.Armour } => (row.taozhang ?? "gear") + info.lev,
            { itemtable: ItemTables.PetGear } => "pet" + info.lev,
            { itemtable: ItemTables.Gems } => "gem",
            { itemtable: ItemTables.Ornaments } => "ornament" + info.lev,
            _ => row.itemname + row.itemeffect + (row.itemnum > 0 ? row.itemnum : ""),
        };
    }
}
