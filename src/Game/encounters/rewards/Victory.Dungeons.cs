namespace Cloudroad.Game;

// A dungeon's whole progress is the id of its next actor, which is never saved.
sealed partial class Victory
{
    const string BossAppears = "幕后BOSS出现！！！";

    /// <param name="drops">The prizes of an actor of a level.</param>
    /// <param name="perLevel">The experience and money for each of the actor's levels.</param>
    /// <param name="also">What else a step of this dungeon does.</param>
    void Dungeon(Func<int, Prize> drops, int perLevel, string headline = Won, Action<DungeonStep>? also = null)
    {
        if (CurrentStep() is not { } step)
        {
            return;
        }

        Save.After(() => Advance(step));
        also?.Invoke(step);
        drops(step.Level).Give(sav);
        var worth = Scaled(Xi.I04 + step.Level * perLevel);
        Pay(worth, worth, headline);
    }

    /// <summary>The step of the actor that was fought; null when it is gone.</summary>
    DungeonStep? CurrentStep() =>
        data.fbacter.Find(row => row.id == Static_info.fubenact_id) is { } actor ? DungeonStep.Of(actor) : null;

    void Advance(DungeonStep beaten)
    {
        Map.fubenterlist.Clear();
        if (beaten.IsLast)
        {
            return;
        }

        var next = ++Static_info.fubenact_id;
        if (data.fbacter.Find(row => row.id == next && row.mapname == Static_info.mapName) is { } actor)
        {
            Map.fubenterlist.Add(new FubenFigter(game, actor, data));
        }
    }

    static void CountFires(DungeonStep step)
    {
        Save.Toast(step.IsLast ? "恭喜，击杀幕后BOSS，副本结束" : $"当前第{step.Stage}/20个");
        if (step is { Stage: "20", IsLast: false })
        {
            Save.Toast(BossAppears);
        }
    }

    void NoteGhostDomainCleared(DungeonStep step) => sav.maininfo.wmgy |= step.Level >= Drops.WitchGodLevel;
}
