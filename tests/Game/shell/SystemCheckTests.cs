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
}
