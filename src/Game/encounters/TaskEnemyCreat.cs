// PENDING
namespace Cloudroad.Game;

public static class TaskEnemyCreat
{
    public static void creatShiMenFight(myGame game) { }
}
