/*
 * Builds the start of an episode: a save or none, a length in frames, and whether to stay in the
 * windows. Draw makes a save, scatters belongings, lets one weighted scene place the party, and
 * then fills the bag. Scattering comes before the scene because a scene may read the items and
 * pets in the save. The scenes change the save they are given, through StandAt and StandOn for the
 * place and Begin for a task row.
 */
namespace Cloudroad.Harness.Soak;

/// <summary>Where an episode begins, and how long it lasts.</summary>
/// <param name="Save">None for a new device.</param>
/// <param name="Indoors">The monkey is to spend its time in the windows rather than on the map.</param>
sealed record Opening(SaveList? Save, int Frames, bool Indoors);

/// <summary>Draws an early, middle or late save, and stands its party where something is about to happen.</summary>
static class Openings
{
    const int Minute = 60 * Runtime.FramesPerSecond;

    /// <summary>
    /// The weights add up to 30, so nearly half of the scenes drawn (14 of 30) are beside an NPC.
    /// </summary>
    static readonly (int Weight, Action<SaveList, Random> Set)[] Scenes =
    [
        (14, BesideAnNpc), (4, BeforeADungeon), (3, InTheWild), (1, BesideABoss), (2, BesideTaskMonsters),
        (3, BeforeAMaster), (1, OnAHunt), (1, WithAParcel), (1, Anywhere),
    ];

    static readonly (string Task, string Species)[] TaskMonsters =
        [(TaskNames.PublicOrder, "巨蛙"), (TaskNames.TreasureMap, "强盗"), (TaskNames.GhostCatching, "野鬼")];

    static sData Tables => Saves.Tables;

    public static Opening Draw(Random random)
    {
        if (random.Chance(0.04))
        {
            return new(null, 3 * Minute, Indoors: random.Chance(0.5));
        }

        // The choice is among functions, so only the save that is drawn gets made.
        var save = random.Pick<Func<SaveList>>(() => Early(random), Saves.Middle, Saves.Late)();
        Belongings.Scatter(save, random);
        random.PickWeighted(Scenes, scene => scene.Weight).Set(save, random);
        BagStock.Fill(save, random);
        var indoors = random.Chance(0.4);
        // Indoors lasts two minutes; outdoors, four draws in seven give one minute, two give two,
        // and one gives eight.
        return new(save, Minute * (indoors ? 2 : random.Pick(1, 1, 1, 1, 2, 2, 8)), indoors);
    }

    static SaveList Early(Random random) => Saves.New(random.Pick(PlayableRole.All).Name).WithLevel(random.Pick(1, 10, 30));

    /// <summary>Each service is as likely as any other, however many NPCs offer it.</summary>
    static void BesideAnNpc(SaveList save, Random random)
    {
        // An action counts by the part before its colon, so "副本:x" offers "副本", and doname counts
        // as one more service. NPCs whose doname is null share the empty key, a group like the
        // rest.
        var services = Tables.mapacter
            .SelectMany(npc => ActionsOf(npc).Select(action => action.Split(':')[0]).Append(npc.doname ?? ""), (npc, key) => (npc, key))
            .GroupBy(offer => offer.key, offer => offer.npc).ToList();
        StandAt(save, random.Pick([.. random.Pick(services)]));
    }

    static void BeforeADungeon(SaveList save, Random random) =>
        StandAt(save, random.Pick(Tables.mapacter.FindAll(npc => ActionsOf(npc).Any(action => action.StartsWith("副本:")))));

    /// <summary>
    /// The draw is over portals, so a map with three of them is three times as likely as a map with
    /// one.
    /// </summary>
    static void InTheWild(SaveList save, Random random) =>
        StandOn(save, random.Pick(Tables.mapJump.FindAll(portal => mapEnemy.mapFightList.Contains(portal.souname))).souname, random);

    static void Anywhere(SaveList save, Random random) => StandOn(save, random.Pick(Tables.mapJump).souname, random);

    static void BesideABoss(SaveList save, Random random)
    {
        var boss = random.Pick(Tables.afightbosslist);
        save.At(boss.mapname, MapSpace.ToScene(Cells.Point(boss.loc)));
    }

    static void BesideTaskMonsters(SaveList save, Random random)
    {
        var map = random.Pick(Treasure.Towns);
        StandOn(save, map, random);
        // This reads the place that StandOn has just set, so it must come after it.
        var inView = Rect.Around(MapSpace.ToMap(Cells.Point(save.maininfo.loc)), new Vector2(400, 300));
        // The spots are read from the map's mesh, which only a running game has at hand.
        using var reader = Player.AtTitle(new Device());
        var spots = new MonsterSpots(map, Tables);
        foreach (var (name, species) in TaskMonsters)
        {
            // A giver puts a monster only where one may stand, which the load keeps to.
            var drawn = Vector2.Truncate(random.PointIn(inView));
            // If no spot is found, the drawn point itself is used.
            var place = Cells.PointText(spots.Nearest(drawn) ?? drawn);
            var row = Begin(save, name, random);
            (row.petname, row.remark, row.mapname, row.loc) = (species, species, map, place);
            // The entry repeats the task row's id, map and place, so both describe the same
            // monster.
            save.taskfightlist.Add(
                new() { id = row.id, taskname = name, petname = species, remark = species, mapname = map, loc = place });
        }
    }

    /// <summary>A hero with a faction is on an errand for it.</summary>
    static void BeforeAMaster(SaveList save, Random random)
    {
        var master = random.Pick(Tables.mapacter.FindAll(npc => npc.doname == "掌门"));
        StandAt(save, master);
        if (save.Character() is { menpai: null or "" })
        {
            return;
        }

        save.WithFaction(master.meipai!, save.Character().level);
        // Either is null if nothing is found; the text below then ends at its colon, as "item:".
        string? carried = save.itemlist.Find(row => row.InBag())?.itemname, kept = save.petlist.FirstOrDefault()?.petname;
        Begin(save, TaskNames.Faction, random).petname = random.Pick("巡逻:1", "巡逻:1", "巡逻:2", $"item:{carried}", $"pet:{kept}");
    }

    static void OnAHunt(SaveList save, Random random)
    {
        var quarry = random.Pick(Tables.mapacter.FindAll(npc => NpcTalk.sl.Contains(npc.remark)));
        StandAt(save, quarry);
        var row = Begin(save, TaskNames.Hunt, random);
        (row.mapname, row.petname, row.remark) = (quarry.mapname, quarry.name, quarry.remark);
    }

    static void WithAParcel(SaveList save, Random random)
    {
        var recipient = random.Pick(Tables.mapacter);
        StandAt(save, recipient);
        var row = Begin(save, TaskNames.NewYear, random);
        (row.fpetid, row.mapname, row.loc, row.petname) = (recipient.id, recipient.mapname, recipient.mappoint, "0");
    }

    /// <summary>
    /// Fills what the kinds of task have in common and returns the row for the caller to complete.
    /// The flag iszhui is true only if the list then holds a single task.
    /// </summary>
    static task Begin(SaveList save, string name, Random random)
    {
        var row = save.BeginTask(name);
        (row.num, row.message, row.iszhui) = (random.Pick(1, 9, 10), name, save.tasklist.Count == 1);
        return row;
    }

    /// <summary>
    /// OfType drops the null actions, so callers can split and compare without a check.
    /// </summary>
    static IEnumerable<string> ActionsOf(mapacter npc) =>
        new[] { npc.action1, npc.action2, npc.action3, npc.action4 }.OfType<string>();

    static void StandAt(SaveList save, mapacter npc) => save.At(npc.mapname, MapSpace.ToScene(Cells.Point(npc.mappoint)));

    /// <summary>
    /// At least one portal must have this map as its souname, or there is no row to draw from.
    /// </summary>
    static void StandOn(SaveList save, string map, Random random) =>
        save.At(map, Cells.Point(random.Pick(Tables.mapJump.FindAll(portal => portal.souname == map)).soupoint));
}
