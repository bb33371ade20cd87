namespace Cloudroad.Harness.Soak;

/// <summary>Gives a prepared save random company and totals, some of them at their limits.</summary>
static class Belongings
{
    static sData Tables => Saves.Tables;

    public static void Scatter(SaveList save, Random random)
    {
        var totals = save.maininfo;
        int Amount() => random.Pick(0, 120, 5_000, 300_000, 50_000_000, 50_000_000, int.MaxValue - 50);
        (totals.money, totals.mg, totals.xl, totals.sljf, totals.dz_exp) = (Amount(), Amount(), Amount(), Amount(), Amount());
        save.itemlist.Find(row => row.itemname == ItemNames.Token)!.itemnum = random.Pick(1, 1_000, 50_000);
        (totals.bossnum, totals.wmgy) = (random.Next(10), random.Chance(0.3));
        foreach (var hero in save.rolelist)
        {
            hero.exp = Amount();
            LeaveFree(MemberRow.Of(hero), random.Next(LevelPoints.FreeBy(hero.level) + 1));
        }

        // Titles need the hero's own row of multipliers.
        if (random.Chance(0.7))
        {
            save.rolezzlist.Add(new role_zz(null).ToRow(Role.HeroId));
        }

        AddCompany(save, random);

        // A party that wins at once gets to see the rewards, and the depths of a dungeon: at the level cap, its points given
        // back by a fruit and all of them spent on strength, so that none is left to spend.
        foreach (var hero in random.Chance(0.6) ? save.rolelist : [])
        {
            var row = MemberRow.Of(hero);
            (hero.level, hero.curhp) = (MainInfo.MaxLevel, 1_000_000);
            LevelPoints.Reset(row);
            (hero.liliang, hero.qianli) = (hero.liliang + hero.qianli, 0);
        }
    }

    static void AddCompany(SaveList save, Random random)
    {
        // Twins can be refined and starred up, and divine beasts handed in.
        if (random.Chance(0.6))
        {
            var divine = random.Chance(0.5);
            var species = random.Pick(Tables.pet_zizhi.FindAll(row => DivineBeasts.IsOne(row.pet) == divine)).pet;
            save.WithPet(species, random.Next(1, 100), onTeam: random.Chance(0.5) && save.petlist.Count < team.PetSlots);
            save.WithPet(species, random.Next(1, 100), onTeam: false);
        }

        if (save.rolelist.Count < 5 && random.Chance(0.4))
        {
            save.WithPartner(random.Pick(PlayableRole.All).Name);
        }

        foreach (var pet in save.petlist)
        {
            LeaveFree(MemberRow.Of(pet), random.Next(Math.Min(19, LevelPoints.FreeBy(pet.level)) + 1));
            var taught = Tables.bb_skill.Where(_ => random.Chance(0.04)).Select(row => row.name);
            pet.skillstr = Cells.NamesText(Cells.Names(pet.skillstr).Union(taught));
        }

        foreach (var row in save.rolelist.Where(row => !string.IsNullOrEmpty(row.menpai)))
        {
            save.WithFaction(random.Pick(Tables.role_skill).mname, random.Next(1, row.level + 1), row.rid);
        }
    }

    /// <summary>
    /// Takes back up to so many of the points that a member's levels shared out and leaves them free to spend, as play leaves
    /// them: each attribute keeps its start and one a level. The load would give back every point of a member that holds
    /// more than its levels give.
    /// </summary>
    static void LeaveFree(MemberRow member, int points)
    {
        foreach (var trait in Trait.All)
        {
            var kept = LevelPoints.Start + (member.Level - 1) * LevelPoints.ToEach;
            var back = Math.Clamp(member[trait] - kept, 0, points);
            member[trait] -= back;
            member.FreePoints += back;
            points -= back;
        }
    }
}
