// PENDING
namespace Cloudroad.Game;

public static partial class FightRess
{
    public static readonly IReadOnlyList<string> nsn = ["刀", "环圈", "爪", "剑", "枪", "斧钺", "双短剑", "飘带", "扇", "魔棒", "锤", "鞭", "铠甲", "头盔", "鞋子", "腰带", "饰品"];
    public static void dealFightSuccess(myGame game) => game.fightdeal.isfight = Static_info.isfight = false;
    public static void dealFightDeath(myGame game) => game.fightdeal.isfight = Static_info.isfight = false;
}
