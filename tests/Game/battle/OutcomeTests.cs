namespace Cloudroad.Game.Tests;

public sealed class OutcomeTests
{
    [Fact]
    public void AWalkInTheWildLeadsThroughABattleBackToTheMap()
    {
        using var player = Player.From(Saves.New().WithLevel(10));
        player.Game.mapdraw.jumpToMapPoint("东海湾", MapPoints.Random("东海湾", Static_info.dtData!)!.Value);
        player.UntilOnMap();
        player.Host.Dice.Roll = Xi.I07 - 1;
        player.Seconds(3);
        Assert.False(player.Battle.isfight || player.Battle.isdrawqhcj);

        var hero = player.Game.mapdraw.rolestep;
        player.Until(() =>
        {
            if (hero.m_lstFindPath.Count < 2 && !player.Battle.isdrawqhcj)
                hero.WalkTo(MapPoints.Random("东海湾", Static_info.dtData!)!.Value);
            return player.Battle.isdrawqhcj;
        });
        player.Until(() => player.Battle.isfight);
        Assert.Equal((FightStyle.map_enemy, false), (Static_info.fightstyle, Static_info.stepFlg));
        Assert.InRange(player.Battle.Side(own: false).Count, 1, 2);

        player.Command("自动");
        player.UntilOnMap();
        Assert.True(player.Device.StoredSave().Character().exp > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATimedFightIsWonOnceAtItsRoundLimit(bool enemyFallsToo)
    {
        using var player = Player.From(Saves.New().WithLevel(50));
        var tree = new Dummy { Damage = 0, level = 1 };
        player.Fight(FightStyle.money_fight, tree);
        player.Host.Sounds.Clear();
        for (int round = 1; round <= Xi.I05; round++)
        {
            Assert.True(player.Battle.isfight);
            player.Command("防御");
            if (enemyFallsToo && round == Xi.I05)
                tree.currentHP = 0;
            player.WatchRound();
        }

        // Each victory brings the map's tune back.
        Assert.Single(player.Host.Sounds, sound => sound.Contains("BGM"));
        Assert.False(player.Battle.isfight);
    }
}
