namespace Cloudroad.Game;

/// <summary>Starts every fight but the wild encounter. A team that could not be built starts nothing.</summary>
public static class TaskEnemyCreat
{
    const int LeaderSlot = 2, BodyguardSlot = 7;

    /// <summary>A troublemaker of the public-order task.</summary>
    public static void creatZhiAnFight(myGame game, taskfight tsfight) =>
        Start(game, FightStyle.zhian_enemy, () => zhianFight.get(game, tsfight));

    /// <summary>A robber of the treasure-map task.</summary>
    public static void creatBaoTuFight(myGame game, taskfight tsfight) =>
        Start(game, FightStyle.baotu_enemy, () => baotuFight.get(game, tsfight));

    /// <summary>A ghost of the ghost-catching task.</summary>
    public static void creatZhuaguiFight(myGame game, taskfight tsfight) =>
        Start(game, FightStyle.zhuagui_enemy, () => zhuaguiFight.get(game, tsfight));

    /// <summary>The intruders that a faction patrol meets.</summary>
    public static void creatShiMenFight(myGame game) => Start(game, FightStyle.menpai_enemy, () => shimenFight.get(game));

    /// <summary>A step of the rock cave.</summary>
    public static void creatfuben_yandongFight(myGame game, fubenacter fight) =>
        Start(game, FightStyle.fuben_dhyd_enemy, () => yandongFight.get(game, fight));

    /// <summary>A step of the water-curtain cave.</summary>
    public static void creatfuben_SLDFight(myGame game, fubenacter fight) =>
        Start(game, FightStyle.fuben_sld_enemy, () => shuiliandongFight.get(game, fight));

    /// <summary>A step of the Chechi palace.</summary>
    public static void creatfuben_CCight(myGame game, fubenacter fight) =>
        Start(game, FightStyle.fuben_cc_enemy, () => chechiFight.get(game, fight));

    /// <summary>A step of the ghost domain.</summary>
    public static void creatfuben_WMGYFight(myGame game, fubenacter fight) =>
        Start(game, FightStyle.fuben_wmgy_enemy, () => WMGYFight.get(game, fight));

    /// <summary>A step of the burning city.</summary>
    public static void creatfuben_LYFC(myGame game, fubenacter fight) =>
        Start(game, FightStyle.fuben_lieyanfengcheng, () => LYFCFight.get(game, fight));

    /// <summary>An invader of the capital.</summary>
    public static void creatfuben_CABWZight(myGame game, taskfight fight) =>
        Start(game, FightStyle.cabwz_enemy, () => cabwzFight.get(game, fight), fight);

    /// <summary>A map boss.</summary>
    public static void creatYishouFight(myGame game, afightboss fight) =>
        Start(game, FightStyle.yishou_fight, () => yishouFight.get(game, fight));

    /// <summary>The money tree.</summary>
    public static void creatMoneyFight(myGame game) => Start(game, FightStyle.money_fight, () => moneyFight.get(game));

    /// <summary>The cultivation-fruit trees.</summary>
    public static void creatxlgs_Fight(myGame game) => Start(game, FightStyle.xlgs_fight, () => xlgsFight.get(game));

    /// <summary>The ginseng-fruit trees.</summary>
    public static void creatrsgs_Fight(myGame game) => Start(game, FightStyle.rsgs_fight, () => rsgsFight.get(game));

    /// <summary>The lion-fruit trees.</summary>
    public static void creatddgs_Fight(myGame game) => Start(game, FightStyle.ddgs_fight, () => ddgsFight.get(game));

    /// <summary>Sparring with a species of the pet park.</summary>
    public static void creatcwgy_Fight(myGame game, string pet) => Start(game, FightStyle.cwgy_fight, () => cwgyFight.get(game, pet));

    /// <summary>An ancient monster of a species.</summary>
    public static void creatYGYG_Fight(myGame game, string pet) => Start(game, FightStyle.yg_enemy, () => YGYGFight.get(game, pet));

    /// <summary>The quarry of a hunting task.</summary>
    public static void creatSL_Fight(myGame game, task tk) => Start(game, FightStyle.sl_boss, () => SLFight.get(game, tk));

    /// <summary>The challenge of the chief disciple of that name, who stands behind a bodyguard.</summary>
    public static void creatMenpai_fight(myGame game, string fight)
    {
        if (Victory.HasRoomFor(game, FightStyle.menpai_fight) && menPaiFight.get(game, fight) is [var bodyguard, var disciple])
        {
            game.fightdeal.StartBattle(FightStyle.menpai_fight, (LeaderSlot, disciple), (BodyguardSlot, bodyguard));
        }
    }

    /// <summary>Places a team: its last member takes the middle of the rear row, and the others the slots around, in order.</summary>
    public static void Cenemy(myGame game, List<Pet> petenemylist)
    {
        var next = 0;
        foreach (var slot in FightDeal.getEnenyNum(petenemylist.Count + 1).Order())
        {
            game.fightdeal.PlaceEnemy(slot, slot == LeaderSlot ? petenemylist[^1] : petenemylist[next++]);
        }
    }

    /// <param name="fighter">The map fighter clicked, where there is one.</param>
    static void Start(myGame game, FightStyle style, Func<List<Pet>> build, taskfight? fighter = null)
    {
        if (!Victory.HasRoomFor(game, style, fighter) || build() is not [_, ..] team)
        {
            return;
        }

        game.fightdeal.StartBattle(style);
        Cenemy(game, team);
    }
}
