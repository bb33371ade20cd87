/*
 * Draws a fighter from its taskfight record and, once MapFighter has handled the click and stopped
 * the hero, starts the fight that belongs to the record's task name. A record with any other task
 * name starts nothing.
 */
namespace Cloudroad.Game;

/// <summary>A task's monster, an invader or an ancient monster on the map.</summary>
public sealed class NpcFigter(myGame game, taskfight act, sData data)
    : MapFighter(game, act.loc, act.remark, SheetOf(act, data), AnyFacing())
{
    /// <summary>Its record.</summary>
    public taskfight acter { get; } = act;

    protected override void StartFight()
    {
        switch (acter.taskname)
        {
            case TaskNames.PublicOrder:
                TaskEnemyCreat.creatZhiAnFight(game, acter);
                break;
            case TaskNames.TreasureMap:
                TaskEnemyCreat.creatBaoTuFight(game, acter);
                break;
            case TaskNames.GhostCatching:
                TaskEnemyCreat.creatZhuaguiFight(game, acter);
                break;
            case TaskNames.CityDefence:
                TaskEnemyCreat.creatfuben_CABWZight(game, acter);
                break;
            // This fight is built from the species name alone, so the record's id is kept in
            // Static_info, where it can be read without the record.
            case TaskNames.AncientMonster:
                TaskEnemyCreat.creatYGYG_Fight(game, acter.petname);
                Static_info.yg_id = acter.id;
                break;
        }
    }

    static SpriteSheet SheetOf(taskfight act, sData data) =>
        ActionSheets.Idle(data.pet_sys.Find(row => row.petname == act.petname), variant: act.taskname == TaskNames.AncientMonster);
}
