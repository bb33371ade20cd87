/*
 * Checks where the automatic battle's panel appears, how it is dragged and how it shares the
 * screen with other windows. Each test drives its own player, runs frames so that the interface is
 * drawn again, and then reads either the drawn pictures or the panel's state through Auto. The
 * panel has to be started and drawn before it can be found or gripped.
 */
namespace Cloudroad.Game.Tests;

/// <summary>The panel of the automatic battle, which outlives a battle and so shares the map with the windows.</summary>
public sealed class AutoPanelTests : IDisposable
{
    const string Panel = "mainUI/UI/238-2";

    readonly Player _player = Player.From(Saves.Middle());

    AutoFight Auto => _player.Game.autofight;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_panel_opens_clear_of_the_log_and_the_buttons_in_battle_and_on_the_map()
    {
        var enemy = new Dummy();
        _player.Fight(FightStyle.tt_fight, enemy);
        _player.Command("自动");
        _player.Frames();
        var inBattle = _player.FindPicture(Panel);

        enemy.currentHP = 0;
        _player.Until(() => !_player.Battle.isfight, 5 * User.Patience);
        _player.UntilOnMap();
        Auto.Start(20);
        _player.Frames();
        var onMap = _player.FindPicture(Panel);

        Rect[] kept = [MesPanel.Bounds, mainScreenLayout.BottomBar, .. BattleLayout.Commands.Select(command => command.Area)];
        Assert.All([inBattle, onMap], panel =>
        {
            // The last pixel of the panel lies at position plus size minus one, so a panel that
            // touches the screen's edge still passes.
            Assert.True(Screen.Bounds.Contains(panel.Position) && Screen.Bounds.Contains(panel.Position + panel.Size - Vector2.One));
            Assert.DoesNotContain(kept, panel.Overlaps);
        });
    }

    [Theory]
    [InlineData("the pet window")]
    [InlineData("the character window")]
    public void A_window_opened_over_the_panel_lies_above_it_and_keeps_its_clicks(string window)
    {
        Auto.Start(20);
        _player.Frames();

        // A player may move it, and then open a window over it.
        Window shown = window == "the pet window" ? _player.Game.mainScreen.petpanel : _player.Game.mainScreen.rolepanel;
        // This offset brings the panel's close button to the centre of the window, so that a click
        // there has two possible takers. It is rounded because the dropped position is compared
        // for equality.
        var moved = Vector2.Round(shown.Bounds.Center - BattleLayout.AutoClose.Center - Auto.loction);
        var grip = _player.FindPicture(Panel).Position + new Vector2(60, 100);
        _player.Drag(grip, grip + moved);
        var dropped = BattleLayout.AutoPanelStart + moved;
        Assert.Equal(dropped, Auto.loction);
        shown.Show();
        _player.Frames();
        var closeButton = Auto.loction + BattleLayout.AutoClose.Center;

        var drawn = _player.Host.Runtime.Draws.Commands.ToArray().ToList();
        // Later draw commands cover earlier ones, so the lower index lies underneath.
        Assert.True(drawn.FindIndex(command => command.Picture?.Path == Panel) < drawn.FindIndex(command => command.Area == shown.Bounds));

        // The click falls on the covered close button; a panel that is still visible shows that
        // the window took it.
        _player.HandClick(closeButton);
        Assert.True(Auto.isVisble);
        _player.RightClick(Auto.loction + new Vector2(60, 100));

        Assert.Equal((true, 20, dropped), (Auto.isVisble, Auto.num, Auto.loction));
    }
}
