namespace Cloudroad.Game.Tests;

public sealed class SystemCheckTests
{
    /// <summary>Far apart, so that no four neighbouring ids are all in the table.</summary>
    static readonly int[] Species = [3, 40, 97, 141];

    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void The_check_shows_four_pets_of_a_sparse_table_and_stays_shut_without_four(int kept, bool opens)
    {
        using var player = Player.From(Saves.New());
        var ids = Species[..kept];
        Static_info.dtData!.pet_sys.RemoveAll(row => !ids.Contains(row.id));
        Assert.True(dtData.Load(Static_info.dtData.ToFileText()));

        player.Game.systemcheck.initinfo();
        player.Frames();

        var shown = player.PictureAreas("Assets/BB/").Count;
        Assert.Equal((opens, opens, opens ? 4 : 0), (player.Game.systemcheck.isVisble, Static_info.ischeckgj, shown));
        Assert.All(player.Game.systemcheck.datalist.SelectMany(set => set.slist), sheet => Assert.NotNull(sheet.Picture));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(40, false)]
    [InlineData(-60, false)]
    [InlineData(-3600, false)]
    public void A_quick_reload_opens_the_check_and_a_clock_set_back_does_not(int secondsBeforeStart, bool opens)
    {
        var device = Saves.New().OnDevice();
        device.Files[MemoryFiles.DataFolder + "/keytime.pref"] = (device.Now - TimeSpan.FromSeconds(secondsBeforeStart)).ToString("yyyy-MM-dd HH:mm:ss");
        using var player = Player.AtTitle(device);
        Loading.RequestFirstLoad();
        player.UntilOnMap();

        Assert.Equal(opens, player.Game.systemcheck.isVisble);
    }
}
