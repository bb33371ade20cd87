namespace Cloudroad.Game.Tests;

/// <summary>
/// Numbers raised in play as far as their rules take them: each is saved, and the next start finds it as it was left.
/// </summary>
public sealed class EdgeOfPlayTests : Expedition
{
    /// <summary>A point on the plus button of a skill or a talent, from its icon's corner.</summary>
    static readonly Vector2 Plus = new(65, 65);

    /// <summary>Every figure of each pet of the roster that play can raise.</summary>
    static string Summary(Pet pet) =>
        $"{pet.remarkname} {pet.level} {pet.Experience} {pet.xing} {pet.qianli} " +
        string.Join(',', Trait.All.Select(trait => trait.Base(pet))) + $" {pet.HP} {pet.shanghai}";

    /// <summary>The attributes of a member levelled from level 1 with a plan that puts every free point into strength.</summary>
    static (int Strength, int Others) Levelled(int level) => (Xi.I02 + 6 * (level - 1), Xi.I02 + level - 1);

    [Fact]
    public void A_pet_at_its_last_level_and_most_stars_with_every_point_in_strength_loads_as_it_was_left()
    {
        var (strength, others) = Levelled(159);
        var save = Saves.New().WithLevel(150)
            .WithPet("神龙", 159, edit: row => (row.xing, row.liliang, row.tizhi, row.moli, row.naili, row.mijie, row.qianli) =
                (8, strength, others, others, others, others, 0))
            .WithPet("神龙", 1, onTeam: false, edit: row => row.xing = 8)
            .WithItem(PetItems.ResetFruit)
            .With(save => save.auto_attlist.Add(new() { id = 2, pid = 2, liliang = 5 }));
        Start(save);

        // The largest win that a pet can take, twice: the second finds it grown past the hero, and gives it nothing.
        Pay(int.MaxValue);
        var pet = Game.mainScreen.petpanel.petList[0];
        var top = Summary(pet);
        Assert.True(pet.level > 159, top);
        Pay(int.MaxValue);
        Assert.Equal(top, Summary(pet));

        var roster = Player.PetWindow.petList.ConvertAll(Summary);
        using var next = Player.Restart();
        Assert.Equal(roster, next.PetWindow.petList.Select(Summary));

        var workshop = next.Game.mainScreen.changepet;
        next.TogglePets();
        next.Click("升星");
        next.Click(workshop.petlistpanel.Location + new Vector2(50, 25));
        next.Click(workshop.petlistpanel.Location + new Vector2(50, 75));
        next.Click("升星");
        Assert.Equal(["升星成功！"], next.Toasts);
        Assert.Equal(9, next.PetWindow.petList[0].xing);

        roster = next.PetWindow.petList.ConvertAll(Summary);
        using var starred = next.Restart();
        Assert.Equal(roster, starred.PetWindow.petList.Select(Summary));

        // The fruit gives back every point, which then all go into strength.
        starred.TogglePets();
        starred.Click("使用物品");
        starred.Pick(starred.PetWindow.daojuPanel.itemCollectPanel, PetItems.ResetFruit);
        using var reset = starred.Restart();
        var free = reset.PetWindow.petList[0].qianli;
        reset.TogglePets();
        reset.MovePoints(reset.PetWindow, petPanelLayout.Points, "力量", free);
        reset.Click("更改属性");
        Assert.Equal(0, reset.PetWindow.petList[0].qianli);

        roster = reset.PetWindow.petList.ConvertAll(Summary);
        var loaded = CanonicalJson.Write(reset.Saved);
        using var last = reset.Restart();
        Assert.Equal(roster, last.PetWindow.petList.Select(Summary));
        Assert.Equal(loaded, CanonicalJson.Write(last.Saved));
    }

    // A win levels a pet as far as its experience pays, so no pet keeps a level's worth: experience written past that buys
    // no more levels than one win gives a pet of the same level that kept none.
    [Theory]
    [InlineData(50, 2_000_000_000)]
    [InlineData(120, int.MaxValue)]
    [InlineData(159, 1_500_000_000)]
    public void Experience_written_past_what_a_level_keeps_buys_no_levels_that_a_win_does_not_pay(int level, int written)
    {
        SaveList Beside(int experience) => Saves.New().WithLevel(150).WithPet("神龙", level, edit: row => row.exp = experience);
        int honest;
        using (var player = Player.OffMap(Beside(0)))
        {
            honest = LevelAfterAWin(player);
        }

        Start(Beside(written));
        Assert.InRange(LevelAfterAWin(Player), honest, honest + 1);
        var pet = Summary(Player.PetWindow.petList[0]);
        using var next = Player.Restart();
        Assert.Equal(pet, Summary(next.PetWindow.petList[0]));

        static int LevelAfterAWin(Player player)
        {
            Pay(player, 1_000_000);
            return player.PetWindow.petList[0].level;
        }
    }

    // The window shows a cultivation out of 25, a talent completes at 5, and a skill stops ten levels above its owner.
    [Fact]
    public void The_last_cultivation_talent_and_skill_level_load_as_they_were_left()
    {
        var save = Saves.New().WithLevel(150).WithFaction("大唐官府", skillLevel: 159).With(save =>
        {
            (save.maininfo.xl_gj, save.maininfo.xl, save.maininfo.money) = (24, 1_000_000, int.MaxValue);
            (save.tfskill.bm, save.maininfo.bossnum) = (4, 2);
            save.rolelist[0].exp = int.MaxValue;
        });
        using var player = Player.OffMap(save);
        var window = player.SkillWindow;
        player.ToggleSkills();

        player.Click("修炼");
        player.Click(window.xlpan.Location + new Vector2(100, 20));
        player.Click("升级");
        player.Click("升级");
        player.Click("血脉");
        var root = window.tfskilllist.Single(node => node.skillname == "本命");
        player.Click(root.location + Plus);
        player.Click(root.location + Plus);
        player.Click("技能");
        var skill = player.Game.Hero.skilllist[0];
        player.Click(skill.location + Plus);
        player.Click(skill.location + Plus);

        Assert.Equal(
            ["攻击修炼升级成功！消耗修炼值25000!!!", "修炼值不足或修炼达到上限！！", "技能升级成功！消耗经验37077096,金钱12359032", "提示：等级不足，技能等级已满！"],
            player.Toasts);
        var loaded = CanonicalJson.Write(player.Saved);
        Assert.Equal((25, 5, 160), (player.Saved.maininfo.xl_gj, player.Saved.tfskill.bm, player.Saved.roleskilllist[0].lev));
        using var next = player.Restart();
        Assert.Equal(loaded, CanonicalJson.Write(next.Saved));
    }

    // Every gem is bought at level 1, and two of a level merge into one of the next: the highest level is that of a player
    // who bought a gem every frame, sixty a second, from 1 January 2018 to 1 January 2027, the day this version was made
    // after: 3288 days, 17,044,992,000 frames, at least 2^33 gems, so level 34. Two of 33 merge into it, which loads as
    // it was left.
    [Fact]
    public void The_highest_gem_level_that_merging_reaches_loads_as_it_was_left()
    {
        const int top = 34;
        Start(Saves.New().WithGem(top - 1).WithGem(top - 1).With(save => save.maininfo.money = int.MaxValue));

        Player.OpenWorkshop("宝石");
        Player.Pick(Game.mainScreen.changbaoshi.itemCollectPanel, Wares.Gem, Wares.Gem);
        Player.Click("合成");

        Assert.Equal([$"合成成功，获得光芒石 {top}级！！"], Player.Toasts);
        Assert.Equal(top, Gems.LevelOf(Player.Cell(Wares.Gem)));
        var loaded = CanonicalJson.Write(Player.Saved);
        using var next = Player.Restart();
        Assert.Equal(loaded, CanonicalJson.Write(next.Saved));
        Assert.Equal(top, Gems.LevelOf(next.Cell(Wares.Gem)));
    }

    /// <summary>Settles a won battle of the party as it stands, which pays that much experience.</summary>
    void Pay(int experience) => Pay(Player, experience);

    static void Pay(Player player, int experience)
    {
        var money = 0;
        player.Battle.initMyfirend();
        Assert.True(Save.Change(sav => FightRess.updateexp(player.Game, sav, experience, ref money)));
    }
}
