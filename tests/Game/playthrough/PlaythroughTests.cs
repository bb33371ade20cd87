/*
 * Drives one Adventurer through the early game as a chain of static steps. The steps share nothing
 * but the player passed to them, and each inherits the money, levels, pets and items the earlier
 * ones left, so their order matters: the caught pet, for example, must exist before the hero joins
 * a faction. Goals that hang on dice go through Persist, which tests its condition before every
 * attempt. Results are checked on the screen, in the running game, or in Stored, which is the save
 * file.
 */
namespace Cloudroad.Game.Tests;

/// <summary>The whole early game on the shipped content, from the title screen on, as one player's evening.</summary>
public sealed class PlaythroughTests
{
    const string Town = "建邺城", Skill = "小试牛刀";

    /// <summary>
    /// The seed goes to the first run and again to the one after QuitAndContinue.
    /// </summary>
    [Theory]
    [InlineData("麒麟", 1)]
    [InlineData("神龙", 2)]
    [InlineData("麒麟", 3)]
    public void A_new_hero_grows_up_clears_the_first_dungeon_and_finds_it_all_there_the_next_day(string pet, int seed)
    {
        using var player = new Adventurer("剑侠客", "云舟", seed);
        Assert.True(player.Sees(Town) && player.Sees("云舟"));

        RushInAloneAndFall(player);
        FindCompany(player, pet);
        StockUp(player);
        KeepThePeace(player);
        WinWildFights(player);
        CatchAPet(player);
        DressFor(player, level: 10);
        JoinAFaction(player);
        DressFor(player, level: 20);
        ClearTheRockCave(player);
        ForgeAPiece(player);

        // Belongings returns text lines, so this snapshot outlives the game instance that
        // QuitAndContinue disposes. The comparison is line by line and in order.
        var before = player.Belongings();
        player.QuitAndContinue();
        Assert.Equal(before, player.Belongings());
    }

    /// <summary>
    /// Goes in before any pet or companion has been gained. ClearDungeon's answer is ignored,
    /// because defeat shows in the map and in HP restored to its full value.
    /// </summary>
    static void RushInAloneAndFall(Adventurer player)
    {
        player.Ask("老艄公", "进入岩洞副本");
        player.ClearDungeon();
        Assert.Equal((FightRess.RespawnMap, player.Hero.HP), (player.Map, player.Hero.currentHP));
    }

    /// <summary>
    /// The pet's name completes both the dialogue option and the toast: 麒麟 gives 我要麒麟 and
    /// 领取获得五星超级麒麟. Single holds because the hero has no other pet yet.
    /// </summary>
    static void FindCompany(Adventurer player, string pet)
    {
        player.Ask("云童", $"我要{pet}");
        player.Reads($"领取获得五星超级{pet}");
        player.Field(player.Pets.Single(), slot: 3);

        player.Use("封神记");
        player.Reads($"使用成功,获得{player.Characters[1].name}");
        Assert.False(player.Carries("封神记"));
    }

    /// <summary>The two flasks heal the party after every victory.</summary>
    static void StockUp(Adventurer player)
    {
        // Read from the file before buying, so the exact difference proves that one of each flask
        // was paid for and stored.
        var purse = player.Stored.maininfo.money;
        player.Ask("孙货郎", "看看杂货");
        player.Buy("血瓶", "蓝瓶");
        player.Reads("购买成功");
        Assert.Equal(purse - Price("血瓶") - Price("蓝瓶"), player.Stored.maininfo.money);

        player.Use("血瓶", "蓝瓶");
        Assert.True(player.Stored.maininfo is { hp: > 0, mp: > 0 });
    }

    static void KeepThePeace(Adventurer player)
    {
        var purse = player.Stored.maininfo.money;
        player.Ask("雷捕头", "领取治安任务");
        player.Reads("附近有妖怪捣乱");
        player.Track(TaskNames.PublicOrder);
        Assert.True(player.Sees("目标："));

        player.HuntDown(TaskNames.PublicOrder);
        Assert.True(player.SeesPicture(TaskZhuiPanLayout.StampPicture));
        Assert.True(player.Stored.maininfo.money > purse);
    }

    /// <summary>
    /// LookForTrouble returns inside a battle that waits for orders, so FightAutomatically has to
    /// follow it in the same attempt.
    /// </summary>
    static void WinWildFights(Adventurer player)
    {
        var experience = player.Hero.Experience;
        player.Persist(
            () =>
            {
                player.LookForTrouble("东海湾");
                player.FightAutomatically();
            },
            until: () => player.Hero.Experience > experience);
        player.Reads("战斗胜利，经验获得");

        player.TrainTo(5);
    }

    /// <summary>
    /// The goal of two counts the pet from FindCompany, so a single capture ends the loop.
    /// </summary>
    static void CatchAPet(Adventurer player)
    {
        player.Persist(
            () =>
            {
                player.LookForTrouble("东海湾");
                player.FightToCapture();
            },
            until: () => player.Pets.Count == 2);
        Assert.Equal(2, player.Stored.petlist.Count);
    }

    /// <summary>Trains up to a level, then buys and wears a sword and all five pieces of armour for it.</summary>
    static void DressFor(Adventurer player, int level)
    {
        player.TrainTo(level);
        var sword = Saves.Tables.item_wuqi.Single(row => row.lev == level && row.type == "剑").name;
        string[] armour = [.. Saves.Tables.item_zhangbei.Where(row => row.lev == level && row.role != "2").Select(row => row.name)];

        player.Ask("石铁匠", "买10、20级兵器");
        player.Buy(sword);
        player.Ask("巧娘", "买10、20级衣甲");
        player.Buy(armour);
        player.Wear([sword, .. armour]);
        // Worn lists all that the hero wears in the save, so the second call, at level 20, also
        // proves that no level 10 piece is still on.
        Assert.Equal(armour.Append(sword).Order(), Worn(player).Order());
    }

    static void JoinAFaction(Adventurer player)
    {
        player.Field(player.Pets[1], slot: 2);
        player.Ask("岳老将军", "我要拜师");
        player.Reads("拜师成功");
        Assert.Equal("大唐官府", player.Hero.menpai);

        // If the hero already has the experience for the first upgrade, Persist does not hunt at
        // all.
        player.Persist(player.Hunt, until: () => player.Hero.Experience >= rSkill.UpgradeCost(1).Experience);
        player.RaiseSkill(Skill);
        player.Reads("技能升级成功");
        player.FavouriteSkill = Skill;
    }

    /// <summary>Again and again, until a boss leaves a forging manual. A party that falls trains for another level first.</summary>
    static void ClearTheRockCave(Adventurer player)
    {
        var guards = Saves.Tables.fbacter.Where(row => row.mapname == "东海岩洞").Select(row => row.remark);
        var cultivation = player.Stored.maininfo.xl;
        player.Persist(
            () =>
            {
                player.Ask("孙货郎", "看看杂货");
                // Bought before going in, because FlyTo spends a talisman to get back to Town, and
                // the goal below includes being there.
                player.Buy("飞行符");
                player.Ask("老艄公", "进入岩洞副本");
                var beaten = player.ClearDungeon();
                // Defeat is told by the map, before the list of beaten guards is looked at. The
                // return ends only this attempt, and Persist then tests the goal again.
                if (player.Map == FightRess.RespawnMap)
                {
                    player.TrainTo(player.Hero.level + 1);
                    return;
                }

                // The order counts too: guards must fall in the order of their table rows.
                Assert.Equal(guards, beaten);
                player.FlyTo(Town);
            },
            until: () => player.Map == Town && player.Carries(Forging.Manual));
        Assert.True(player.Stored.maininfo.xl > cultivation);
    }

    /// <summary>
    /// Needs the manual that ClearTheRockCave waits for. An expected dz_exp of 1 means that this is
    /// the first forging to count.
    /// </summary>
    static void ForgeAPiece(Adventurer player)
    {
        player.Ask("欧冶坊主", "买精铁");
        player.Buy(Forging.Iron, quantity: 10);
        player.Forge();
        player.Reads("打造成功");
        Assert.Equal(1, player.Stored.maininfo.dz_exp);
    }

    static int Price(string prop) => Saves.Tables.item_wupin.Single(row => row.name == prop).price;

    static IEnumerable<string> Worn(Adventurer player) =>
        player.Stored.itemlist.Where(row => row.iszb_id == Role.HeroId).Select(row => row.itemname);
}
