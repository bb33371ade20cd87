/*
 * Checks which body and weapon pictures a hero is drawn with in a fight, and which of the two is
 * painted first. A test picks a weapon from the tables by kind and level, puts it on the hero and
 * starts a fight against one dummy; Layers then boils the drawing commands down to the words body
 * and weapon, in painting order.
 */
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

        // A weapon with a sheet of its own is expected under its own name, any other under the
        // shared look given by the test row.
        var hasOwnLook = assetSourse_wuqi.Load($"Assets/武器/{role}/{weapon}/被击中.png", optional: true) != null;
        Assert.True(player.SeesPicture($"Assets/人物/{body}/待战"));
        Assert.True(player.SeesPicture($"Assets/武器/{role}/{(hasOwnLook ? weapon : look)}/待战"));
    }

    [Fact]
    public void A_character_holds_the_weapon_before_the_body_but_behind_it_while_a_blow_throws_it_back()
    {
        var weapon = Saves.Tables.item_wuqi.First(row => row.type == "剑" && row.lev == 60).name;
        using var player = Player.OffMap(Saves.New().Wear(Role.HeroId, weapon));
        var enemy = Dummy.Champion();
        player.Fight(FightStyle.cwgy_fight, enemy);
        var battle = player.Battle;
        var hero = battle.fdlist.Single(combatant => combatant.frole.isRole);
        player.Frames();
        Assert.Equal("body weapon", Layers(player));

        // Setting the counter to petcout lets the round start without a click for each order. The
        // list is then emptied, so that the enemy's blow at the hero is the one order played.
        battle.roleOrderid = battle.petcout;
        battle.check_turnStart();
        battle.roleOrderList.Clear();
        battle.roleOrderList[enemy.fd!] = new(Order.gongji, hero);
        player.Until(() => hero.roleState == RoleState.be_attack);
        player.Frames();
        Assert.Equal("weapon body", Layers(player));
    }

    /// <summary>The order in which the character's body and weapon are drawn.</summary>
    static string Layers(Player player)
    {
        var layers = new List<string>();
        foreach (var command in player.Host.Runtime.Draws.Commands)
        {
            var path = command.Picture?.Path ?? "";
            layers.Add(path.StartsWith("Assets/人物/", StringComparison.Ordinal) ? "body" : path.StartsWith("Assets/武器/", StringComparison.Ordinal) ? "weapon" : "");
        }

        return string.Join(' ', layers.Where(layer => layer != ""));
    }
}
