using static Cloudroad.Game.Tests.Town;

namespace Cloudroad.Game.Tests;

/// <summary>The free divine beast comes once to a save, whichever way it leaves the roster.</summary>
public sealed class FreeBeastTests
{
    [Theory]
    [InlineData("神兽回收")]
    [InlineData("转职")]
    public void The_free_beast_is_given_once_and_not_again_once_the_roster_is_empty(string parting)
    {
        var player = Player.OffMap(Saves.New().WithTokens(1));
        try
        {
            player.Run("领取神龙:");
            player.Run($"{parting}:{Assert.Single(player.Saved.petlist).pid}");
            Assert.Empty(player.Saved.petlist);
            var tokens = player.Saved.CountOf(Token);

            player = player.Restart();
            player.Run("领取麒麟:");

            Assert.Equal(Refusal.BeastAlreadyTaken, player.Toasts.Last());
            Assert.Equal((0, 0, tokens), (player.Saved.petlist.Count, player.PetWindow.petList.Count, player.Saved.CountOf(Token)));
        }
        finally
        {
            player.Dispose();
        }
    }
}
