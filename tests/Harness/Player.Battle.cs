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
        Click(PointOn(combatant.fd!));
        Frames(2);
    }

    /// <summary>A point at which a click picks the combatant: the middle of its box, or else a point of its figure in sight.</summary>
    public Vector2 PointOn(FightDraw combatant)
    {
        var (box, figure) = (combatant.HitBox, combatant.FigureArea);
        if (Battle.PickAt(box.Center) == combatant)
        {
            return box.Center;
        }

        for (var y = 0f; y <= 1; y += 1f / 16)
        {
            for (var x = 0f; x <= 1; x += 1f / 16)
            {
                foreach (var area in (ReadOnlySpan<Rect>)[box, figure])
                {
                    var point = area.Center + (new Vector2(x, y) - new Vector2(0.5f)) * area.Size;
                    if (Battle.PickAt(point) == combatant)
                    {
                        return point;
                    }
                }
            }
        }

        return box.Center;
    }

    /// <summary>Presses one of the five command buttons.</summary>
    public void Command(string name) => ClickPicture("combtn/" + name);

    /// <summary>Lets the action phase run to the next command phase or the outcome.</summary>
    public void WatchRound() => Until(() => !Battle.turnStart, 5 * Patience);
}
