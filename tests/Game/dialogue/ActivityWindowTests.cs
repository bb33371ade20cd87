namespace Cloudroad.Game.Tests;

public sealed class ActivityWindowTests
{
    [Theory]
    [InlineData("金钱树妖", "金钱", 1)]
    [InlineData("修炼果树", "修炼果×10", 24)]
    [InlineData("人参果树", "人参果×10", 24)]
    [InlineData("兜兜果树", "神兜兜×10", 24)]
    public void An_activity_pays_once_in_its_period(string activity, string prize, int hours)
    {
        using var player = Saves.New().WithLevel(30).Before("引路翁");
        bool Pays()
        {
            player.Until(() => !player.Toasts.Any());
            Challenge(player, activity);
            player.Win();
            player.UntilOnMap();
            return player.Toasts.Any(toast => toast.StartsWith($"恭喜，获得{prize}", StringComparison.Ordinal));
        }

        Assert.True(Pays());
        Assert.False(Pays());
        player.Device.Now += TimeSpan.FromHours(hours);
        Assert.True(Pays());
    }

    [Theory]
    [InlineData(29, "等级不足，30级以上")]
    [InlineData(30, "网络异常，请等待")]
    public void The_level_is_asked_for_first_and_then_the_time(int level, string refusal)
    {
        using var player = Player.Continue(Saves.New().WithLevel(level).OnDevice(new Device { TimeUrl = new Uri("http://127.0.0.1:1") }));
        player.Host.Expect("127.0.0.1");

        Challenge(player, "修炼果树");

        Assert.Equal([refusal], player.Toasts);
        Assert.False(player.Battle.isdrawqhcj || player.Game.mainScreen.hdpanel.isVisble);
    }

    /// <summary>
    /// A run may fell all ten trees of its fight, so it starts only while the fruit's stack can take ten more; refused, it
    /// has counted no run and grown no lion. With a full bag too, it is the stack that is named.
    /// </summary>
    [Theory]
    [InlineData("修炼果树", "修炼果", false)]
    [InlineData("人参果树", "人参果", false)]
    [InlineData("兜兜果树", "神兜兜", false)]
    [InlineData("兜兜果树", "神兜兜", true)]
    public void A_fruit_tree_waits_until_the_stack_of_its_fruit_can_take_a_whole_harvest(string tree, string fruit, bool fullBag)
    {
        const int Most = int.MaxValue, Trees = 10;
        var save = Saves.New().WithLevel(30).With(sav => sav.itemlist.RemoveAll(row => row.itemname == fruit))
            .WithItem(fruit, Most - Trees + 1);
        using var player = (fullBag ? save.WithFullBag() : save).Before("引路翁");
        var before = player.Saved;
        var (possessions, lion) = (before.Possessions(), before.maininfo.dsz);

        Challenge(player, tree);

        Assert.Equal([Refusal.StackFull], player.Toasts);
        Assert.False(player.Battle.isdrawqhcj);
        Assert.Equal(possessions, player.Device.StoredSave().Possessions());

        // One fruit fewer, and the same day's run is there and fills the stack to the brim.
        Save.Change(sav => Bag.StackOf(sav, fruit)!.itemnum--);
        player.Until(() => !player.Toasts.Any());
        Challenge(player, tree);
        player.Until(() => player.Battle.isfight);
        Assert.Equal(Trees, player.Enemies.Count);
        player.Win();
        player.UntilOnMap();

        var stored = player.Device.StoredSave();
        Assert.Equal((Most, lion + (fruit == "神兜兜" ? Trees : 0)), (stored.CountOf(fruit), stored.maininfo.dsz));
        Assert.Contains($"恭喜，获得{fruit}×{Trees}!!", player.Toasts);
    }

    static void Challenge(Player player, string activity)
    {
        player.Click(mainScreenLayout.Activities.Area.Center);
        player.Click(activity);
        player.Click("挑战");
    }
}
