/*
 * Holds the battle skills as data, one SkillRule a row, and finds them by name. Five methods build
 * the rows by kind; small builders such as Harm, Curse and Heal supply the settings a kind shares,
 * and a row then changes what differs through with, Many or OnUpTo. TurnDeal.UseSkill gets a
 * result from fDataHelp, finds the row by the name in that result and lets Show pick the animation
 * from it; Charge reads the row again to take the cost. The lambdas are only stored when the table
 * is built and run later, on the values of the moment.
 */
using static Cloudroad.Game.StatusStat;

namespace Cloudroad.Game;

/// <summary>Every skill that can be cast in battle. The amounts of the spells are in <see cref="DamageCal"/>.</summary>
public static class SkillTable
{
    /// <summary>
    /// TurnDeal tests for this name in two places: SkillLevel gives the capture a level without
    /// looking for a learnt skill, and Show sends its result to dealBuzhua.
    /// </summary>
    public const string Capture = "封妖术";
    public const string Hide = "修罗隐身";
    /// <summary>
    /// Caps the counts made by Every, and is the fixed count of 龙吟 and 神罗天征 at any level.
    /// </summary>
    public const int MostTargets = 10;

    /// <summary>
    /// A name may occur once across all five groups: ToDictionary throws on a duplicate, and as
    /// this runs in the type's initialization, every later use of the table would fail too. Static
    /// fields initialize from top to bottom, so a non-constant field that the rows read while being
    /// built has to stand above this one.
    /// </summary>
    static readonly Dictionary<string, SkillRule> Rules =
        new[] { DamageSpells(), PhysicalSkills(), Curses(), Restoratives(), Blessings() }
            .SelectMany(rows => rows).ToDictionary(rule => rule.Name);

    public static IReadOnlyCollection<SkillRule> All => Rules.Values;

    /// <summary>
    /// Null for a missing or unknown name. The test is needed because a dictionary lookup throws on
    /// a null key. Callers rely on the null: UseSkill drops the order, and RuleOf goes on to search
    /// the medicines.
    /// </summary>
    public static SkillRule? Find(string? name) => name == null ? null : Rules.GetValueOrDefault(name);

    /// <summary>
    /// The builders here all start from Harm, so StealsLife is on unless a row turns it off, as 勾魂
    /// does to add its own amount to hit.xue. Storm rows are shown once over the whole side, the
    /// others on each target.
    /// </summary>
    static SkillRule[] DamageSpells() =>
    [
        Bolt("水攻"), Bolt("烈火"), Bolt("落岩"), Bolt("雷击"),
        Bolt("龙腾"), Bolt("小试牛刀"), Bolt("五雷咒"), Bolt("三味真火"), Bolt("无敌牛蚤"), Bolt("夺命蛛丝"),
        Harm("五雷轰顶"), Harm("判官令"), Harm("黄泉之息"),
        Harm("勾魂") with { StealsLife = false, Special = (c, hit) => hit.xue.Add((int)(Xf.F04 * (c.Level * c.Amount))) },
        Harm("紧箍咒") with { Status = Over(Health, c => -c.Amount) with { LevelsPerRound = 40 } },
        Harm("天雷斩") with { Status = Under(SpellPower, c => -3 * c.Level) with { LevelsPerRound = 50 } },

        Bolt("双龙戏珠").OnUpTo(2) with { Cost = 100 },
        Bolt("唧唧歪歪").Many(Every(Xi.I07), 30),
        Bolt("苍茫树").Many(Every(Xi.I13), 30),
        Bolt("阎罗令").Many(Every(Xi.I13), 30),

        Storm("龙卷雨击").Many(Every(Xi.I02), 20),
        Storm("飞砂走石").Many(Every(Xi.I13), 30),
        Storm("雷霆万钧").Many(Every(Xi.I08), 50),
        Storm("龙吟") with { Count = _ => MostTargets, Cost = 200 },
        Storm("神罗天征").Many(_ => MostTargets, 30) with { Counting = Counting.ByCasterLevel },
        ElementStorm("地狱烈火"), ElementStorm("奔雷咒"), ElementStorm("水漫金山"), ElementStorm("泰山压顶"),
    ];

    // The level factors divide in float: as whole numbers, k × lev / 1000 and lev / 200 are 0 at every level a skill reaches.
    static SkillRule[] PhysicalSkills() =>
    [
        Strike("横扫千军", bgj_State.hengsaoqianjun) with
        {
            Cost = 0,
            HealthShare = 0.05f,
            Requires = fd => fd.Pet.currentHP > (int)(fd.Pet.HP * 0.5f),
            Blows = new(4, (k, lev) => k * lev / (float)Xi.I04 + 1, 0) { ExtraSwings = 2, Rest = "横扫千军" },
        },
        Strike("连环击", bgj_State.hengsaoqianjun) with
        {
            Cost = 100,
            Requires = fDataHelp.getbians,
            Blows = new(6, (k, lev) => k * lev / (float)Xi.I04 + 0.5f, 0.01f) { ExtraSwings = 3, Rest = "鹰击" },
        },
        Strike("烟雨剑法", bgj_State.yanyujianfa) with
        {
            Requires = fd => fd.Pet.currentMP > 50,
            Blows = new(2, (k, lev) => lev / 200f * k + 0.5f, 0.01f) { Combo = true },
        },
        Strike("破釜沉舟", bgj_State.yanyujianfa).OnUpTo(3) with { Cost = 100, Blows = Chain(rest: "横扫千军") },
        Strike("鹰击", bgj_State.yingji).Many(Every(Xi.I13), 30) with { Requires = fDataHelp.getbians, Blows = Chain(rest: "鹰击") },
        Pounce("狮搏", bgj_State.yingji),
        Pounce("象形", bgj_State.xiangxing),
        Strike("善恶有报", bgj_State.shaneyoubao) with { Resolver = (rules, fd, enemy) => rules.shanegongji(fd, enemy) },
        Strike("惊心一剑", bgj_State.jingxinyijian) with { Resolver = (rules, fd, enemy) => rules.jingxingongji(fd, enemy) },
        Strike("力劈华山", bgj_State.lipihuashan) with { Resolver = (rules, fd, enemy) => rules.lipigongji(fd, enemy) },
    ];

    /// <summary>
    /// A status name has effects of its own, since TurnDeal compares it with StopsAttacks and
    /// StopsCasts. 一笑倾城 names its status 莲步轻舞, which is only in StopsCasts, so its targets can
    /// still attack. Renaming a status means changing those lists and the RemoveStatus calls as
    /// well.
    /// </summary>
    static SkillRule[] Curses() =>
    [
        Curse("催眠符", Under()), Curse("定身术", Under()), Curse("失心符", Under()), Curse("莲步轻舞", Under()),
        Curse("如花解语", Under()), Curse("含情脉脉", Under()), Curse("百万神兵", Under()), Curse("日月乾坤", Over()),
        Curse("反间之计", Over() with { Name = "混乱" }) with { Seal = SealRoll.AgainstTarget },
        Curse("碎甲符", Under(Defence, c => -5 * c.Level)),
        Curse("尸腐毒", Over(Health, Poison) with { Name = "毒" }) with { Special = (c, hit) => hit.shanghai.Add(-Poison(c)) },
        Curse("追魂符") with { Special = Exorcise },
        Curse("天神秘术") with { Special = (c, _) => c.Target.StuntGrowth() },

        Curse("一笑倾城", Under() with { Name = "莲步轻舞" }).Many(Every(Xi.I08), 50) with { Seal = SealRoll.AgainstChosenAtHalfLevel },
        Harm("天罗地网").Many(Every(Xi.I08), 50) with { Seal = SealRoll.AgainstChosenAtHalfLevel, Status = Under() },
        Harm("满天花雨").Many(Every(Xi.I08), 50) with { Seal = SealRoll.AgainstChosen, Status = Over(Health, Poison) },

        new(Capture, Aim.Enemy) { Resolver = (rules, att, enemy) => rules.dealFengyao(att, enemy, Capture) },
    ];

    /// <summary>
    /// Amounts written here replace the default of the row: 清心 at level 20 gives 5 * 20 + 100 =
    /// 200. 复苏 and 炼气化神 set Count directly instead of through Many, so CostIsPerTarget is not
    /// switched on for them. 三花聚顶 has CostIsHealth, which makes Charge take its 200 from currentHP.
    /// </summary>
    static SkillRule[] Restoratives() =>
    [
        Heal("清心") with { Amount = c => 5 * c.Level + 100, Special = (c, _) => c.Target.RemoveStatus("清心") },
        Heal("活血术") with { MayCastTwice = true },
        Heal("普渡众生") with { Status = Over(Health, c => c.Amount) },
        Heal("推气过宫").Many(Every(Xi.I13), 30) with { Aim = Aim.Wounded },
        Heal("生命之泉").Many(Every(Xi.I08), 30) with { Aim = Aim.Wounded, Status = Over(Health, c => c.Amount) },

        Refresh("魔息术") with { Amount = _ => Xi.I01, Status = Over(Mana, c => c.Amount) },
        Refresh("三花聚顶") with { Aim = Aim.Chosen, Cost = 200, CostIsHealth = true, Amount = c => 5 * c.Level + 2 * Xi.I01 },
        Refresh("复苏") with { Count = Every(Xi.I08), Cost = 100 },
        Refresh("炼气化神") with { Count = Every(Xi.I08), Cost = 100, Status = Over(Mana, c => c.Amount) },

        Revive("神佑复生"), Revive("杨柳甘露"),
        Revive("还阳术") with { Status = Under(Damage, c => 2 * c.Level) },
    ];

    /// <summary>
    /// 百毒不侵 removes the status by the name 毒, which 尸腐毒 gives it. 乾坤妙法 empties the target's whole
    /// status list, so blessings go along with curses, and so does a rest left by the target's own
    /// strike.
    /// </summary>
    static SkillRule[] Blessings() =>
    [
        Bless("龙附", Over(Damage, Fury)),
        Bless("杀气决", Over(Damage, Fury)),
        Bless("牛劲", Over(Damage, c => 6 * c.Level)),
        Bless("变身", Over(Damage, BySpell) with { LevelsPerRound = 50 }),
        Bless("魔王回首", Over(Defence, c => 5 * c.Level)),
        Bless("安神诀", Under(SpellPower, c => 5 * c.Level)),
        Bless("天神护体", Over(SpellPower, BySpell)),
        Bless("红袖添香", Over(Dodge, c => 10 * c.Level)),
        Bless("火甲术", Under()),
        Bless("颠倒五行", Over()),
        Bless("百毒不侵", Over()) with { Special = (c, _) => c.Target.RemoveStatus("毒") },
        Bless(Hide, Over() with { LevelsPerRound = 50 }),
        Bless("乾坤妙法") with { Cost = 100, Seal = SealRoll.AgainstChosen, Special = (c, _) => c.Target.skillStateList.Clear() },

        Bless("金刚护法", Over(Damage, BySpell)).Many(Every(Xi.I13), 30),
        Bless("金刚护体", Over(Defence, BySpell)).Many(Every(Xi.I13), 30),
        Bless("盘丝阵", Over(Defence, BySpell)).Many(Every(Xi.I13), 30),
        Bless("灵动九天", Over(SpellPower, BySpell)).Many(Every(Xi.I13), 50),
    ];

    /// <summary>
    /// Sets StealsLife for every row built on it, including Bolt, Storm and Pounce.
    /// </summary>
    static SkillRule Harm(string name) => new(name, Aim.Enemy) { Use = AmountUse.Damage, StealsLife = true };

    static SkillRule Bolt(string name) => Harm(name) with { MayCastTwice = true };

    static SkillRule Storm(string name) => Bolt(name) with { Showing = Showing.OverTheSide };

    /// <summary>
    /// One target below level 30, then one more for every 30 levels up to four: level 29 gives 1,
    /// level 30 gives 2, and level 90 or more gives 4.
    /// </summary>
    static SkillRule ElementStorm(string name) =>
        Storm(name).Many(level => Math.Min(level / 30 + 1, 4), 30) with { Counting = Counting.ByCasterLevel };

    /// <summary>
    /// Sets no Use, so a row must bring its own way to a result: either Blows, or a Resolver that
    /// calls one of the strike methods of fDataHelp.
    /// </summary>
    static SkillRule Strike(string name, bgj_State overlay) => new(name, Aim.Enemy) { Showing = Showing.AsAttack, Overlay = overlay };

    /// <summary>A beast's attack, whose damage is a spell amount.</summary>
    static SkillRule Pounce(string name, bgj_State overlay) =>
        Harm(name) with { Showing = Showing.AsAttack, Overlay = overlay, Requires = fDataHelp.getbians };

    /// <summary>
    /// The rest is a status that ShowAsAttack puts on the attacker itself. Both names passed here,
    /// 横扫千军 and 鹰击, are in StopsAttacks and StopsCasts, so the attacker can do neither while it
    /// lasts.
    /// </summary>
    static BlowRule Chain(string rest) => new(1, (_, lev) => lev / (float)Xi.I04 + 1, Xf.F04) { Rest = rest };

    /// <summary>
    /// The seal roll is against the chosen target unless a row replaces it. Without a status, the
    /// effect has to come from Special, as for 追魂符.
    /// </summary>
    static SkillRule Curse(string name, StatusRule? status = null) =>
        new(name, Aim.Enemy) { Seal = SealRoll.AgainstChosen, Status = status };

    static SkillRule Bless(string name, StatusRule? status = null) => new(name, Aim.Ally) { Status = status };

    static SkillRule Heal(string name) => new(name, Aim.Ally) { Use = AmountUse.Health };

    static SkillRule Refresh(string name) => new(name, Aim.Ally) { Use = AmountUse.Mana };

    /// <summary>
    /// Special only makes the target stand. The next order begins with initTurnF, which marks
    /// anyone standing at 0 HP as fallen again, so the health amount has to be applied as well.
    /// </summary>
    static SkillRule Revive(string name) =>
        Heal(name) with { Aim = Aim.Fallen, Cost = 100, Special = (c, _) => c.Target.roleState = RoleState.normal };

    /// <summary>
    /// Replaces Count and Cost together and charges the cost per target: 30 each on three targets
    /// is 90. Counting is left alone, so a row that needs another way of counting sets it
    /// afterwards.
    /// </summary>
    static SkillRule Many(this SkillRule rule, Func<int, int> count, int costEach) =>
        rule with { Count = count, Cost = costEach, CostIsPerTarget = true };

    /// <summary>
    /// Leaves CostIsPerTarget alone, unlike Many, so the Cost of a row is not multiplied by this
    /// call.
    /// </summary>
    static SkillRule OnUpTo(this SkillRule rule, int targets) => rule with { Count = _ => targets, Counting = Counting.Fixed };

    /// <summary>One target, and one more for every so many levels.</summary>
    static Func<int, int> Every(int levels) => level => Math.Min(level / levels + 1, MostTargets);

    /// <summary>
    /// With no arguments the status changes no stat and matters through its name alone.
    /// </summary>
    static StatusRule Over(StatusStat changes = None, Func<Cast, int>? amount = null) => new(Above: true, changes, amount);

    static StatusRule Under(StatusStat changes = None, Func<Cast, int>? amount = null) => new(Above: false, changes, amount);

    static int BySpell(Cast cast) => cast.SpellAmount();

    /// <summary>
    /// Grows with the caster's level but is a share of the target's own shanghai: at level 50 the
    /// factor is 0.2 * 50 + 2 = 12. The fraction is dropped at the end.
    /// </summary>
    static int Fury(Cast cast) => (int)((cast.Level * 0.2f + 2) * cast.Target.Pet.shanghai / Xi.I01);

    /// <summary>
    /// Negative, because it is a change to Health: a maximum of 1000 HP gives -20, and below 50 HP
    /// it is cut to 0. 尸腐毒 negates it to add the same amount as damage to the hit.
    /// </summary>
    static int Poison(Cast cast) => (int)(cast.Target.Pet.HP * -0.02f);

    static void Exorcise(Cast cast, hitData hit)
    {
        // Written before the test, so the result also tells when the target was no ghost; such a
        // target is left untouched.
        hit.isfeng = cast.Target.Pet.IsGhost();
        if (!hit.isfeng)
        {
            return;
        }

        // Health and state change together, so the target counts as fallen at once instead of at
        // the initTurnF of the next order.
        cast.Target.Pet.currentHP = 0;
        cast.Target.roleState = RoleState.death;
    }
}
