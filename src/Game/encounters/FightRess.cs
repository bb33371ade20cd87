// PENDING
namespace Cloudroad.Game;

public static partial class FightRess
{
    public static void dealFightSuccess(myGame game) => game.fightdeal.isfight = Static_info.isfight = false;
    public static void dealFightDeath(myGame game) => game.fightdeal.isfight = Static_info.isfight = false;
}
