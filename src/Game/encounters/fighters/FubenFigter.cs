/*
 * Shows a dungeon actor on the map and turns a click on it into a fight. MapFighter stops the hero
 * and then calls StartFight, which chooses the dungeon from the row's id.
 */
namespace Cloudroad.Game;

/// <summary>The actor of a dungeon who is to be fought next. Its id tells which dungeon it belongs to.</summary>
public sealed class FubenFigter(myGame game, fubenacter act, sData data)
    : MapFighter(game, act.mappoint, act.remark, SheetOf(act, data), act.tt == "NPC" ? 0 : act.image)
{
    const int FireFrames = 13;

    /// <summary>Its table row.</summary>
    public fubenacter acter { get; } = act;

    protected override void StartFight()
    {
        // The ranges leave gaps: ids 24, 25 and above 70 give null, so the click only stops the
        // hero. Id 23 still starts a creatfuben_CCight fight, and 26 a creatfuben_SLDFight one.
        Action<myGame, fubenacter>? start = acter.id switch
        {
            <= 10 => TaskEnemyCreat.creatfuben_yandongFight,
            >= 11 and <= 23 => TaskEnemyCreat.creatfuben_CCight,
            >= 26 and <= 32 => TaskEnemyCreat.creatfuben_SLDFight,
            >= 33 and <= 53 => TaskEnemyCreat.creatfuben_LYFC,
            >= 54 and <= 70 => TaskEnemyCreat.creatfuben_WMGYFight,
            _ => null,
        };
        start?.Invoke(game, acter);
    }

    static SpriteSheet SheetOf(fubenacter act, sData data) => act.tt switch
    {
        "BB" or "BY" => ActionSheets.Idle(data.pet_sys.Find(row => row.petname == act.name), variant: act.tt == "BY"),
        "NPC" => act.name == "火" ? NpcSheet(act.name, data, FireFrames) : NpcSheet(act.name, data),
        _ => SpriteSheet.None,
    };
}
