namespace Cloudroad.Game;

/// <summary>A map boss. It lies hidden until the hero comes near, and wears its level as a row of marks.</summary>
public sealed class BossFighter : MapFighter
{
    const int SightRange = 200;

    public BossFighter(myGame game, afightboss act, sData data)
        : base(game, act.loc, act.remark,
            ActionSheets.Idle(data.pet_sys_by.Find(row => row.petname == act.petname), variant: true), AnyFacing())
    {
        acter = act;
        Tag = LevelMarks(act.lev);
    }

    /// <summary>Its table row.</summary>
    public afightboss acter { get; }

    public static string LevelMarks(int level) => level switch
    {
        < 0 or >= 200 => "",
        <= 50 => new('☆', level / 5),
        <= 100 => new('★', level / 10),
        _ => new('●', level / 15),
    };

    /// <summary>Whether the hero stands near a point of the screen.</summary>
    public bool isgetlr(Vector2 point) => Vector2.Distance(game.mapdraw.rolestep.loc, point) < SightRange;

    protected override bool IsShownAt(Vector2 feet) => base.IsShownAt(feet) && isgetlr(feet);

    protected override void StartFight() => TaskEnemyCreat.creatYishouFight(game, acter);
}
