namespace Cloudroad.Harness;

public sealed partial class Player
{
    /// <summary>The captions of the open dialogue's options, in order.</summary>
    public IEnumerable<string> Options => Game.npctalk.isvis ? Game.npctalk.selectt.Select(option => option.text) : [];

    /// <summary>Puts the party on a map, at a point in scene pixels, through the loading screen.</summary>
    public void TravelTo(string map, Vector2 point)
    {
        Game.mapdraw.jumpMap(map, point);
        UntilOnMap();
    }

    /// <summary>
    /// Stands the party on a task's map as far from its place as a few draws find, presses the tracker's line and waits
    /// until the walk it starts has ended. Answers the place, in map pixels.
    /// </summary>
    public Vector2 WalkByTheTracker(task row)
    {
        var target = Cells.Point(row.loc);
        var farAway = Enumerable.Range(0, 5).Select(_ => MapPoints.Random(row.mapname!, Saves.Tables)!.Value)
            .MaxBy(point => Vector2.Distance(point, target));
        TravelTo(row.mapname!, MapSpace.ToScene(farAway));
        Click("目标：");
        if (!Static_info.stepFlg)
        {
            throw new PlayException("The tracker's line starts no walk.");
        }

        Until(() => !Static_info.stepFlg, 5 * Patience);
        return target;
    }

    /// <inheritdoc cref="TalkTo(mapacter)"/>
    /// <param name="npc">The name shown under its feet.</param>
    public void TalkTo(string npc) =>
        TalkTo(Saves.Tables.mapacter.Find(row => row.remark == npc) ?? throw new PlayException($"No NPC is called {npc}."));

    /// <summary>Opens an NPC's dialogue by clicking it. The party is first put beside one that is not in plain view.</summary>
    public void TalkTo(mapacter npc)
    {
        if (Game.mapdraw.mapname != npc.mapname)
        {
            TravelTo(npc.mapname, MapSpace.ToScene(Cells.Point(npc.mappoint)));
        }

        NpcActer actor = Game.mapdraw.npclist.Find(actor => actor.acter.id == npc.id)
            ?? throw new PlayException($"{npc.remark} does not stand on {npc.mapname}.");
        if (!actor.istf || !Screen.Bounds.Inflate(-330, -170).Contains(actor.BoundsAt(Game.mapdraw.maploc).Center))
        {
            StandBeside(actor);
        }

        Click(actor);
        if (!Game.npctalk.isvis || Game.npctalk.npc != actor.acter)
        {
            throw new PlayException($"A click on {npc.remark} did not open its dialogue.");
        }
    }

    /// <summary>Clicks the option of the open dialogue that has a caption; failing that, the first whose caption contains it.</summary>
    public void Choose(string caption)
    {
        var options = Game.npctalk.isvis ? Game.npctalk.selectt : [];
        var chosen = options.Find(option => option.text == caption)
            ?? options.Find(option => option.text.Contains(caption, StringComparison.Ordinal))
            ?? throw new PlayException($"\"{caption}\" is not among the options: {string.Join(" | ", Options)}");
        Click(chosen.Bounds.Center);
    }

    /// <summary><see cref="TalkTo(string)"/>, then <see cref="Choose"/>.</summary>
    public void Ask(string npc, string caption)
    {
        TalkTo(npc);
        Choose(caption);
    }

    /// <summary>Has the tracker show a running task, through the task window.</summary>
    public void Track(string task)
    {
        Click(mainScreenLayout.Tasks.Area.Center);
        Click(task);
        Click("追踪任务");
        Click(mainScreenLayout.Tasks.Area.Center);
    }
}
