namespace Cloudroad.Game;

/// <summary>What a new level brings, and how a character buys one.</summary>
public static class Levelling
{
    /// <summary>What a character's saved HP and MP gain with a level.</summary>
    const int Refreshment = 30;

    /// <summary>
    /// Inside a change, gives a character or a pet and its row one level: a point in each attribute, and the free points,
    /// shared out by its plan. Experience, HP and MP are left to the caller.
    /// </summary>
    public static void Raise(SaveList save, Pet member, MemberRow row)
    {
        var plan = new PointPlan(save, member);
        var valid = plan.IsValid;
        row.Level++;
        member.level++;
        foreach (var trait in Trait.All)
        {
            var gain = LevelPoints.ToEach + (valid ? plan[trait] : 0);
            row[trait] += gain;
            trait.Add(member, gain);
        }

        var free = valid ? LevelPoints.PerLevel - plan.Total : 0;
        row.FreePoints += free;
        member.qianli += free;
    }

    /// <summary>Spends a character's experience on its next level, and answers whether it has it now.</summary>
    public static bool Buy(Role character, Role hero)
    {
        var cost = character.levelup_exp;
        if (character.Experience < cost)
        {
            return false;
        }

        if (character.id != Role.HeroId && character.level >= hero.level)
        {
            return Refusal.Tell("伙伴等级不得超过主角");
        }

        return Save.Try(save =>
        {
            if (MemberRow.Of(save, character) is not { } row || row.Experience < cost)
            {
                return false;
            }

            var before = row.Experience;
            character.Experience = row.Experience -= cost;
            (row.HP, row.MP) = (character.currentHP + Refreshment, character.currentMP + Refreshment);
            Raise(save, character, row);
            (character.currentHP, character.currentMP) = (character.HP, character.MP);
            return Guard.Paid(before, cost, character.Experience);
        });
    }
}
