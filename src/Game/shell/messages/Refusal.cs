namespace Cloudroad.Game;

/// <summary>
/// The one way to tell the player why not: each rule, window and screen that turns an action down goes through here, and
/// the reasons that more than one place gives stand here.
/// </summary>
public static class Refusal
{
    /// <summary>What the player is told when a total that a deed or a draw would raise cannot rise at all.</summary>
    public const string MoneyFull = "金钱已达上限！", CultivationFull = "修炼值已达上限！";

    /// <summary>What comes in needs a free cell and there is none, or it would join a stack that cannot take it.</summary>
    public const string BagFull = "背包已满，无法获得任何物品，请丢弃部分！", StackFull = "物品数量已达上限，无法获得！";

    /// <summary>A point that no one could stand on, and a flag bound to no map that the game has: only an edited file holds either.</summary>
    public const string OffTheMap = "该坐标不在场景之内，无法传送！", NoScene = "该导标旗未标明可去的场景，无法使用！";

    /// <summary>A quantity that no counter sells, and a deal that would carry a total past its cap.</summary>
    public const string TooMany = "数量过多，购买失败！", OverCap = "超出上限，交易失败！";

    /// <summary>The free divine beast has been given to this save before.</summary>
    public const string BeastAlreadyTaken = "你已经领取过神兽了!!";

    /// <summary>
    /// Shows the reason at once, whatever becomes of a running change of the save, and answers false. Inside a change it
    /// is shown only the first time, since a change that offers many things may find the same reason against each.
    /// </summary>
    public static bool Tell(string reason) => Tell(reason, "", "");

    /// <summary>The same, with a highlighted middle part.</summary>
    public static bool Tell(string before, string highlight, string after)
    {
        if (SaveChange.FirstTelling(before + highlight + after))
        {
            myGame.messageInfo.setInfo(before, highlight, after);
        }

        return false;
    }
}
