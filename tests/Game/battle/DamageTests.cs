/*
 * Pins the numbers of physical blows, spells and passive skills. The first two tests call the
 * calculations of DamageCal directly with dice set for each row, while the others play a blow in a
 * real battle, where dodging, defending, counters and drains also take part. The rows are tuples
 * of input and expected result, so a changed formula shows up as the row it breaks.
 */
namespace Cloudroad.Game.Tests;

public sealed class DamageTests : Arena
{
    /// <summary>
    /// A rating of 600 gives 400, as 200 goes to the target's defence. The spread runs from 0.9 at
    /// fraction 0 to 1.1 at fraction 1, and the fraction is cut: 401 × 0.9 = 360.9 becomes 360. An
    /// effect of 25 adds a quarter, 400 to 500. Against ghosts 驱鬼 multiplies by 1.5 and 高级驱鬼 by
    /// 1.8, and neither side's skill counts alone.
    /// </summary>
    [Fact]
    public void Physical_damage()
    {
        (int Damage, int Level, int Effect, float Spread, string Attacker, string Target, int Expected)[] cases =
        [
            (600, 1, 0, 0.5f, "", "", 400),
            (601, 1, 0, 0f, "", "", 360), // 401 × 0.9
            (601, 1, 0, 1f, "", "", 441), // 401 × 1.1
            (600, 1, 25, 0.5f, "", "", 500),
            (200, 1, 25, 0.5f, "", "", 20), // no gap: a tenth of the rating
            (200, 30, 0, 0.5f, "", "", 30), // never less than the level
            (600, 1, 0, 0.5f, "驱鬼", "", 400),
            (600, 1, 0, 0.5f, "", "鬼魂术", 400),
            (600, 1, 0, 0.5f, "驱鬼", "高级鬼魂术", 600),
            (600, 1, 0, 0.5f, "高级驱鬼 驱鬼", "鬼魂术", 720),
        ];
        Assert.All(cases, test =>
        {
            Dice.Fraction = test.Spread;
            var attacker = new Dummy(Words(test.Attacker)) { Damage = test.Damage, level = test.Level, wulixiaoguo = test.Effect };
            Assert.Equal(test.Expected, DamageCal.CalP_Damage(attacker, new Dummy(Words(test.Target))));
        });
    }

    /// <summary>
    /// From the plain 500, 魔之心 gives a tenth more, 高级法术抵抗 takes a quarter, and a critical doubles.
    /// Absorption needs a roll below 20 and only raises the flag, leaving the amount at 500. Above
    /// that, an absorber of 雷 that also absorbs 土 takes 1.3 times, 650. A skill without a formula
    /// gives 1, or 61 with the 60 from 须弥真言.
    /// </summary>
    [Fact]
    public void Spell_amounts()
    {
        (string Skill, string Caster, string Target, int Roll, int Expected, bool Absorbed)[] cases =
        [
            ("雷击", "", "", 0, 500, false), // 20 + 2 × 90 + 1.5 × 200
            ("雷击", "魔之心", "", 0, 550, false),
            ("雷击", "", "高级法术抵抗", 0, 375, false),
            ("雷击", "高级法术暴击", "", 24, 1000, false),
            ("雷击", "高级法术暴击 法术暴击", "", 24, 500, false),
            ("雷击", "法术波动", "", 0, 550, false),
            ("雷击", "须弥真言", "", 0, 560, false), // + 1.5 × 40 magic
            ("雷击", "", "雷属性吸收", 19, 500, true),
            ("雷击", "", "雷属性吸收", 20, 500, false),
            ("雷击", "", "雷属性吸收 土属性吸收", 20, 650, false),
            ("雷击", "", "土属性吸收", 0, 500, false),
            ("雷击", "", "高级雷属性吸收", 20, 400, false),
            ("烈火", "", "火属性吸收 水属性吸收", 20, 650, false),
            ("龙卷", "", "", 0, 400, false),
            ("斩龙决", "", "", 0, 1, false),
            ("", "须弥真言", "", 0, 61, false),
        ];
        Assert.All(cases, test =>
        {
            Dice.Roll = test.Roll;
            var caster = Dummy.Champion(Words(test.Caster));
            caster.moli = 40;
            // The flag is passed by reference, so it starts at false for each row.
            var absorbed = false;
            var amount = DamageCal.CalF_Damage(caster, new Dummy(Words(test.Target)), test.Skill, 100, ref absorbed);
            Assert.Equal((test.Expected, test.Absorbed), (amount, absorbed));
        });
    }

    /// <summary>
    /// Taken is negative when the attacker gains health: 高级吸血 drains 120 of the full 400 although
    /// the defender loses only 200. A miss also brings no counter, and 偷袭 escapes 反击 and 高级反震 but
    /// not 高级反击.
    /// </summary>
    [Fact]
    public void An_attack_plays_out_with_its_passives()
    {
        (string Attacker, string Target, int Dodge, bool Defends, int Roll, int Dealt, int Taken)[] cases =
        [
            ("", "", 100, false, 24, 400, 0),
            ("", "", 100, true, 24, 200, 0),
            ("", "反击", 7000, false, 24, 0, 0), // 1 − 4600 / 9500 is above a half
            ("", "", 6000, false, 24, 400, 0),
            ("必杀", "", 100, false, 9, 800, 0),
            ("必杀", "幸运", 100, false, 9, 400, 0),
            ("连击", "", 100, false, 24, 600, 0), // each blow a quarter weaker
            ("理直气壮", "", 100, false, 24, 1200, 0),
            ("理直气壮", "", 100, true, 24, 600, 0),
            ("高级吸血", "", 100, true, 24, 200, -120), // drains before the halving
            ("", "反击", 100, false, 24, 400, 100),
            ("", "高级反击 高级反震", 100, false, 24, 400, 200),
            ("", "高级反击", 100, false, 30, 400, 0),
            ("", "反震", 100, false, 24, 400, 200),
            ("理直气壮", "高级反震", 100, false, 24, 1200, 400),
            ("理直气壮", "高级反击", 100, true, 24, 600, 200),
            ("偷袭", "反击 高级反震", 100, false, 24, 419, 0), // 400 × 1.05 in single precision, cut
            ("偷袭", "高级反击", 100, false, 24, 419, 200),
        ];
        Assert.All(cases, test =>
        {
            Dummy attacker = Dummy.Champion(Words(test.Attacker)), target = new(Words(test.Target)) { Dodge = test.Dodge };
            // The attacker's health is set by hand so that losses and gains are both measured from
            // 3000.
            attacker.currentHP = 3000;
            Fight([attacker], [target]);
            (Dice.Roll, target.fd!.isfangyu) = (test.Roll, test.Defends);
            Round(Attacks(attacker, target));
            Assert.Equal((test.Dealt, test.Taken), (target.Lost, 3000 - attacker.currentHP));
        });
    }

    /// <summary>
    /// 315 is half of the 630 that 惊心一剑 deals as a blow in SkillTests, and 200 is a quarter of the
    /// 800 of 善恶有报, here on a defending target.
    /// </summary>
    [Theory]
    [InlineData("惊心一剑", false, 315)]
    [InlineData("善恶有报", true, 200)]
    public void A_blow_that_heals_shows_as_a_heal(string skill, bool defends, int healed)
    {
        Dummy attacker = Dummy.Champion(), target = new() { currentHP = 1000 };
        Fight([attacker], [target]);
        (Dice.Roll, target.fd!.isfangyu) = (15, defends);
        BeginRound(Casts(attacker, skill, target));
        // Waits until the number begins to show; by then the health must already have risen by the
        // same amount.
        Player.Until(() => Battle.hertlist[0].start);
        Assert.Equal(($"{healed}", false, 1000 + healed), (Battle.hertlist[0].Digits, Battle.hertlist[0].hurt, target.currentHP));
    }
}
