namespace Cloudroad.Game;

/// <summary>The way out of a rule that tells the player why not.</summary>
public static class Refusal
{
    /// <summary>What the player is told when a total that a deed or a draw would raise cannot rise at all.</summary>
    public const string MoneyFull = "金钱已达上限！", CultivationFull = "修炼值已达上限！";

    /// <summary>Shows the reason, and answers false.</summary>
    public static bool Tell(string reason)
    {
        myGame.messageInfo.setInfo(reason);
        return false;
    }
}
