/*
 * Turns a mapacter row into a clickable standing figure, with an NPC sheet or a pet's idle picture
 * depending on pstyle. A click hands the row to game.npctalk, provided TakesClicks allows it.
 */
namespace Cloudroad.Game;

/// <summary>An NPC on the map; a click opens its dialogue.</summary>
public sealed class NpcActer : StandingActor
{
    public NpcActer(myGame game, mapacter act, sData dt) : base(game, act.mappoint, act.remark, SheetOf(act, dt), act.image)
    {
        acter = act;
        Tag = act.doname;
        // Worked out once, at construction; a hunt that starts or ends later does not update it
        // here.
        isfight = NpcTalk.sl.Contains(act.remark) && IsHunted(act.remark);
    }

    /// <summary>Its table row.</summary>
    public mapacter acter { get; }

    protected override bool TakesClicks => base.TakesClicks && FormPop.isNull && !Static_info.talkstate;

    protected override void OnClick() => game.npctalk.setnpc_Talk(acter);

    static SpriteSheet SheetOf(mapacter act, sData data) =>
        act.pstyle == "NPC" ? NpcSheet(act.name, data) : ActionSheets.Idle(data.pet_sys.Find(row => row.petname == act.name));

    static bool IsHunted(string target) => Save.getIt()?.RunningTask(TaskNames.Hunt)?.remark == target;
}
