namespace Cloudroad.Benchmarks;

/// <summary>The heaviest scenes that the content offers, for the benchmarks of speed.</summary>
static class BusyScenes
{
    /// <summary>The city with the most inhabitants.</summary>
    public const string City = "长安";

    /// <summary>Where the city's inhabitants stand, in map pixels: first the one with the most others on the same screen.</summary>
    public static List<Vector2> CitySpots(sData tables)
    {
        var spots = tables.mapacter.Where(row => row.mapname == City).Select(row => Cells.Point(row.mappoint)).ToList();
        var middle = Screen.Bounds.Center;
        return [.. spots.OrderByDescending(spot => spots.Count(other => Screen.Bounds.Contains(middle + MapSpace.ToScene(other - spot))))];
    }

    /// <summary>The late-game party in the most crowded part of the city.</summary>
    public static SaveList Party() => Saves.Late().At(City, MapSpace.ToScene(CitySpots(Saves.Tables)[0]));

    /// <summary>Rests the party and starts an automatic battle against random species that cast random spells.</summary>
    public static void StartBattle(myGame game, int enemies, Random random)
    {
        var tables = dtData.getIt()!;
        string[] spells = [.. SkillTable.All.Select(rule => rule.Name).Intersect(tables.bb_skill.Select(row => row.name))];
        foreach (var member in game.mainScreen.petpanel.petList.Concat(game.mainScreen.rolepanel.rolelist))
        {
            (member.currentHP, member.currentMP) = (member.HP, member.MP);
        }

        game.fightdeal.StartBattle(FightStyle.map_enemy, FightDeal.getEnenyNum(enemies + 1).Select(slot => (slot, Enemy())));

        // The check against unattended play would wait for an answer.
        while (game.systemcheck.isVisble)
        {
            game.systemcheck.check(game.systemcheck.datalist[^1].key);
        }

        game.autofight.Start(Xi.I01);

        Pet Enemy()
        {
            var species = tables.pet_zizhi[random.Next(tables.pet_zizhi.Count)];
            var row = PetHelp.NewRow(Saves.New(), species.pet, by: 1);
            PetHelp.Inherit(row, species);
            (row.level, row.tizhi, row.moli, row.liliang, row.naili, row.mijie) = (120, 900, 200, 200, 300, random.Next(400));
            var enemy = PetHelp.petconTopet(game, row, tables);
            enemy.skillList = [.. random.GetItems(spells, 2).Select(name => new PetSkill(game, name, tables))];
            (enemy.id, enemy.currentHP, enemy.currentMP) = (0, enemy.HP, enemy.MP);
            return enemy;
        }
    }
}
