namespace Cloudroad.Benchmarks;

/// <summary>One battle of a rested party in a game of its own, played to its outcome.</summary>
/// <param name="Experience">What the hero gained.</param>
/// <param name="Wounds">The share of the party's HP that it lost.</param>
/// <param name="Felled">The enemies that fell.</param>
/// <param name="Dealt">The HP that the enemies lost.</param>
sealed record Bout(bool Won, int Rounds, int Experience, float Wounds, int Felled, int Dealt)
{
    /// <summary>A battle that lasts longer counts as lost: nobody would sit through it.</summary>
    const int MostRounds = 60;

    /// <param name="map">Where the party stands, which sets the level of wild and ancient monsters.</param>
    public static Bout Play(SaveList save, Effort effort, int seed, Action<myGame> start, string map = "")
    {
        using var player = Player.From(save.At(map, Vector2.Zero), seed);
        var (game, battle) = (player.Game, player.Battle);
        start(game);
        // The question for a pet's picture, which now and then opens a battle, counts as answered.
        Static_info.ischeckgj = false;
        while (battle.isdrawqhcj)
        {
            battle.fixupdate();
        }

        while (battle.isfight && battle.turn < MostRounds)
        {
            if (effort == Effort.Novice)
            {
                battle.autoF();
            }
            else
            {
                new Tactics(battle).GiveOrders();
            }

            if (!BattleStepper.PlayRound(battle))
            {
                throw new PlayException($"A battle hangs with the seed {seed}.");
            }
        }

        var won = !battle.isfight && player.Saved.maininfo.death == 0;
        var (party, enemies) = (battle.Side(own: true).ConvertAll(member => member.Pet), player.Enemies);
        return new Bout(
            won,
            battle.turn,
            player.Saved.Character().exp,
            won ? 1 - (float)party.Sum(member => member.currentHP) / party.Sum(member => member.HP) : 1,
            enemies.Count(enemy => enemy.currentHP == 0),
            enemies.Sum(enemy => enemy.HP - enemy.currentHP));
    }

    /// <summary>Battles with the seeds from 1, each of a party made anew.</summary>
    public static List<Bout> Series(int count, Effort effort, int level, Action<myGame> start, string map = "") =>
        [.. Enumerable.Range(1, count).Select(seed => Play(new Party(effort, level, seed).Save, effort, seed, start, map))];
}
