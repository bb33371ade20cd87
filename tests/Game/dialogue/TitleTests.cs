/*
 * Checks the titles a hero can earn: what each demands, which multiplier it raises, and how it is
 * activated, stored and drawn. The theory takes its names from the game's title table and looks
 * each up in Terms, which supplies a save just short of the mark, one just at it, and the
 * multiplier to expect. The helpers at the end shape those saves on top of Veteran. The other test
 * goes through the window instead, with clicks, a failing disk and a restart.
 */
namespace Cloudroad.Game.Tests;

public sealed class TitleTests
{
    /// <summary>Multipliers are stored with two decimals.</summary>
    const float Rounding = 0.006f;

    /// <summary>Each title: a save that just meets its condition at 0 and just misses it at 1, and the multiplier it changes.</summary>
    static readonly Dictionary<string, (Func<int, SaveList> ShortBy, Func<role_zz, float> Raised, Func<float, float> Bonus)> Terms = new()
    {
        ["制胜斗者"] = (n => Veteran().With(save => save.maininfo.death = 5 + n), zz => zz.liliang_shanghai, Plus(Xf.F28)),
        ["紫钻贵族"] = (n => Veteran().With(save => save.maininfo.dsz = LionLevel.Threshold(9) - n), zz => zz.naili_ling, Times(Xf.F10)),
        ["紫钻至尊贵族"] = (n => Veteran().With(save => save.maininfo.dsz = LionLevel.Threshold(19) - n), zz => zz.moli_lan, Times(Xf.F13)),
        ["珠光宝气"] = (n => Veteran().With(save => save.maininfo.money = 500_000_000 - n), zz => zz.tizhi_xue, Plus(Xf.F15)),
        ["富甲一方"] = (n => Veteran().With(save => save.maininfo.money = 1_000_000_000 - n), zz => zz.tizhi_xue, Plus(Xi.I03 - 1)),
        ["龙翔四海"] = (n => WithPetScoring(Xi.I04 * Xi.I03 - n), zz => zz.minjie_sudu, Plus(1)),
        ["灵机百变"] = (n => WithPetScoring(7 * Xi.I04 - n), zz => zz.moli_ling, Plus(1)),
        ["毁天灭地"] = (n => WithPetScoring(Xi.I04 * (Xi.I05 - 1) - n), zz => zz.liliang_shanghai, Plus(2)),
        ["御剑江湖"] = (n => Veteran().WithFaction(n == 0 ? "大唐官府" : "龙宫"), zz => zz.tizhi_xue, Plus(Xi.I03 - 2)),
        ["神乎其技"] = (n => WithDeeds("抓鬼任务", Xi.I04 + 1 - n), zz => zz.naili_fangyu, Plus(1)),
        ["探宝之神"] = (n => WithDeeds("挖宝", Xi.I04 + 1 - n), zz => zz.moli_lan, Plus(2)),
        ["武学宗师"] = (n => WithMastery(2 - n), zz => zz.liliang_shanghai, Plus(Xf.F28)),
        ["仙境状元"] = (n => WithMastery(4 - n), zz => zz.liliang_shanghai, Plus(1)),
        ["雄霸天下"] = (n => WithMastery(6 - n), zz => zz.liliang_shanghai, Plus(1 + Xf.F28)),
        ["至尊无敌"] = (n => Veteran().With(save => Cultivate(save.maininfo, Xi.I15 - n)), zz => zz.naili_fangyu, Plus(1 + Xf.F28)),
        ["诛魔大神"] = (n => WithDeeds("封妖", Xi.I04 + 1 - n), zz => zz.tizhi_xue, Plus(3)),
        ["哥是高富帅"] = (n => WithFinery("剑侠客", 6 - n), zz => zz.minjie_duobi, Times(Xf.F06)),
        ["姐是白富美"] = (n => WithFinery(n == 0 ? "飞燕女" : "剑侠客", 6), zz => zz.tizhi_xue, Times(Xf.F06)),
        ["名士风流"] = (n => Veteran().WithPartner("龙太子").WithLevel(100 - n, rid: 2), zz => zz.moli_lan, Plus(Xi.I03)),
        ["国色天香"] = (n => Veteran("飞燕女").WithPartner(n == 0 ? "狐美人" : "龙太子").WithLevel(100, rid: 2),
            zz => zz.moli_lan, Plus(Xi.I03)),
    };

    /// <summary>
    /// Taken from the title table and not from the keys of Terms, so a title added to the table
    /// without its terms fails with a missing key.
    /// </summary>
    public static TheoryData<string> Names => [.. Saves.Tables.ch.Select(title => title.name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_title_is_earned_at_its_mark_and_pays_once(string name)
    {
        var (shortBy, raised, bonus) = Terms[name];
        // One unit short, the title is refused with a single toast. For 诛魔大神 that is a count of
        // Xi.I04 against the Xi.I04 + 1 that earns it.
        using (var falling = Player.OffMap(shortBy(1)))
        {
            falling.Game.mainScreen.chengjiupanel.setch(name);
            Assert.Equal(["不满足条件"], falling.Toasts);
        }

        using var player = Player.OffMap(shortBy(0));
        // Worked out before the activation, because the multiplier read afterwards already
        // contains the bonus.
        var to = bonus(raised(player.Game.Hero.zz));
        player.Game.mainScreen.chengjiupanel.setch(name);
        // The repeated call must add no toast, no further bonus and no second entry to ch, which
        // is why the checks below compare whole values.
        player.Game.mainScreen.chengjiupanel.setch(name);

        var stored = player.Device.StoredSave();
        Assert.Equal(["激活成功！"], player.Toasts);
        Assert.Equal($".{name}", stored.maininfo.ch);
        // The raise has to be in the written row as well as on the live hero. The tolerance lies
        // just above 0.005, the most that rounding to two decimals can move a value.
        Assert.Equal(to, raised(new role_zz(stored.rolezzlist.Single(row => row.rid == Role.HeroId))), Rounding);
        Assert.Equal(to, raised(player.Game.Hero.zz), Rounding);
    }

    [Fact]
    public void A_title_needs_a_ginseng_fruit_and_a_written_save_and_is_then_shown_above_the_hero()
    {
        const string Picture = "称号/制胜斗者";
        // At level 100 and without deaths this hero already meets the condition of 制胜斗者, so only
        // the uneaten fruit stands in the way.
        var first = Saves.New().WithLevel(100).WithItem("人参果", 1).Before("引路翁");
        first.Click(mainScreenLayout.Titles.Area.Center);
        first.Click("尝试激活");
        Assert.Equal(["主角吃过人参果后再来"], first.Toasts);

        UseItem.Use(first.Game, first.Cell("人参果"));
        // Read after the fruit is eaten, so that nothing the fruit itself changes is mistaken for
        // the work of the title.
        var damage = first.Game.Hero.shanghai;
        first.Device.Files.FailsToWrite = _ => true;
        first.Click("尝试激活");
        // When the write fails, the bonus must not stay on the live hero, or he would be stronger
        // than his save.
        Assert.Equal(damage, first.Game.Hero.shanghai);
        first.Device.Files.FailsToWrite = _ => false;
        first.Click("尝试激活");
        first.Click("显示称号");

        // After a restart the bonus and the choice to show the title can only come from the save.
        using var player = first.Restart();
        Assert.InRange(player.Game.Hero.shanghai, damage + 1, int.MaxValue);
        Assert.Equal(player.Game.mapdraw.rolestep.DrawnAt - new Vector2(0, 200), player.FindPicture(Picture).Center);
        player.Click(mainScreenLayout.Titles.Area.Center);
        player.Click("隐藏称号");
        player.ClickPicture("combtn/关闭");
        Assert.False(player.SeesPicture(Picture));
    }

    static Func<float, float> Plus(float amount) => value => value + amount;

    static Func<float, float> Times(float factor) => value => value * factor;

    /// <summary>A hero of level 100 with a row of the default multipliers.</summary>
    static SaveList Veteran(string role = "剑侠客") =>
        Saves.New(role).WithLevel(100).With(save => save.rolezzlist.Add(new role_zz(null).ToRow(Role.HeroId)));

    static SaveList WithDeeds(string deed, int count) =>
        Veteran().With(save => save.task_numlist.Add(new() { tskname = deed, num = count }));

    /// <summary>A hero whose level lets his skills reach the mark, with that many skills at it and the others one below.</summary>
    static SaveList WithMastery(int skills) => Veteran().WithLevel(Xi.I15 - rSkill.LevelLead).WithFaction("龙宫", Xi.I15 - 1)
        .With(save => save.roleskilllist.GetRange(0, skills).ForEach(skill => skill.lev++));

    /// <summary>Raises the cultivations in turn, each to its cap, until their levels add up to a total.</summary>
    static void Cultivate(maininfo_s totals, int total)
    {
        foreach (var cultivation in Cultivation.OfCharacters.Concat(Cultivation.OfPets))
        {
            // Each cultivation takes what its cap allows and passes the rest on: a total of the
            // cap plus 3 gives the first its cap, the second 3 and the others 0. A total above all
            // caps together would lose its excess without a sign.
            var level = Math.Min(Cultivation.Cap, total);
            cultivation.Saved(totals) = level;
            total -= level;
        }
    }

    /// <summary>
    /// A pet half a point above a score, with all its stars on aptitudes that refining reaches (three times the best
    /// species'), and the growth that makes up the rest; no skill counts as one.
    /// </summary>
    static SaveList WithPetScoring(int score) => Veteran().WithPet("大海龟", edit: pet =>
    {
        (pet.fy_z, pet.tili_z, pet.fali_z, pet.sudu_z, pet.dubi_z) = (4650, 4860, 5280, 4440, 4230);
        // The 4650 carries two weights because fy_z and gj_z are both set to it.
        var weighted = 4650 * (Xf.F19 + Xf.F20) + (4860 + 5280) * Xf.F01 + (4440 + 4230) * Xf.F07;
        const int Stars = 5;
        // The score is growth times these points, so dividing by them gives the growth for a
        // wanted score. The half point keeps rounding off the mark: n = 0 lands half a point above
        // it and n = 1 half a point below.
        var points = weighted * (Stars * Xf.F01 + 1) + Xi.I08;
        (pet.gj_z, pet.xing, pet.cz, pet.skillstr) = (4650, Stars, (score + 0.5) / points, "");
    });

    static SaveList WithFinery(string role, int pieces) => Veteran(role).WithEquipment(Xi.I15).With(save =>
    {
        // Only weapons and armour are counted. Take does not complain when there are fewer than
        // asked for, so the equipment must hold at least six such pieces.
        foreach (var piece in save.itemlist.Where(row => row.itemtable is ItemTables.Weapons or ItemTables.Armour).Take(pieces))
        {
            piece.texiao = "无级别限制";
        }
    });
}
