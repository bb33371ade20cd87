/*
 * Creates one instance for each seed from 1 to 200, and lets each play 50 battles in a row with
 * one party. PlayAll builds the party and plays its battles; Play sets up each one, then takes
 * turns between GiveOrder, which stands in for the player, and BattleStepper, which runs the
 * round. Results gather in each instance's own counters, which Run adds up once all have played.
 * The instance's choices come from one generator, so an added or removed draw changes everything
 * that follows it for that seed.
 */
using System.Diagnostics;

namespace Cloudroad.Benchmarks;

/// <summary>
/// Plays seeded battles of random teams, skills and orders through the real controller and combatants, and counts those that
/// hang or report an error. Only the battle is stepped, not the screen around it.
/// </summary>
sealed class BattlesBenchmark(int seed)
{
    /// <summary>
    /// A battle still undecided after MostRounds is broken off; it counts neither as decided nor as
    /// a hang.
    /// </summary>
    const int Parties = 200, BattlesEach = 50, MostRounds = 30;

    static readonly string[] Medicines = ["金创药", "回天膏", "醒神香", "归元浆", "还魂草", "续命金丹"];
    /// <summary>
    /// Capture is not taught as a skill, since GiveOrder orders it through a button of its own.
    /// </summary>
    static readonly string[] Actives = [.. SkillTable.All.Select(rule => rule.Name).Where(name => name != SkillTable.Capture)];
    static readonly string[] Passives = [.. Saves.Tables.bb_skill.Where(row => !row.isact).Select(row => row.name).Distinct()];
    static readonly string[] Factions = [.. Saves.Tables.role_skill.Select(row => row.mname).Distinct()];
    static readonly string[] Roles = [.. PlayableRole.All.Select(role => role.Name)];

    readonly Random _random = new(seed);
    /// <summary>
    /// Kept per instance; Run unites the sets, so a skill cast by several parties counts once.
    /// </summary>
    readonly HashSet<string> _skillsCast = [];
    int _hangs, _errors, _decided, _rounds, _actions;

    public static void Run()
    {
        var clock = Stopwatch.StartNew();
        // The list is needed: a lazy query would build new, unplayed instances for each sum below,
        // and the sums would be zero.
        var runs = Enumerable.Range(1, Parties).Select(seed => new BattlesBenchmark(seed)).ToList();
        runs.ForEach(run => run.PlayAll());

        Console.WriteLine($"battles {Parties * BattlesEach} count");
        Console.WriteLine($"decided {runs.Sum(run => run._decided)} count");
        Console.WriteLine($"rounds {runs.Sum(run => run._rounds)} count");
        Console.WriteLine($"actions {runs.Sum(run => run._actions)} count");
        Console.WriteLine($"skills_cast {runs.SelectMany(run => run._skillsCast).Distinct().Count()} count");
        Console.WriteLine($"hangs {runs.Sum(run => run._hangs)} count");
        Console.WriteLine($"errors {runs.Sum(run => run._errors)} count");
        Console.WriteLine($"elapsed {clock.Elapsed.TotalSeconds:0} s");
    }

    void PlayAll()
    {
        // The upper bound is exclusive, so levels run from 1 to 139.
        var level = _random.Next(1, 140);
        using var player = Player.OffMap(RandomParty(level), seed);
        for (var battle = 1; battle <= BattlesEach; battle++)
        {
            try
            {
                if (!Play(player, level))
                {
                    Complain(ref _hangs, battle, "hang");
                }
            }
            catch (Exception error)
            {
                // An exception joins the reports of the game itself, so that the line below counts
                // both as errors and the next battle still gets played.
                player.Host.Reports.Add(error.ToString());
            }
            player.Host.Reports.ForEach(report => Complain(ref _errors, battle, report));
            // The host outlives the battle, so reports left here would be counted again after the
            // next one.
            player.Host.Reports.Clear();
            player.Host.Sounds.Clear();
        }
    }

    /// <summary>
    /// Takes the counter by reference, so that hangs and errors share one message, whose seed and
    /// battle number tell where to look.
    /// </summary>
    void Complain(ref int count, int battle, string what)
    {
        count++;
        Console.Error.WriteLine($"party {seed}, battle {battle}: {what}");
    }

    /// <summary>False when the battle hangs.</summary>
    bool Play(Player player, int level)
    {
        var battle = player.Battle;
        var hud = player.Game.mainScreen;
        // The player is reused, and a battle broken off by the round limit, a hang or an exception
        // can leave these flags set.
        battle.isfight = Static_info.isfight = false;
        hud.petpanel.petList.ForEach(Teach);
        // Health is drawn from a quarter up to full, as the bound is exclusive: 100 HP gives 25 to
        // 100. Mana is filled.
        foreach (var member in hud.petpanel.petList.Concat(hud.rolepanel.rolelist))
        {
            (member.currentHP, member.currentMP) = (_random.Next(member.HP / 4, member.HP + 1), member.MP);
        }

        // The doubled entry gives map_enemy two chances in four, and the other styles one each.
        var style = Pick([FightStyle.map_enemy, FightStyle.map_enemy, FightStyle.cwgy_fight, FightStyle.money_fight]);
        player.BeginFight(style, [.. Enumerable.Range(0, _random.Next(1, 11)).Select(_ => RandomEnemy(player.Game, level))]);
        while (battle.isdrawqhcj)
        {
            battle.fixupdate();
        }

        // The round is counted after its body, so one that hangs is left out.
        for (var round = 0; round < MostRounds && battle.isfight; round++, _rounds++)
        {
            // The limit ends the asking even when an order does not move Acting on to the next
            // combatant.
            for (var asked = 0; asked < battle.petcout && battle.Acting != null; asked++)
            {
                GiveOrder(player.Game, battle);
            }

            // PlayRound also answers false when turnStart is not set, so orders that fail to start
            // the round count as a hang.
            if (!BattleStepper.PlayRound(battle, Count))
            {
                return false;
            }
        }
        _decided += battle.isfight ? 0 : 1;
        return true;
    }

    void Count(RoleOrder action)
    {
        _actions++;
        if (action.ordername is { } skill)
        {
            _skillsCast.Add(skill.skillname);
        }
    }

    void GiveOrder(myGame game, FightDeal battle)
    {
        // Play checks Acting just before each call, so it is not null here.
        var actor = battle.Acting!;
        // Of 20 equally likely draws, 0 and 1 choose automatic play, but only while showCaidan2 is
        // set; otherwise they fall through to the skill case below 15. Draws 15 to 19 match no
        // case and go straight to the click on a target. Cases that return need no target.
        switch (_random.Next(20))
        {
            case 0 or 1 when battle.showCaidan2:
                battle.autoF();
                return;
            case 2 or 3:
                battle.Cb_OnClick(this, "防御");
                return;
            case 4:
                battle.Cb_OnClick(this, "捕抓");
                break;
            case 5 or 6:
                battle.itemp.setItem();
                if (battle.itemp.itemlist.Count > 0)
                {
                    battle.itemp.setData(Pick(battle.itemp.itemlist));
                }

                break;
            case < 15:
                battle.fashup.setSkill(actor.frole);
                if (battle.fashup.skilllist.Count > 0)
                {
                    battle.fashup.skill_OnClick(Pick(battle.fashup.skilllist));
                }

                break;
        }
        // Picks the target of the order prepared above: the actor itself, or a random member of
        // the side that att_enemy selects.
        battle.fd_OnClick(battle.isself ? actor : Pick(battle.Side(own: !game.att_enemy)), null);
    }

    SaveList RandomParty(int level)
    {
        var save = Saves.New(Pick(Roles));
        // The count is drawn once, in the initialiser: Next(5) gives up to four partners, and
        // Next(6) below up to five pets.
        for (var partners = _random.Next(5); partners > 0; partners--)
        {
            save.WithPartner(Pick(Roles));
        }

        foreach (var row in save.rolelist)
        {
            save.WithLevel(level, row.rid).WithFaction(Pick(Factions), level + 10, row.rid).WithEquipment(level, row.rid);
        }

        for (var pets = _random.Next(6); pets > 0; pets--)
        {
            save.WithPet(Pick(Saves.Tables.pet_zizhi).pet, level);
        }

        Array.ForEach(Medicines, name => save.WithItem(name, _random.Next(1, 60)));
        save.maininfo.dsz = LionLevel.Threshold(_random.Next(45));
        return save;
    }

    Pet RandomEnemy(myGame game, int level)
    {
        // A throwaway save serves only to make the pet's row. The level lies from 15 below to 5
        // above the party's, but not under 1: level 10 with a draw of -15 gives 1.
        var row = Saves.New().WithPet(Pick(Saves.Tables.pet_zizhi).pet, Math.Max(1, level + _random.Next(-15, 6))).petlist[0];
        var enemy = PetHelp.petconTopet(game, row, Saves.Tables);
        (enemy.id, enemy.isboss) = (0, _random.Next(10) == 0);
        Teach(enemy);
        return enemy;
    }

    /// <summary>
    /// Replaces the whole list with up to three active and eleven passive skills, possibly none.
    /// </summary>
    void Teach(Pet pet) => pet.skillList =
    [
        .. _random.GetItems(Actives, _random.Next(4)).Concat(_random.GetItems(Passives, _random.Next(12)))
            .Select(name => new PetSkill(pet.game, name, Saves.Tables)),
    ];

    /// <summary>
    /// Needs a list that is not empty: Next(0) gives 0, and the index then throws.
    /// </summary>
    T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
