/*
 * Opens the bag, the market and in some cases the exchange in 建邺城, leaves by the way the journey
 * text names, and checks that they are closed on arrival. The same text decides what has to be
 * prepared before the windows open and which click or walk sets off the journey.
 */
namespace Cloudroad.Game.Tests;

public sealed class JourneyTests
{
    /// <summary>
    /// The goods and prices of the bag and the counters belong to the place left behind, whatever way leads off it. An
    /// exchange lies over the windows and the dialogue, so it is opened where it leaves the way free.
    /// </summary>
    [Theory]
    [InlineData("a portal", "东海湾", true)]
    [InlineData("the park button", "宠物公园", true)]
    [InlineData("a talisman", "长安", false)]
    [InlineData("the courier", "长安", false)]
    [InlineData("the faction's teleport", "大唐官府", false)]
    public void A_journey_puts_away_the_bag_the_market_and_the_counters(string journey, string arrivesOn, bool exchange)
    {
        using var player = Player.From(Saves.Middle().WithItem("飞行符", 2));
        var game = player.Game;
        var portal = Saves.Tables.mapJump.Single(row => row is { desname: "建邺城", souname: "东海湾" });
        player.TravelTo("建邺城", Cells.Point(portal.despoint) + new Vector2(0, 500));
        // The courier's dialogue is opened before the windows and stays open with them, so that
        // the journey itself needs only the choice.
        if (journey == "the courier")
        {
            player.TalkTo("建邺驿卒");
        }

        if (exchange)
        {
            game.jfshop.showBuy();
        }

        player.Click(mainScreenLayout.Market.Area.Center);
        player.ToggleBag();
        // The windows have to be open at this point, or finding them closed after the journey
        // would prove nothing.
        Assert.True(game.jfshop.isVisble == exchange && game.mainScreen.shoping.isVisble && player.BagWindow.isVisble);
        switch (journey)
        {
            case "a portal":
                player.ClickPicture("下方帮派");
                // Taking the margin off leaves the area that getnpcLoc measures from, so the sum
                // below is the portal's mark on the screen.
                var area = player.FindPicture("Assets/smallmap/").Inflate(-MapPanel.Margin, -MapPanel.Margin);
                player.Click(area.Position + game.smallMap.getnpcLoc(Cells.Point(portal.despoint)));
                break;
            case "the park button":
                player.Click(mainScreenLayout.PetPark.Area.Center);
                break;
            case "a talisman":
                player.UseFromBag("飞行符");
                player.Click(player.FindPicture("UI图标/a0").Position + flyMapLayout.Cities[0].HitAt + new Vector2(20));
                break;
            case "the courier":
                player.Choose("送我去长安");
                break;
            default:
                player.ToggleSkills();
                player.Click("传送师门");
                break;
        }

        // The walk to the portal takes a while, so the wait is first for the load to begin and
        // only then for its end.
        player.Until(() => Static_info.startLoading);
        player.UntilOnMap();
        Assert.Equal((arrivesOn, false, false, false),
            (game.mapdraw.mapname, player.BagWindow.isVisble, game.mainScreen.shoping.isVisble, game.jfshop.isVisble));
    }
}
