using System.Globalization;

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

    const string LastLoad = MemoryFiles.DataFolder + "/keytime.pref", Stamp = "yyyy-MM-dd HH:mm:ss.fffffff";

    /// <summary>How long after the title screen opens the first load looks at the last one, measured once without one.</summary>
    static readonly Lazy<TimeSpan> CheckDelay = new(() => Reload(null).Gap);

    /// <summary>
    /// Loads the save with the last load stamped that long before the moment of the check, which comes a fixed time after the
    /// title screen opens. Answers whether the check opened, and the gap that the game measured.
    /// </summary>
    static (bool Opens, TimeSpan Gap) Reload(TimeSpan? gap)
    {
        var device = Saves.New().OnDevice();
        var start = device.Now;
        if (gap is { } before)
        {
            device.Files[LastLoad] = (start + CheckDelay.Value - before).ToString(Stamp, CultureInfo.InvariantCulture);
        }

        var stamped = device.Files[LastLoad];
        using var player = Player.AtTitle(device);
        Loading.RequestFirstLoad();
        player.UntilOnMap();

        return (player.Game.systemcheck.isVisble, Read(device.Files[LastLoad]) - (stamped is null ? start : Read(stamped)));
    }

    static DateTime Read(string? stamp) => DateTime.ParseExact(stamp!, Stamp, CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(0, true)]
    [InlineData(29_999, true)]
    [InlineData(30_000, false)]
    [InlineData(30_001, false)]
    [InlineData(-1, false)]
    [InlineData(-3_600_000, false)]
    public void A_reload_within_thirty_seconds_opens_the_check_and_one_later_or_from_a_clock_set_back_does_not(int millisecondsBefore, bool opens)
    {
        var gap = TimeSpan.FromMilliseconds(millisecondsBefore);

        Assert.Equal((opens, gap), Reload(gap));
    }
}
