namespace Cloudroad.Game;

/// <summary>The rules of the battle's actions: each turns an order into a <see cref="hitData"/>. This file picks the targets.</summary>
public sealed partial class fDataHelp(myGame game)
{
    const int MostDraws = 101;

    FightDeal Battle => game.fightdeal;

    /// <summary>The one target of an action. The player's choice stands until it falls; an enemy always draws anew.</summary>
    public FightDraw? getEnemy(FightDraw fd, FightDraw? enemy, bool isfriend_pet)
    {
        if (!fd.ismy)
        {
            return Draw(Battle.Side(own: !isfriend_pet), pick => pick.IsValidTarget);
        }

        if (enemy is { IsFallen: false })
        {
            return enemy;
        }

        return Battle.Side(own: isfriend_pet).Find(pick => isfriend_pet ? pick.IsStanding : pick.IsValidTarget);
    }

    /// <summary>A random opponent to pursue, other than those already hit.</summary>
    public FightDraw? getZhuijiEnemy(FightDraw fd, List<string?> idkeylist) =>
        Draw(Battle.Side(own: !fd.ismy), pick => pick.IsValidTarget && !idkeylist.Contains(pick.Pet.idkey));

    /// <summary>Up to <paramref name="num"/> targets on one side: the player's choice, then random others.</summary>
    public List<FightDraw> getEnemys(FightDraw fd, FightDraw enemy, bool isfriend_pet, int num)
    {
        var candidates = ValidTargets(own: fd.ismy == isfriend_pet);
        if (candidates.Count <= num)
        {
            return candidates;
        }

        List<FightDraw> targets = fd.ismy && candidates.Remove(enemy) ? [enemy] : [];
        while (targets.Count < num)
        {
            var index = Rng.Range(0, candidates.Count);
            targets.Add(candidates[index]);
            candidates.RemoveAt(index);
        }
        return targets;
    }

    /// <summary>Up to <paramref name="num"/> allies: the player's choice, then the most wounded.</summary>
    public List<FightDraw> getFriends(FightDraw fd, FightDraw enemy, int num)
    {
        var candidates = ValidTargets(own: fd.ismy);
        if (candidates.Count <= num)
        {
            return candidates;
        }

        List<FightDraw> chosen = fd.ismy && enemy.ismy && enemy.IsStanding ? [enemy] : [];
        return [.. chosen.Union(candidates.OrderBy(ally => (float)ally.Pet.currentHP / ally.Pet.HP)).Take(num)];
    }

    /// <summary>A random combatant that is usable, or none when luck or the side runs out.</summary>
    public static FightDraw? Draw(List<FightDraw> side, Predicate<FightDraw> usable)
    {
        for (var draw = 0; draw < MostDraws && side.Count > 0; draw++)
        {
            var pick = side[Rng.Range(0, side.Count)];
            if (usable(pick))
            {
                return pick;
            }
        }
        return null;
    }

    List<FightDraw> ValidTargets(bool own) => Battle.Side(own).FindAll(pick => pick.IsValidTarget);

    static hitData NewResult(FightDraw actor, FightDraw target, string? skill = null) => new()
    {
        order = skill == null ? OrderCont.gongji : OrderCont.fashu,
        sokey = actor.Pet.idkey,
        mukey = target.Pet.idkey,
        skillname = skill,
    };
}
