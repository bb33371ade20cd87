// PENDING
namespace Cloudroad.Game;

public static class TaskEnemyCreat
{
    public static void creatShiMenFight(myGame game) { }
    public static void creatMenpai_fight(myGame game, string fight) { }
    public static void creatMoneyFight(myGame game) { }
    public static void creatxlgs_Fight(myGame game) { }
    public static void creatrsgs_Fight(myGame game) { }
    public static void creatddgs_Fight(myGame game) { }
    public static void creatcwgy_Fight(myGame game, string pet) { }
    public static void creatSL_Fight(myGame game, task tk) { }
}
