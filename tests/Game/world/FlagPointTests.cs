/*
 * Edits the two fields that tell a flag where it leads, itemeffect for the map and jc_att for the
 * points, and then uses the flag from the bag. A bad map is refused before the recorder opens, a
 * bad point only when its mark is clicked. Both tests compare the possessions held before with
 * those in the stored save, so a flag spent on the device would show.
 */
namespace Cloudroad.Game.Tests;

/// <summary>Signpost flags of edited files, whose map or point leads nowhere: each is refused when used, and takes nothing.</summary>
public sealed class FlagPointTests
{
    const string FlagPoint = "UI图标/point";

    static string Flag => Saves.Tables.item_wupin.First(row => ItemNames.IsFlag(row.name)).name;

    /// <summary>
    /// The prefix without a name, a name without the prefix and no value at all are refused just
    /// like an unknown map.
    /// </summary>
    [Theory]
    [InlineData("场景：蓬莱仙岛")]
    [InlineData("场景：")]
    [InlineData("建邺城")]
    [InlineData(null)]
    public void A_flag_bound_to_no_known_map_opens_no_recorder(string? scene)
    {
        using var player = Player.From(Saves.New().WithItem(Flag, 2, row => (row.itemeffect, row.jc_att) = (scene!, "700.400")));
        var before = player.Saved.Possessions();

        player.UseFromBag(Flag);

        Assert.Equal(Refusal.NoScene, player.Toasts.Last());
        Assert.False(player.Game.mainScreen.flyMappoint.showthis);
        Assert.False(player.SeesPicture(FlagPoint));
        Assert.Equal(before, player.Device.StoredSave().Possessions());
    }

    [Theory]
    [InlineData("4870.1000")]
    [InlineData("5200.1000")]
    [InlineData("20.2400")]
    public void A_point_that_no_one_could_stand_on_is_refused_and_the_flag_kept(string point)
    {
        using var player = Player.From(Saves.New().WithItem(Flag, 2, row => (row.itemeffect, row.jc_att) = ("场景：建邺城", point)));
        var (stands, before) = (player.Game.HeroPosition, player.Saved.Possessions());
        player.UseFromBag(Flag);
        player.Frames();

        player.Click(player.FindPicture(FlagPoint).Center);
        player.Frames();

        Assert.Equal(Refusal.OffTheMap, player.Toasts.Last());
        Assert.False(Static_info.startLoading);
        Assert.Equal(stands, player.Game.HeroPosition);
        Assert.Equal(before, player.Device.StoredSave().Possessions());

        // The restarted game reads its bag from the device, so both flags must have outlived the
        // refusal there.
        using var again = player.Restart();
        Assert.Equal(2, again.Saved.itemlist.Single(row => row.itemname == Flag).itemnum);
    }
}
