namespace Cloudroad.Harness;

public sealed partial class Player
{
    /// <summary>The enemies of the current or last battle, in the order of their slots.</summary>
    public List<Pet> Enemies => Battle.Side(own: false).ConvertAll(combatant => combatant.Pet);

    /// <summary>The entries of the message log, oldest first.</summary>
    public IEnumerable<string> Log => Game.messpanel.ar_str.Select(entry => string.Concat(entry.strlist));

    /// <summary>Stands the hero at a distance beside a figure on the map.</summary>
    public void StandBeside(StandingActor actor, float distance = 150)
    {
        Game.mapdraw.jumppoint(actor.loc + new Vector2(distance, 0));
        Frames(2);
    }

    /// <summary>Clicks a figure on the map.</summary>
    public void Click(StandingActor actor) => Click(actor.BoundsAt(Game.mapdraw.maploc).Center);

    /// <summary>Wins the battle that is starting without fighting it: the enemies fall, and the end test runs.</summary>
    public void Win() => Decide(losersAreOwn: false);

    /// <summary>Like <see cref="Win"/>, but the party falls.</summary>
    public void Lose() => Decide(losersAreOwn: true);

    /// <summary>Fells one side of a running battle and runs the end test.</summary>
    public static void Decide(FightDeal battle, bool losersAreOwn)
    {
        foreach (var loser in battle.Side(losersAreOwn))
        {
            (loser.Pet.currentHP, loser.roleState) = (0, RoleState.death);
        }

        battle.dealFightRes();
    }

    void Decide(bool losersAreOwn)
    {
        Until(() => Battle.isfight);
        Decide(Battle, losersAreOwn);
    }
}
