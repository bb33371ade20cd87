/*
 * Works out physical attacks: the normal one, with its pursuits, and three strikes that SkillTable
 * rows call through their Resolver. Each picks a target, starts a hitData, adds the first blow,
 * lets the target retaliate and then adds any further blows. Nothing here lowers anyone's health;
 * the numbers only go into the hitData, which TurnDeal hands to the animations. Blow adds one mark
 * to baoji and its caller one number to shanghai, so both lists must grow in step for an index to
 * mean the same blow.
 */
namespace Cloudroad.Game;

public sealed partial class fDataHelp
{
    /// <summary>
    /// Counts the extra attacks, so one order can reach three targets at most.
    /// </summary>
    const int MostPursuits = 2;

    /// <summary>A normal attack. None when the attacker has fallen; a result without keys when no target is left.</summary>
    public hitData? gongji(FightDraw fd, FightDraw? enemy)
    {
        if (fd.IsFallen)
        {
            return null;
        }

        if (getEnemy(fd, enemy, false) is not { } target)
        {
            return new hitData();
        }

        // Only this first attack can be answered by the target; the pursuits below pass false.
        var result = Attack(fd, target, mayRetaliate: true);
        if (fd.Pet.HasSkill("嗜血追击"))
        {
            Pursue(fd, target, result);
        }

        return result;
    }

    /// <summary>善恶有报: blows of double strength, any of which may heal instead.</summary>
    public hitData? shanegongji(FightDraw fd, FightDraw enemy)
    {
        if (StrikeTarget(fd, enemy) is not { } target)
        {
            return null;
        }

        var hit = NewResult(fd, target, "善恶有报");

        // Kept as a float before HarmOrHeal, so Retaliate gets the full damage even when the blow
        // turns into healing.
        var first = Blow(hit, fd, target, 2 * Damage(fd, target), Xf.F04);
        hit.shanghai.Add(HarmOrHeal(first, Xi.I11));
        Retaliate(hit, fd.Pet, target.Pet, (int)first);
        // Further blows work out their damage afresh, with a smaller critical scale and their own
        // threshold for healing.
        Combo(hit, fd.Pet, () => HarmOrHeal(Blow(hit, fd, target, 2 * Damage(fd, target), 0.01f), Xi.I05));
        return hit;
    }

    /// <summary>惊心一剑: a blow with a bonus. It may heal instead, unless a plain second blow follows.</summary>
    public hitData? jingxingongji(FightDraw fd, FightDraw enemy)
    {
        if (StrikeTarget(fd, enemy) is not { } target)
        {
            return null;
        }

        var hit = NewResult(fd, target, "惊心一剑");

        var damage = Damage(fd, target) + 2 * fd.Pet.level + 50;
        // Rolled before the first blow, because the answer decides whether that blow may heal.
        // That is why Combo, which rolls afterwards, is not used here.
        hit.lianji = skillEffect.doubleHit(fd.Pet);
        var first = Blow(hit, fd, target, damage, Xf.F04);
        hit.shanghai.Add(hit.lianji ? (int)first : HarmOrHeal(first, Xi.I06));
        Retaliate(hit, fd.Pet, target.Pet, (int)first);
        if (hit.lianji)
        {
            hit.shanghai.Add(PlainBlow(hit, fd, target));
        }

        return hit;
    }

    /// <summary>力劈华山: double damage against a weaker target, half against any other.</summary>
    public hitData? lipigongji(FightDraw fd, FightDraw enemy)
    {
        if (StrikeTarget(fd, enemy) is not { } target)
        {
            return null;
        }

        var hit = NewResult(fd, target, "力劈华山");

        // Equal strength counts as not weaker and gives half damage.
        var factor = fd.Pet.liliang > target.Pet.liliang ? 2 : 0.5f;
        hit.shanghai.Add(PlainBlow(hit, fd, target, factor));
        Retaliate(hit, fd.Pet, target.Pet, hit.shanghai[0]);
        Combo(hit, fd.Pet, () => PlainBlow(hit, fd, target, factor));
        return hit;
    }

    /// <summary>
    /// Null when the attacker has fallen or no target is left; the strikes pass it on as their
    /// result.
    /// </summary>
    FightDraw? StrikeTarget(FightDraw fd, FightDraw enemy) => fd.IsFallen ? null : getEnemy(fd, enemy, false);

    static hitData Attack(FightDraw fd, FightDraw target, bool mayRetaliate)
    {
        var hit = NewResult(fd, target);
        // A dodge ends the attack with an empty shanghai: no critical mark, retaliation or second
        // blow. The three strikes make no such roll.
        hit.shanbi = DamageCal.cal_Dubi(fd.Pet, target.Pet);
        if (hit.shanbi)
        {
            return hit;
        }

        hit.shanghai.Add(PlainBlow(hit, fd, target));
        if (mayRetaliate)
        {
            // Reads shanghai[0], so the first blow must already be in the list.
            Retaliate(hit, fd.Pet, target.Pet, hit.shanghai[0]);
        }

        Combo(hit, fd.Pet, () => PlainBlow(hit, fd, target));
        return hit;
    }

    /// <summary>Hangs a further attack on each attack that kills.</summary>
    void Pursue(FightDraw fd, FightDraw target, hitData hit)
    {
        List<string?> struck = [];
        // Health has not been lowered yet, so a kill is foreseen from the sum of the blows: 180 +
        // 130 against 300 HP is enough. After a dodge the sum is 0, which ends the chain for a
        // target with health left.
        while (struck.Count < MostPursuits && hit.shanghai.Sum() >= target.Pet.currentHP)
        {
            struck.Add(target.Pet.idkey);
            if (getZhuijiEnemy(fd, struck) is not { } next)
            {
                return;
            }

            var pursuit = Attack(fd, next, mayRetaliate: false);
            hit.iszhuiji = true;
            // Results nest instead of lying side by side: the second target's hit hangs on the
            // first, and the third's on the second. Moving target and hit on makes the next test
            // look at the newest attack.
            hit.fashudata.Add(pursuit);
            (target, hit) = (next, pursuit);
        }
    }

    static int Damage(FightDraw fd, FightDraw target) => DamageCal.CalP_Damage(fd.Pet, target.Pet);

    static int PlainBlow(hitData hit, FightDraw fd, FightDraw target, float factor = 1) =>
        (int)Blow(hit, fd, target, factor * Damage(fd, target), Xf.F04);

    /// <summary>Records the critical mark and the drained life of one blow, and answers its damage.</summary>
    static float Blow(hitData hit, FightDraw fd, FightDraw target, float damage, float criticalScale)
    {
        var factor = CriticalFactor(hit, fd.Pet, target.Pet, criticalScale);
        var drain = fd.Pet.xixue;
        if (drain != 0)
        {
            // The drain is taken from the damage after the critical factor but before defence
            // halves it. An entry is added only when there is a drain, so xue does not run in step
            // with shanghai.
            hit.xixue = true;
            hit.xue.Add((int)(Xf.F04 * (damage * factor * drain)));
        }
        return damage * Defended(hit, target, factor);
    }

    /// <summary>
    /// Adds a mark for plain blows too, which keeps baoji in step with shanghai. With
    /// baoji_shanghai at 50 and a scale of 0.01, a critical blow counts 50 * 0.01 + 2 = 2.5 times.
    /// </summary>
    static float CriticalFactor(hitData hit, Pet attacker, Pet target, float scale)
    {
        var critical = skillEffect.baojiHit(attacker, target);
        hit.baoji.Add(critical);
        return critical ? attacker.baoji_shanghai * scale + 2 : 1;
    }

    /// <summary>
    /// Halves the whole factor, critical part included: 2.5 becomes 1.25 against a defender.
    /// </summary>
    static float Defended(hitData hit, FightDraw target, float factor)
    {
        hit.fangyu = target.isfangyu;
        return target.isfangyu ? factor * 0.5f : factor;
    }

    /// <summary>
    /// A roll at or below the threshold heals for half, written as negative damage, so a higher
    /// threshold heals more often. The fraction is cut towards zero: 301 becomes -150.
    /// </summary>
    static int HarmOrHeal(float damage, int threshold) => (int)(Luck.Roll() > threshold ? damage : damage * -0.5f);

    /// <summary>The target counters or else reflects. Only an advanced counter answers a sneak attack.</summary>
    static void Retaliate(hitData hit, Pet attacker, Pet target, int firstBlow)
    {
        var sneak = attacker.HasEither("偷袭");
        // When the counter's roll fails, the reflection below still gets its own roll, so a target
        // with both skills has two chances but answers once.
        if ((target.HasSkill("高级反击") || (target.HasSkill("反击") && !sneak)) && Luck.Roll() < Xi.I07)
        {
            // The roles are swapped: the target's own damage against the attacker, halved if it
            // has the plain skill.
            hit.fanji = DamageCal.CalP_Damage(target, attacker) / (target.HasSkill("反击") ? 2 : 1);
        }
        else if (target.HasEither("反震") && !sneak && Luck.Roll() < Xi.I07)
        {
            // Based on the first blow alone, in whole numbers: 301 halves to 150.
            hit.fanzhen = firstBlow / (target.HasSkill("反震") ? 2 : 1);
        }
    }

    /// <summary>
    /// A thread hit sets both flags and adds two blows, a double hit adds one. The blow is passed
    /// as a function so that it is worked out once for each blow that really happens, with its own
    /// critical mark.
    /// </summary>
    static void Combo(hitData hit, Pet attacker, Func<int> blow)
    {
        hit.threadlianji = skillEffect.threadHit(attacker);
        hit.lianji = hit.threadlianji || skillEffect.doubleHit(attacker);
        if (hit.lianji)
        {
            hit.shanghai.Add(blow());
        }

        if (hit.threadlianji)
        {
            hit.shanghai.Add(blow());
        }
    }
}
