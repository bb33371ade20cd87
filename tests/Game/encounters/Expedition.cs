namespace Cloudroad.Game.Tests;

/// <summary>A running game in which every chance roll comes up 99 unless a test says otherwise, so nothing rare happens.</summary>
public abstract class Expedition : IDisposable
{
    protected const string Shore = "东海湾";

    Player? _running;

    protected Player Player => _running!;
    protected myGame Game => Player.Game;
    protected MapDraw Map => Game.mapdraw;
    protected LoadedDice Dice => Player.Host.Dice;
    protected static sData Tables => Saves.Tables;

    /// <summary>The save as its file holds it.</summary>
    protected SaveList Stored => Player.Device.StoredSave();

    public void Dispose() => _running?.Dispose();

    /// <summary>A lone hero of level 40 without money, at lion level 5: rewards are half as much again.</summary>
    protected static SaveList Veteran() =>
        Saves.New().WithLevel(40).With(save => (save.maininfo.money, save.maininfo.dsz) = (0, LionLevel.Threshold(4)));

    protected static taskfight Monster(string task, string kind, string caption) =>
        new() { id = 1, taskname = task, petname = kind, remark = caption, mapname = Shore, loc = "600.600" };

    /// <summary>Gives a save a running task in some round, with its monster on the shore.</summary>
    protected static SaveList OnTask(SaveList save, string name, int round, string kind = "巨蛙")
    {
        save.tasklist.Add(new() { id = 1, taskname = name, num = round, isact = true, message = "去吧" });
        save.taskfightlist.Add(Monster(name, kind, "目标"));
        return save;
    }

    /// <summary>Starts the game on a map; without one, nowhere.</summary>
    protected void Start(SaveList save, string? map = null)
    {
        _running = Player.OffMap(save);
        Dice.Roll = 99;
        if (map is not null)
        {
            Travel(map);
        }
    }

    protected void Travel(string map)
    {
        Map.jumpToMapPoint(map, MapPoints.Random(map, Tables)!.Value);
        Player.UntilOnMap();
    }

    protected void EnterDungeonAt(int actorId)
    {
        (Static_info.isLoadFuben, Static_info.fubenact_id) = (true, actorId);
        Travel(Tables.fbacter.First(actor => actor.id == actorId).mapname);
    }

    /// <summary>Walks up to a fighter and clicks it.</summary>
    protected void Attack(StandingActor fighter)
    {
        Approach(fighter);
        Assert.True(Player.Battle.isdrawqhcj, "The click started no fight.");
    }

    /// <summary>Like <see cref="Attack"/>, for a click that may start no fight.</summary>
    protected void Approach(StandingActor fighter)
    {
        Player.StandBeside(fighter);
        Player.Click(fighter);
    }

    protected NpcFigter Place(taskfight monster)
    {
        Map.figterlist.Add(new NpcFigter(Game, monster, Tables));
        return Map.figterlist[^1];
    }

    /// <summary>The toasts that an action queues, joined by bars.</summary>
    protected string ToastsOf(Action action)
    {
        var before = Player.Toasts.Count();
        action();
        return string.Join('|', Player.Toasts.Skip(before));
    }

    /// <summary>Wins the battle that is starting, and answers its toasts.</summary>
    protected string Win()
    {
        Player.Until(() => Player.Battle.isfight);
        return ToastsOf(Player.Win);
    }
}
