/*
 * Checks the view's top-left corner on a screen of 1920 by 1080, both where it starts and how it
 * follows a step.
 */
namespace Cloudroad.Game.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData("100,200", "0,0")]
    [InlineData("2000,1500", "1040,960")]
    [InlineData("3900,2900", "2080,1920")]
    public void On_arrival_the_hero_is_as_central_as_the_map_allows(string hero, string view) =>
        Assert.Equal(Meshes.Point(view), Camera.Start(new Vector2(4000, 3000), Meshes.Point(hero)));

    /// <summary>
    /// On a map 4000 wide the view ranges from 0 to 4000 - 1920 = 2080, so a step of 10 from 2075
    /// ends at 2080. A map of 1500 is narrower than the screen, and its view stays at 0.
    /// </summary>
    [Theory]
    [InlineData(4000, 0, 300, 10, 0)]
    [InlineData(4000, 0, 910, 10, 10)]
    [InlineData(4000, 500, 960, -10, 490)]
    [InlineData(4000, 4, 960, -10, 0)]
    [InlineData(4000, 2075, 960, 10, 2080)]
    [InlineData(4000, 2080, 990, -10, 2080)]
    [InlineData(4000, 2080, 955, -10, 2070)]
    [InlineData(4000, 0, 1020, 120, 120)]
    [InlineData(1500, 0, 960, 10, 0)]
    public void The_view_scrolls_once_the_hero_has_reached_the_middle(
        float mapWidth, float view, float onScreen, float step, float after)
    {
        var hero = new Vector2(view + onScreen, 540);

        Assert.Equal(after, Camera.Follow(new Vector2(view, 0), new Vector2(mapWidth, 1080), hero, hero + new Vector2(step, 0)).X);
    }
}
