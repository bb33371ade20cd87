/*
 * Plays the command phase as a player would, by pressing buttons, picking skills or medicine and
 * clicking combatants, and then reads the orders collected in the battle's roleOrderList. A party
 * of hero, partner and pet faces a weak enemy, and fixed dice make the outcomes repeatable. Orders
 * are given one member at a time, hero first, and once the last member has one the round plays by
 * itself. Some tests go on into the next battle or back to the map to see what is kept.
 */
namespace Cloudroad.Game.Tests;

/// <summary>The command phase, through the pointer alone.</summary>
public sealed class CommandTests : IDisposable
{
    const string Heal = "普渡众生";

    readonly Player _player = Player.From(Saves.New().WithLevel(30).WithFaction("普陀山", 30).WithItem("金创药", 3).WithPartner("龙太子")
        .WithPet("大海龟", 30, edit: pet => pet.skillstr = "水攻、烈火、落岩、雷击、奔雷咒、水漫金山、泰山压顶、地狱烈火"));

    public CommandTests() => (_player.Host.Dice.Roll, _player.Host.Dice.Fraction) = (50, 0.5f);

    FightDeal Battle => _player.Battle;
    /// <summary>
    /// The places in fdlist follow the line-up of this save: partner, hero, pet, then the enemy.
    /// Another party in the save would shift these indices.
    /// </summary>
    Pet Partner => Battle.fdlist[0].Pet;
    Pet Hero => Battle.fdlist[1].Pet;
    Pet OwnPet => Battle.fdlist[2].Pet;
    Pet Enemy => Battle.fdlist[3].Pet;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Orders_are_asked_from_the_hero_on_and_then_carried_out()
    {
        Fight();
        // Starting at 100 leaves room for the medicine to show: the final check wants more than
        // 400.
        Hero.currentHP = 100;
        _player.Command("道具");
        _player.Click(BattleLayout.MedicineCell(0).Offset(BattleLayout.MedicinePicker.Position).Center);
        _player.Until(toast: "选中药品：[金创药]，再次点击取消");
        _player.Click(Hero);
        Assert.False(_player.SeesPicture("combtn/自动"));

        _player.Command("防御");
        // The pet's eighth skill, in a column of its own clear of the command buttons.
        _player.ClickPicture("Skill/地狱烈火");
        _player.Click(Enemy);
        // The list keeps the order in which commands were asked, hero before partner before pet,
        // and the enemy has its attack without being asked.
        Assert.Equal(
            [(Hero, Order.daoju), (Partner, Order.fangyu), (OwnPet, Order.fashu), (Enemy, Order.gongji)],
            Battle.roleOrderList.Select(entry => (entry.Key.Pet, entry.Value.roleOrder)));

        _player.WatchRound();
        Assert.Equal((2, true, true), (_player.Saved.CountOf("金创药"), Hero.currentHP > 400, Enemy.currentHP < Enemy.HP));
    }

    [Theory]
    [InlineData("法术", "防御")]
    [InlineData("法术", "法术 法术")]
    [InlineData("法术", "捕抓 捕抓")]
    [InlineData("道具", "道具 道具")]
    [InlineData("道具", "防御")]
    public void Dropping_an_ally_skill_or_medicine_makes_the_next_click_an_attack_on_an_enemy(string picker, string buttons)
    {
        Fight();
        _player.Command(picker);
        if (picker == "法术")
        {
            _player.ClickPicture("Skill/" + Heal);
        }
        else
        {
            _player.Click(BattleLayout.MedicineCell(0).Offset(BattleLayout.MedicinePicker.Position).Center);
        }

        Array.ForEach(buttons.Split(' '), _player.Command);

        // The acting member is read only after the buttons, since 防御 can give an order and pass
        // the turn on. A click on that member's own side must then do nothing, because no ally
        // skill or medicine is held any more.
        var actor = Battle.Acting!;
        _player.Click(actor.Pet);
        Assert.Same(actor, Battle.Acting);
        _player.Click(Enemy);
        Assert.Equal((Order.gongji, Enemy.fd), (Battle.roleOrderList[actor].roleOrder, Battle.roleOrderList[actor].mubiao));
    }

    [Fact]
    public void A_caught_monster_joins_the_roster_as_its_saved_row()
    {
        var wild = new Dummy("反击", "神罗天征") { by = 1, level = 1, chengzhang_z = 0.4f, tizhi = 30, currentHP = 40, Speed = 0 };
        _player.Fight(FightStyle.map_enemy, wild);
        _player.Host.Dice.Roll = 19;
        _player.Command("捕抓");
        _player.Click(wild);
        // The partner and the pet need orders too, or the round would not begin.
        _player.Command("防御");
        _player.Command("防御");
        _player.Until(toast: "捕抓成功！");

        var row = _player.Device.StoredSave().petlist[^1];
        var pet = _player.PetWindow.petList[^1];
        // The saved row and the pet in the window must agree, and the skills given to the wild
        // monster are not in the row.
        Assert.Equal((3, "大海龟宝宝", 40, ""), (row.pid, row.petremark, row.curhp, row.skillstr));
        Assert.Equal((3, "大海龟宝宝", 40, true), (pet.id, pet.remarkname, pet.currentHP, pet.isfriend));
        _player.UntilOnMap();
    }

    [Fact]
    public void The_automatic_battle_repeats_the_last_orders_across_battles()
    {
        Fight();
        _player.Command("法术");
        _player.ClickPicture("Skill/" + Heal);
        _player.Click(Partner);
        _player.Command("防御");
        _player.Click(Enemy);
        _player.WatchRound();

        _player.Command("自动");
        Assert.Equal((29, true), (_player.Game.autofight.num, Partner.fd!.isfangyu));
        Enemy.currentHP = 0;
        _player.UntilOnMap();

        // The second battle has new combatants, so a repeated order must point at a member of this
        // line-up: the heal at the own side, the pet's attack at the new enemy.
        Fight();
        _player.Until(() => Battle.turnStart, frames: 2);
        var orders = Battle.roleOrderList;
        Assert.Equal((Heal, true), (orders[Hero.fd!].ordername!.skillname, orders[Hero.fd!].mubiao!.ismy));
        Assert.Equal((true, Enemy.fd), (Partner.fd!.isfangyu, orders[OwnPet.fd!].mubiao));
    }

    [Fact]
    public void A_panel_that_runs_out_while_dragged_lets_go_of_the_pointer()
    {
        Fight();
        _player.Game.autofight.Start(2);
        _player.MoveTo(BattleLayout.AutoPanelStart + new Vector2(50, 50));
        _player.Press();
        _player.Until(() => Static_info.mouseStop, frames: 2);
        // The button is never released here; the panel running out must itself clear mouseStop, or
        // the pointer would stay captured.
        _player.Until(() => !_player.Game.autofight.isVisble);
        Assert.False(Static_info.mouseStop);
    }

    void Fight() => _player.Fight(FightStyle.cwgy_fight, new Dummy { Damage = 0, level = 1 });
}
