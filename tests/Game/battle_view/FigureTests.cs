namespace Cloudroad.Game.Tests;

public sealed class FigureTests
{
    [Theory]
    [InlineData("剑侠客", "剑", 60, "剑侠客", "游龙剑")]
    [InlineData("剑侠客", "刀", 40, "剑侠客_刀", "金背大砍刀")]
    [InlineData("神天兵", "枪", 40, "神天兵", "墨杆金钩")]
    [InlineData("飞燕女", "环圈", 50, "飞燕女", "黄铜圈")]
    public void A_character_shows_the_body_and_the_look_of_its_weapon(string role, string kind, int level, string body, string look)
    {
        var weapon = Saves.Tables.item_wuqi.First(row => row.type == kind && row.lev == level).name;
        using var player = Player.OffMap(Saves.New(role).Wear(Role.HeroId, weapon));
        player.Fight(FightStyle.cwgy_fight, new Dummy());

        var hasOwnLook = assetSourse_wuqi.Load($"Assets/武器/{role}/{weapon}/被击中.png", optional: true) != null;
        Assert.True(player.SeesPicture($"Assets/人物/{body}/待战"));
        Assert.True(player.SeesPicture($"Assets/武器/{role}/{(hasOwnLook ? weapon : look)}/待战"));
    }
}
