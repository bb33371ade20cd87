namespace Cloudroad.Game;

/// <summary>The way out of a rule that tells the player why not.</summary>
static class Refusal
{
    /// <summary>Shows the reason, and answers false.</summary>
    public static bool Tell(string reason)
    {
        myGame.messageInfo.setInfo(reason);
        return false;
    }
}
