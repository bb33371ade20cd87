/*
 * Checks the enemy teams that the fight builders make: their size, the extra strength of leaders
 * and minions, their skills, and where they stand in battle. The builders are called directly with
 * a game and a hand-made actor, so hardly any battle has to be started. In the lists they return,
 * a leader usually comes last, which is why many cases look at the last entry. Rolls come from the
 * loaded dice, and where kinds are still drawn at random a test builds many teams.
 */
namespace Cloudroad.Game.Tests;

public sealed class EnemyTeamTests : Expedition
{
    /// <summary>
    /// Runs anew for each test, as xUnit creates an instance for each. The partner is stronger than
    /// the hero but off the team, which lets the tests tell the strongest character from the
    /// strongest fighter.
    /// </summary>
    public EnemyTeamTests() => Start(Veteran().WithPartner("飞燕女", onTeam: false).WithLevel(45, rid: 2));

    /// <summary>
    /// The level is the number before the dash, and the pairs sit on both sides of a step: 19 and
    /// 20, 39 and 40, 70 and 71. A cell without a level, or with a word in its place, must give an
    /// empty team and no exception.
    /// </summary>
    [Fact]
    public void A_dungeon_team_grows_with_its_level_and_a_broken_level_cell_builds_none()
    {
        (Func<myGame, fubenacter, List<Pet>> Build, string Cell, int Size)[] cases =
        [
            (yandongFight.get, "战斗:19-1", 3), (yandongFight.get, "战斗:20-1", 4), (yandongFight.get, "战斗:25-1", 4),
            (shuiliandongFight.get, "战斗:39-1", 5), (shuiliandongFight.get, "战斗:40-1", 6),
            (chechiFight.get, "战斗:70-1", 6), (chechiFight.get, "战斗:71-1", 8),
            (LYFCFight.get, "战斗", 0), (WMGYFight.get, "战斗:多-1", 0),
        ];

        Assert.All(cases, c => Assert.Equal(c.Size, c.Build(Game, new() { name = "狼", remark = "头目", action1 = c.Cell }).Count));
    }

    [Fact]
    public void Leaders_and_minions_get_the_edge_of_their_place()
    {
        // At level 98 the figures are easy to check. Those of the minions are multiples of 98, as
        // 39200 is 400 × 98 and 49000 is 500 × 98, and those of the leaders are multiples of 100,
        // two levels higher.
        static fubenacter Step(string kind) => new() { name = kind, remark = "头目", action1 = "战斗:98-1" };
        var bosses = Tables.afightbosslist;
        // A boss fights two levels above its row, and the expected HP and power are multiples of
        // that level.
        int Leader(int id) => bosses.First(boss => boss.id == id).lev + 2;

        // The look, then HP, damage and spell power, then the resistances to blows, spells and seals.
        (Pet Enemy, string Edge)[] cases =
        [
            (zhuaguiFight.get(Game, Monster("", "僵尸", "鬼"))[^1], "2 4500,0,0 0,0,0"),
            (zhuaguiFight.get(Game, Monster("", "野鬼", "鬼"))[^1], "2 0,0,225 0,0,0"),
            (shuiliandongFight.get(Game, Step("灵猴"))[^1], "0 10000,500,0 0,0,0"),
            (chechiFight.get(Game, Step("狼"))[^1], "2 20000,500,500 0,0,0"),
            (LYFCFight.get(Game, Step("火"))[^1], "2 40000,500,500 0,0,0"),
            (LYFCFight.get(Game, Step("超级赤炎兽"))[^1], "0 100000,1000,1000 0,0,0"),
            (WMGYFight.get(Game, Step("僵尸"))[0], "0 39200,0,0 -50,-50,0"),
            (WMGYFight.get(Game, Step("野鬼"))[^1], "2 100000,1000,1200 50,-50,100"),
            (Guard("野鬼"), "2 49000,980,1470 50,-50,100"),
            (Guard("马面"), "2 49000,1470,980 -50,50,100"),
            (WMGYFight.get(Game, Step("巫神"))[^1], $"0 {100 * Xi.I20},1500,1500 30,30,300"),
            (SLFight.get(Game, new() { petname = "狼", remark = "狼王" })[0], "2 400000,1600,0 0,0,300"),
            (SLFight.get(Game, new() { petname = "狼", remark = "路人" })[0], "2 0,0,0 0,0,300"),
            (yishouFight.get(Game, new() { id = 10 })[^1], $"2 {1000 * Leader(10)},0,{10 * Leader(10)} 0,0,0"),
            (yishouFight.get(Game, new() { id = 11 })[^1], $"2 {1000 * Leader(11)},{10 * Leader(11)},0 0,0,0"),
            (menPaiFight.get(Game, "剑侠客")[0], $"2 1000000,{20 * Xi.I15},{20 * Xi.I15} 0,0,200"),
            (cabwzFight.get(Game, Monster("", "鬼将", "入侵者1号"))[0], "0 10000,200,0 0,0,0"),
            (cabwzFight.get(Game, Monster("", "九头精怪", "入侵统领"))[^1], "0 105000,1050,1050 0,0,200"),
        ];

        Assert.All(cases, c =>
        {
            var enemy = c.Enemy;
            // An edge in HP must also fill the current HP, or the enemy would enter the battle
            // already hurt.
            Assert.Equal(enemy.HP, enemy.currentHP);
            // Emptied before the values are read, so that no skill can share in them and only the
            // edge is compared.
            enemy.skillList.Clear();
            var resistances = $"{enemy.k_wuli},{enemy.k_mofa},{enemy.k_fengyin}";
            Assert.Equal(c.Edge, $"{enemy.by} {enemy.jhp},{enemy.jshanghai},{enemy.jlingli} {resistances}");
        });

        // The guards' kinds vary from team to team, so teams are built until the wanted kind turns
        // up. The query is lazy and stops there; fifty teams without it would throw.
        Pet Guard(string kind) =>
            Enumerable.Range(0, 50).SelectMany(_ => WMGYFight.get(Game, Step("巫神"))).First(guard => guard.name == kind);
    }

    [Fact]
    public void Every_skill_of_a_fixed_team_is_a_known_skill()
    {
        List<Pet> champions =
        [
            .. NpcTalk.sl.SelectMany(quarry => SLFight.get(Game, new() { petname = "狼", remark = quarry })),
            .. Tables.afightbosslist.Take(5).Select(boss => yishouFight.get(Game, boss)[^1]),
            .. Tables.mapacter.Where(npc => npc.doname == "首席大弟子").SelectMany(npc => menPaiFight.get(Game, npc.name)),
            .. LYFCFight.get(Game, Tables.fbacter.First(actor => actor.id == 53)),
            cabwzFight.get(Game, Monster("", "九头精怪", "入侵统领"))[^1],
        ];
        // A skill may come from the pets' table or from the characters', so both count as known.
        var known = Tables.bb_skill.Select(row => row.name).Concat(Tables.role_skill.Select(row => row.skillname)).ToHashSet();

        // Without a lower bound, a team that had lost its skills would pass the next check
        // unnoticed.
        Assert.All(champions, champion => Assert.InRange(champion.skillList.Count, 3, 12));
        Assert.Empty(champions.SelectMany(champion => champion.skillList).Select(skill => skill.skillname).Except(known));
    }

    /// <summary>
    /// Level 45 is that of the partner, though she is off the team; the hero has only 40.
    /// </summary>
    [Fact]
    public void Trees_match_the_strongest_character_and_have_a_fixed_amount_of_HP()
    {
        (List<Pet> Trees, int Hp)[] cases =
            [(rsgsFight.get(Game), 10125), (xlgsFight.get(Game), 10125), (ddgsFight.get(Game), 22500), (moneyFight.get(Game), 1_000_000)];

        Assert.All(cases, c => Assert.All(c.Trees, tree => Assert.Equal((45, c.Hp, 0), (tree.level, tree.HP, tree.skillList.Count))));
    }

    /// <summary>
    /// The roll is split in the middle: 49 is the last that guards against blows and 50 the first
    /// that guards against spells. Resistance to seals is 200 either way.
    /// </summary>
    [Theory]
    [InlineData(49, 100, 0)]
    [InlineData(50, 0, 100)]
    public void An_ancient_monster_is_proof_against_blows_or_against_spells(int roll, int blows, int spells)
    {
        Dice.Roll = roll;

        Assert.All(YGYGFight.get(Game, "巨蛙"), monster =>
            Assert.Equal((blows, spells, 200), (monster.k_wuli, monster.k_mofa, monster.k_fengyin)));
    }

    [Theory]
    [InlineData(80, false, "兔子怪", "兔子怪", 0)]
    [InlineData(81, false, "兔子怪", "兔子怪头领", 0)]
    [InlineData(4, true, "兔子怪", "", 2)]
    [InlineData(5, true, "兔子怪", "", 1)]
    [InlineData(99, true, "泡泡", "", 1)]
    public void One_roll_decides_what_a_wild_monster_is(int roll, bool baby, string kind, string caption, int look)
    {
        (Static_info.mapName, Dice.Roll, Dice.Fraction) = ("月宫", roll, 0);
        // A baby is level 1 on any map; the others take the level of the map.
        var level = baby ? 1 : mapEnemy.StrengthOf("月宫").Level;
        var species = Tables.FindSpecies(kind)!;

        var wild = mapEnemy.creatEnemy(Game, "月宫", baby, Tables);

        float[] attributes = [wild.tizhi, wild.moli, wild.liliang, wild.naili, wild.mijie];
        Assert.Equal((kind, caption, look, level), (wild.name, wild.remarkname, wild.by, wild.level));
        // Only look 2, which a baby gets on a roll below 5, has the other factor. The cast drops
        // the fraction, as the stored aptitude is whole.
        Assert.Equal((int)(species.gj_zz * (look == 2 ? Xf.F16 : Xf.F05)), wild.gongji_z);
        Assert.Equal(roll < Xi.I12 ? Cells.Names(species.skill) : [], wild.skillList.Select(skill => skill.skillname));
        // Each of the five attributes starts at the level plus 25, and 4 points a level are spread
        // over them: a baby has 5 × 26 + 4 = 134. The spread is random, so only the sum and the
        // lowest value can be checked.
        Assert.Equal(5 * (level + 25) + 4 * level, attributes.Sum());
        Assert.True(attributes.Min() >= level + 25);
    }

    /// <summary>
    /// Species are drawn at random, so fifty draws are made for each map; a name missing from the
    /// species table would leave an enemy without aptitudes.
    /// </summary>
    [Fact]
    public void Every_encounter_map_has_a_level_a_reward_and_known_species() => Assert.All(mapEnemy.mapFightList, map =>
    {
        Assert.True(mapEnemy.StrengthOf(map) is { Level: > 0, Experience: > 0 });
        var kinds = Enumerable.Range(0, 50).Select(_ => mapEnemy.getMapPet(map));
        Assert.Empty(kinds.Except(Tables.pet_zizhi.Select(row => row.pet)));
    });

    /// <summary>
    /// Each letter is an enemy and L, given last, is the leader. Place 2 is kept for it, so C moves
    /// on to 3. In a team of six, E stands alone in the front row and takes its middle, place 7,
    /// instead of 5.
    /// </summary>
    [Theory]
    [InlineData("L", "2L")]
    [InlineData("ABCL", "0A 1B 2L 3C")]
    [InlineData("ABCDEL", "0A 1B 2L 3C 4D 7E")]
    [InlineData("ABCDEFGHIJL", "0A 1B 2L 3C 4D 5E 6F 7G 8H 9I")]
    public void The_leader_takes_the_middle_of_the_rear_row(string team, string formation)
    {
        var places = Enumerable.Range(0, 10).Select(BattleLayout.EnemyPlace).ToList();

        TaskEnemyCreat.Cenemy(Game, [.. team.Select(name => new Pet(Game) { name = "狼", remarkname = $"{name}" })]);

        // The place is found by comparing locations exactly; an enemy standing anywhere else would
        // show as -1. The order of the text also fixes the order of the enemies in the battle's
        // list.
        Assert.Equal(
            formation, string.Join(' ', Player.Enemies.Select(enemy => places.IndexOf(enemy.fd!.frole.location) + enemy.remarkname)));
    }
}
