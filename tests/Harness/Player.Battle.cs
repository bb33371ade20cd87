namespace Cloudroad.Harness;

public sealed partial class Player
{
    public FightDeal Battle => Game.fightdeal;

    /// <summary>Starts a battle of the party against the given enemies, and answers in its first command phase.</summary>
    public void Fight(FightStyle style, params Pet[] enemies)
    {
        BeginFight(style, enemies);
        Until(() => Battle.isfight);
    }

    /// <summary>Starts the wipe of such a battle, without the chance of being asked for a pet's picture.</summary>
    public void BeginFight(FightStyle style, params Pet[] enemies)
    {
        var roll = Host.Dice.Roll;
        Host.Dice.Roll = Xi.I01 - 1;
        Battle.StartBattle(style, FightDeal.getEnenyNum(enemies.Length + 1).Zip(enemies));
        Host.Dice.Roll = roll;
    }

    /// <summary>Clicks a combatant.</summary>
    public void Click(Pet combatant)
    {
        Click(combatant.fd!.HitBox.Center);
        Frames(2);
    }

    /// <summary>Presses one of the five command buttons.</summary>
    public void Command(string name) => ClickPicture("combtn/" + name);

    /// <summary>Lets the action phase run to the next command phase or the outcome.</summary>
    public void WatchRound() => Until(() => !Battle.turnStart, 5 * Patience);
}
