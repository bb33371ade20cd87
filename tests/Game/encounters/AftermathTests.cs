/*
 * Covers the settlement after a battle: experience and its cards, pet levels, healing from the
 * pools, and defeat. Pay calls the settlement directly inside a save change, so the first three
 * need no fight, while the defeat is really lost on a map. Results are compared both on the live
 * party and in the stored save, because the two must agree after a successful write.
 */
namespace Cloudroad.Game.Tests;

/// <summary>What a battle leaves the party with.</summary>
public sealed class AftermathTests : Expedition
{
    Role Hero => Game.Hero;
    Pet Pet => Game.mainScreen.petpanel.petList[0];

    [Fact]
    public void Triple_experience_is_used_up_before_double_and_totals_saturate()
    {
        Start(Veteran().With(save => (save.maininfo.exp3, save.maininfo.exp2) = (1, 1)));

        // Without a card 10 comes to 40. The triple card makes it 120, the double card then 80,
        // and each lasts for one battle.
        Assert.Equal([120, 80, 40], [Pay(10), Pay(10), Pay(10)]);

        Pay(int.MaxValue, money: int.MaxValue);
        // One more on top of a full total must leave it at the maximum and not wrap round to a
        // negative number.
        Pay(1, money: 1);
        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (Hero.Experience, Stored.Character().exp, Stored.maininfo.money));
    }

    [Theory]
    [InlineData(null, 0, 0, 0, 10)]
    [InlineData(new[] { 2, 1, 1 }, 4, 2, 2, 2)]
    // A plan no window could make is dropped at load, and its points are left free as with none.
    [InlineData(new[] { 2, 2, 2 }, 0, 0, 0, 10)]
    [InlineData(new[] { 6, -1, 0 }, 0, 0, 0, 10)]
    public void A_pet_levels_as_often_as_it_can_and_follows_a_valid_plan(int[]? plan, int strength, int magic, int agility, int free)
    {
        // Two levels bring 1 point each to every attribute and 5 to spend. The plan 2, 1, 1 spends
        // 4 of the 5, so 2 of the 10 stay free.
        var save = Veteran().WithPet("巨蛙", level: 49, edit: row => row.curhp = 1);
        var before = save.petlist[0];
        // A character's plan under the same id. Were it taken for the pet's, tizhi would rise by
        // 10 more than expected.
        save.auto_attlist.Add(new() { pid = before.pid, isrole = true, tizhi = 5 });
        if (plan is not null)
        {
            save.auto_attlist.Add(new() { pid = before.pid, liliang = plan[0], moli = plan[1], minjie = plan[2] });
        }

        Start(save);
        var twoLevels = Pet.levelup_exp + new Pet(Game) { level = 50 }.levelup_exp;

        // The settlement multiplies by 4, so this overshoots two levels by 1 to 4 points: for 1002
        // it pays 251, which becomes 1004 and leaves 2.
        var gain = Pay(twoLevels / 4 + 1);

        var row = Stored.petlist[0];
        Assert.Equal((51, gain - twoLevels, free, Pet.HP), (row.level, row.exp, row.qianli, row.curhp));
        Assert.Equal(
            (before.tizhi + 2, before.liliang + 2 + strength, before.moli + 2 + magic, before.mijie + 2 + agility),
            (row.tizhi, row.liliang, row.moli, row.mijie));
        Assert.Equal((row.level, row.liliang, row.qianli, row.exp), (Pet.level, (int)Pet.liliang, Pet.qianli, Pet.Experience));
        Assert.Equal(2, Player.Log.Count(line => line == "恭喜，巨蛙升级了！"));

        // At level 51 beside a hero of level 40, the pet gains nothing more.
        Pay(1000);
        Assert.Equal(row.exp, Pet.Experience);
    }

    // The hero has 615 HP, of which the talent restores a fifth.
    [Theory]
    [InlineData(100, 0, 0, 223, 0, 0)]
    [InlineData(100, 100, 50, 615, -292, 50)]
    [InlineData(100, -5, 1000, 615, -5, 608)]
    [InlineData(0, 1000, 0, 615, 385, 0)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    public void The_talent_heals_and_one_pool_pays_for_the_rest(int left, int pool, int superPool, int hp, int poolAfter, int superAfter)
    {
        // From 100 HP the talent gives 123, which leaves 392 to pay. A pool of 100 covers it all
        // and falls to -292; a pool already below zero is passed over and the super pool pays. A
        // fallen hero gets no talent healing and no experience, but a pool can still raise him.
        Start(Veteran().With(save => (save.maininfo.hp, save.maininfo.chp, save.tfskill.sj_lev) = (pool, superPool, 1)));
        Hero.currentHP = left;

        Pay(10);

        Assert.Equal((hp, hp, left > 0 ? 40 : 0), (Hero.currentHP, Stored.Character().curhp, Hero.Experience));
        Assert.Equal((poolAfter, superAfter), (Game.maininfo.hp, Game.maininfo.chp));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_defeat_heals_counts_and_respawns_even_if_it_cannot_be_written(bool writable)
    {
        Start(OnTask(Veteran().WithPet("巨蛙", level: 30), TaskNames.PublicOrder, 1).With(save => save.maininfo.hp = 500), Shore);
        (Static_info.fubenCanfight, Static_info.ishouse) = (false, true);
        Attack(Map.figterlist[0]);
        Hero.currentMP = 0;
        // Set only after the attack, so that the failure hits the settlement of the defeat and not
        // the start of the fight.
        Player.Device.Files.FailsToWrite = _ => !writable;

        Player.Lose();
        Player.UntilOnMap();

        Assert.Equal(("地府复活地", new Vector2(800, 954), true), (Map.mapname, Game.HeroPosition, Static_info.fubenCanfight));
        Assert.Equal("Assets/Audio/BGM/地府复活地.mp3", Game.mapbak_song.Clip?.Path);
        Assert.Equal((Hero.HP, Hero.MP, Pet.HP), (Hero.currentHP, Hero.currentMP, Pet.currentHP));
        // The death is counted only if it could be written. The pool keeps its 500 either way, so
        // the healing after a defeat is free.
        Assert.Equal((writable ? 1 : 0, 500), (Game.maininfo.death, Game.maininfo.hp));
        Assert.True(Player.Saved.tasklist[0].isact);
        if (writable)
        {
            Assert.Equal((1, Hero.HP, Pet.HP), (Stored.maininfo.death, Stored.Character().curhp, Stored.petlist[0].curhp));
        }
    }

    /// <summary>Settles a battle of the party as it stands, and answers a member's experience.</summary>
    int Pay(int experience, int money = 0)
    {
        var gain = 0;
        // Gathers the party for the settlement, which otherwise happens at the start of a battle.
        Player.Battle.initMyfirend();
        // The raised money stays in this method's own parameter; callers read the result from the
        // save.
        Assert.True(Save.Change(sav => gain = FightRess.updateexp(Game, sav, experience, ref money)));
        return gain;
    }
}
