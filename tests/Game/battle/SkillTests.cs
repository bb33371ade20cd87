/*
 * Casts the skills of SkillTable in a real battle and compares cost, number of targets and effect
 * with the table Expected. Play sets up the battle, takes a Condition of each combatant before the
 * cast, and turns the differences afterwards into short texts such as hp-500 or no-fallen. In
 * those texts a status is written as its name and remaining rounds, followed by what it changes,
 * and a star in the table stands for the skill's own name. The remaining tests cover target
 * counts, the price of a cast, double casts, seals and spells with hardly any animation.
 */
namespace Cloudroad.Game.Tests;

public sealed class SkillTests : Arena
{
    /// <summary>Skill, what the caster pays, how many it affects, and what happens to the chosen target.</summary>
    static readonly (string Skills, string Cost, int Targets, string Effect)[] Expected =
    [
        ("水攻 烈火 落岩 雷击", "mp-50", 1, "hp-500"),
        ("龙腾", "mp-50", 1, "hp-1500"),
        ("小试牛刀", "mp-50", 1, "hp-2400"),
        ("五雷咒", "mp-50", 1, "hp-750"),
        ("三味真火", "mp-50", 1, "hp-1700"),
        ("无敌牛蚤", "mp-50", 1, "hp-1000"),
        ("夺命蛛丝 判官令", "mp-50", 1, "hp-1200"),
        ("五雷轰顶", "mp-50", 1, "hp-2500"),
        ("黄泉之息", "mp-50", 1, "hp-850"),
        ("勾魂", "mp-50", 1, "hp-1700"),
        ("紧箍咒", "mp-50", 1, "hp-1100 紧箍咒:5 health-1100"),
        ("天雷斩", "mp-50", 1, "hp-2250 天雷斩:5 power-300"),
        ("双龙戏珠", "mp-100", 2, "hp-770"),
        ("唧唧歪歪", "mp-120", 4, "hp-560"),
        ("苍茫树", "mp-90", 3, "hp-800"),
        ("阎罗令 飞砂走石", "mp-90", 3, "hp-940"),
        ("龙卷雨击", "mp-100", 5, "hp-840"),
        ("雷霆万钧", "mp-150", 3, "hp-1000"),
        ("龙吟", "mp-200", 6, "hp-1100"),
        ("神罗天征", "mp-180", 6, "hp-1000"),
        ("地狱烈火 奔雷咒 水漫金山 泰山压顶", "mp-120", 4, "hp-430"),

        ("横扫千军", "hp-250 横扫千军:1", 1, "hp-2000"),
        ("连环击", "mp-100 鹰击:1", 1, "hp-1600"),
        ("烟雨剑法", "mp-50", 1, "hp-1000"),
        ("破釜沉舟", "mp-100 横扫千军:1", 3, "hp-440"),
        ("鹰击", "mp-90 鹰击:1", 3, "hp-440"),
        ("狮搏", "mp-50", 1, "hp-690"),
        ("象形", "mp-50", 1, "hp-1100 象形:3"),
        ("善恶有报 力劈华山", "", 1, "hp-800"),
        ("惊心一剑", "", 1, "hp-630"),

        ("催眠符 定身术 失心符 莲步轻舞 如花解语 含情脉脉 百万神兵 日月乾坤", "mp-50", 1, "*:3"),
        ("反间之计", "mp-50", 1, "混乱:3"),
        ("碎甲符", "mp-50", 1, "*:3 defence-500"),
        ("尸腐毒", "mp-50", 1, "hp-200 毒:3 health-200"),
        ("追魂符", "mp-50", 1, "hp-10000 fallen"),
        ("天神秘术", "mp-50", 1, "stunted"),
        ("一笑倾城", "mp-150", 3, "莲步轻舞:3"),
        ("天罗地网", "mp-150", 3, "hp-890 *:3"),
        ("满天花雨", "mp-150", 3, "hp-300 *:3 health-200"),
        ("封妖术", "mp-70", 1, "hp-10000 fallen"),

        ("清心", "mp-50", 1, "hp+600"),
        ("活血术", "mp-50", 1, "hp+1200"),
        ("普渡众生", "mp-50", 1, "hp+400 *:3 health+400"),
        ("推气过宫", "mp-90", 3, "hp+1000"),
        ("生命之泉", "mp-90", 3, "hp+600 *:3 health+600"),
        ("魔息术", "mp-50", 1, "mp+100 *:3 mana+100"),
        ("三花聚顶", "hp-200", 1, "mp+700"),
        ("复苏", "mp-100", 3, "mp+300"),
        ("炼气化神", "mp-100", 3, "mp+150 *:3 mana+150"),
        ("神佑复生", "mp-100", 1, "hp+1600 no-fallen"),
        ("杨柳甘露", "mp-100", 1, "hp+1000 no-fallen"),
        ("还阳术", "mp-100", 1, "hp+800 *:3 damage+200 no-fallen"),

        ("龙附 杀气决", "mp-50", 1, "*:3 damage+66"),
        ("牛劲", "mp-50", 1, "*:3 damage+600"),
        ("变身", "mp-50", 1, "*:5 damage+500"),
        ("魔王回首", "mp-50", 1, "*:3 defence+500"),
        ("安神诀", "mp-50", 1, "*:3 power+500"),
        ("天神护体", "mp-50", 1, "*:3 power+550"),
        ("红袖添香", "mp-50", 1, "*:3 dodge+1000"),
        ("火甲术 颠倒五行", "mp-50", 1, "*:3"),
        ("百毒不侵", "mp-50", 1, "*:3 no-毒:9"),
        ("修罗隐身", "mp-50", 1, "hidden:5"),
        ("乾坤妙法", "mp-100", 1, "no-毒:9"),
        ("金刚护法", "mp-90", 3, "*:3 damage+350"),
        ("金刚护体 盘丝阵", "mp-90", 3, "*:3 defence+350"),
        ("灵动九天", "mp-150", 3, "*:3 power+700"),
    ];

    [Fact]
    public void Every_skill_plays_to_its_end_and_has_its_effect()
    {
        // A row that lists several skills becomes one case for each of them, with the same
        // expectation.
        var cases = Expected.SelectMany(row => Words(row.Skills), (row, skill) => (skill, row)).ToList();
        // Both name lists are sorted and compared whole, so a skill added to SkillTable without a
        // row here fails, as does a row for a skill that is gone or listed twice.
        Assert.Equal(SkillTable.All.Select(rule => rule.Name).Order(), cases.Select(test => test.skill).Order());
        Assert.Equal(85, cases.Count);

        Assert.All(cases, test =>
        {
            var (skill, row) = test;
            // 惊心一剑 heals on the roll that a capture needs.
            Dice.Roll = skill == SkillTable.Capture ? 19 : 24;
            Assert.Equal((skill, row.Cost, row.Targets, row.Effect.Replace("*", skill)), Play(skill));
        });
    }

    /// <summary>
    /// Two separate counts exist, one by the skill's level and one by the caster's, and a skill
    /// that does not grow in one of them yields 1 there. 地狱烈火 goes from one target to two at caster
    /// level 30. 龙吟 may reach 10, while the table Expected shows 6 because only six enemies stand
    /// there.
    /// </summary>
    [Theory]
    [InlineData("龙卷雨击", 250, 10, 1)]
    [InlineData("龙吟", 1, 10, 1)]
    [InlineData("双龙戏珠", 100, 1, 1)]
    [InlineData("地狱烈火", 29, 1, 1)]
    [InlineData("地狱烈火", 30, 1, 2)]
    [InlineData("地狱烈火", 150, 1, 4)]
    [InlineData("神罗天征", 1, 1, 10)]
    public void Targets_are_counted_by_the_skills_level_or_by_the_casters(string skill, int level, int bySkill, int byCaster) =>
        Assert.Equal((bySkill, byCaster), (fDataHelp.getroleFs_num(level, skill), fDataHelp.getFs_num(new Dummy { level = level }, skill)));

    /// <summary>
    /// A null result means that the cast is refused. 雷击 needs 50 mana and is cast with exactly 50,
    /// but 烟雨剑法 wants more than 50. 唧唧歪歪 costs 30 for each target, so 60 against the two enemies.
    /// 横扫千军 asks for health above 2500. 杨柳甘露 is refused to both sides whatever the mana, as nobody
    /// has fallen.
    /// </summary>
    [Theory]
    [InlineData("雷击", 49, 5000, false)]
    [InlineData("雷击", 50, 5000, true)]
    [InlineData("烟雨剑法", 50, 5000, false)]
    [InlineData("烟雨剑法", 51, 5000, true)]
    [InlineData("唧唧歪歪", 59, 5000, false)]
    [InlineData("唧唧歪歪", 60, 5000, true)]
    [InlineData("横扫千军", 0, 2500, false)]
    [InlineData("横扫千军", 0, 2501, true)]
    [InlineData("杨柳甘露", 1000, 5000, false)]
    public void The_players_side_must_afford_a_skill_but_an_enemy_need_not(string skill, int mana, int health, bool casts)
    {
        Dummy own = Dummy.Champion(), enemy = Dummy.Champion();
        Fight([own], [enemy, new Dummy()]);
        (own.currentMP, own.currentHP) = (enemy.currentMP, enemy.currentHP) = (mana, health);

        Assert.Equal(casts, Battle.fdatahelp.fashu(own.fd!, enemy.fd!, skill, 100) != null);
        Assert.Equal(skill != "杨柳甘露", Battle.fdatahelp.fashu(enemy.fd!, own.fd!, skill, 100) != null);
    }

    /// <summary>
    /// The second cast repeats the damage, 2 × 500 or 2 × 430. If the chosen target falls to the
    /// first, a single-target spell does not move on to another enemy, while a group spell still
    /// strikes the survivor twice, 860. 双龙戏珠 is not repeated.
    /// </summary>
    [Theory]
    [InlineData("雷击", 10000, 1000, 0)]
    [InlineData("雷击", 400, 400, 0)]
    [InlineData("奔雷咒", 10000, 860, 860)]
    [InlineData("奔雷咒", 400, 400, 860)]
    [InlineData("双龙戏珠", 10000, 770, 770)]
    public void A_double_cast_strikes_the_survivors_again(string skill, int health, int lost, int lostByOther)
    {
        Dummy caster = Dummy.Champion("高级法术连击"), target = new() { MaxHp = health }, other = new();
        Fight([caster], [target, other]);
        Round(Casts(caster, skill, target));
        Assert.Equal((lost, lostByOther), (target.Lost, other.Lost));
    }

    /// <summary>
    /// The seal holds in the round of the cast and in the three after it; the attack lands in the
    /// fourth.
    /// </summary>
    [Fact]
    public void A_seal_stops_its_victim_until_it_runs_out()
    {
        Dummy caster = Dummy.Champion(), victim = new();
        Fight([caster], [victim]);
        Round(Casts(caster, "定身术", victim), Attacks(victim, caster));
        for (var round = 0; round < 3; round++)
        {
            Round(Attacks(victim, caster));
        }

        Assert.Equal(0, caster.Lost);

        Round(Attacks(victim, caster));
        Assert.Equal(200, caster.Lost);
    }

    /// <summary>
    /// The damage must not hang on an animation frame being reached: a row of one frame, or no row
    /// at all, still lets the spell land and the round end.
    /// </summary>
    [Theory]
    [InlineData("雷击", "1*0*0.0*0", 500)]
    [InlineData("雷击", null, 500)]
    [InlineData("奔雷咒", "1*3*0.0*0", 430)]
    [InlineData("奔雷咒", null, 430)]
    public void A_spell_with_one_frame_or_none_still_lands(string skill, string? cell, int lost)
    {
        EditTables(data =>
        {
            // The existing row goes first, so that the skill ends up with exactly the one given
            // here, or with none.
            data.fashu_sys.RemoveAll(row => row.name == skill);
            if (cell != null)
            {
                data.fashu_sys.Add(new fashu_sys { name = skill, sys = cell });
            }
        });

        Dummy caster = Dummy.Champion(), target = new();
        Fight([caster], [target]);
        Round(Casts(caster, skill, target));
        Assert.Equal(lost, target.Lost);
    }

    (string, string, int, string) Play(string skill)
    {
        var caster = Dummy.Champion();
        // The allies start wounded and short of mana, so that healing has room to show.
        Pet[] allies = [.. Enumerable.Range(0, 4).Select(_ => new Dummy { MaxHp = 4000, currentHP = 1000, currentMP = 100 })];
        Pet[] enemies = [.. Enumerable.Range(0, 6).Select(_ => new Dummy("鬼魂术") { by = 2 })];
        Fight([caster, .. allies], enemies, FightStyle.map_enemy);
        // A status of 9 rounds on each ally gives the curing skills something to remove, seen as
        // no-毒:9.
        Array.ForEach(allies, ally => ally.fd!.skillStateList.Add(new skillState("毒", 9)));

        var rule = SkillTable.Find(skill)!;
        // The caster stands last on its own side, so the chosen target at index 0 is another
        // combatant.
        var side = rule.IsFriendly ? [.. allies, caster] : enemies;
        // Revivals need a fallen target. Its health and state are set before the first snapshot,
        // so that rising shows as a change.
        if (rule.Aim == Aim.Fallen)
        {
            (side[0].currentHP, side[0].fd!.roleState) = (0, RoleState.death);
        }

        var before = Battle.fdlist.ToDictionary(fd => fd.Pet, fd => new Condition(fd.Pet));
        BeginRound(Casts(caster, skill, side[0]));
        // The cost is read once the action has begun but before it lands, which keeps it apart
        // from the effect.
        Player.Until(() => !Battle.isHit_end, frames: 2);
        var cost = before[caster].ChangesTo(new(caster));
        // The caster's snapshot is renewed after paying; otherwise a group skill on its own side
        // would count the caster's cost as an effect.
        before[caster] = new(caster);

        Player.Until(() => Battle.isHit_end);
        // Compared before the round is played out, so that the end of the round cannot mix its own
        // changes in.
        string[] changes = [.. side.Select(pet => before[pet].ChangesTo(new(pet)))];
        Assert.All(Battle.fdlist, fd => Assert.False(fd.IsBusy));
        Player.WatchRound();
        return (skill, cost, changes.Count(change => change != ""), changes[0]);
    }

    /// <summary>What a skill can change on a combatant, at one moment.</summary>
    sealed class Condition(Pet pet)
    {
        /// <summary>
        /// The values are taken when the object is created, so later changes to the pet do not
        /// reach this snapshot.
        /// </summary>
        readonly int _health = pet.currentHP, _mana = pet.currentMP;
        readonly string[] _marks = [.. Marks(pet.fd!).Where(mark => mark != "")];

        /// <summary>
        /// Marks are compared as whole texts: new ones are listed as they are, lost ones with no-
        /// in front. A status whose remaining rounds had changed would appear as both.
        /// </summary>
        public string ChangesTo(Condition later) => Joined(
        [
            Signed("hp", later._health - _health), Signed("mp", later._mana - _mana),
            .. later._marks.Except(_marks), .. _marks.Except(later._marks).Select(mark => "no-" + mark),
        ]);

        /// <summary>
        /// Gives one text for each status, such as 紧箍咒:5 health-1100, and empty texts for
        /// conditions that do not apply. Growth of exactly 1 reads as stunted, since these fighters
        /// normally have 1.2.
        /// </summary>
        static IEnumerable<string> Marks(FightDraw fd) =>
        [
            .. fd.skillStateList.Select(status => Joined(
            [
                $"{status.statename}:{status.stilltime}", Signed("damage", status.shanghai_lin), Signed("defence", status.fangyu_lin),
                Signed("power", status.lingli_lin), Signed("dodge", status.shanbi_lin),
                Signed("health", status.shp), Signed("mana", status.smp),
            ])),
            fd.IsFallen ? "fallen" : "",
            fd.isyinshen ? $"hidden:{fd.yinshen_cout}" : "",
            fd.Pet.chengzhang_z == 1 ? "stunted" : "",
        ];

        /// <summary>
        /// Zero gives an empty text, which Joined drops, so unchanged values leave no trace; 600
        /// becomes hp+600.
        /// </summary>
        static string Signed(string name, int amount) => amount == 0 ? "" : $"{name}{amount:+0;-0}";

        static string Joined(string[] parts) => string.Join(' ', parts.Where(part => part != ""));
    }
}
