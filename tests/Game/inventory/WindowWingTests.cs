/*
 * Clicks on the bag's side panel, its character tabs and a window's item picker while the task
 * window lies under them. SlideUnder brings that window under the point first, and the test then
 * checks that the last entry of FormPop.st, the window on top, is still the one that was clicked.
 */
namespace Cloudroad.Game.Tests;

/// <summary>The parts of a window that lie outside its frame, with another window under them.</summary>
public sealed class WindowWingTests : IDisposable
{
    readonly Player _player = Player.From(Saves.Middle());

    Window Under => _player.Game.mainScreen.taskpanel;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_bag_keeps_the_clicks_on_its_side_panel_and_its_character_tabs()
    {
        var bag = _player.BagWindow;
        Under.Open();
        _player.ToggleBag();

        foreach (var point in new[] { _player.BagSlot("shouzhuo"), bag.Corner + ItemBagLayout.RoleButton(1) + new Vector2(20) })
        {
            SlideUnder(point);
            _player.Click(point);
            Assert.Equal(bag.FormName, FormPop.st[^1].formname);
        }

        // The last click went to role button 1, the second character, so the tab did act and
        // didn't merely block the click.
        Assert.Equal(2, bag.role!.id);
    }

    [Fact]
    public void A_picker_shields_what_is_under_it_and_raises_its_host()
    {
        var picker = _player.PetWindow.daojuPanel;
        var picks = 0;
        picker.OnClick += (_, _) => picks++;
        Under.Open();
        _player.TogglePets();
        picker.loction = new Vector2(1100, 100);
        _player.Click("使用物品");
        SlideUnder(picker.Corner + new Vector2(20));

        _player.Pick(picker.itemCollectPanel, "金创药");
        Assert.Equal(_player.PetWindow.FormName, FormPop.st[^1].formname);

        // Moved out of the way and opened again, the task window is now on top. The second pick
        // therefore has to raise the pet window, where the first only had to keep it there.
        Under.Close();
        Under.loction = new Vector2(0, 800);
        Under.Open();
        _player.Frames();
        _player.Pick(picker.itemCollectPanel, "金创药");
        Assert.Equal((2, _player.PetWindow.FormName), (picks, FormPop.st[^1].formname));
    }

    /// <summary>
    /// Puts the window 20 to the left and above the point, so that the point lies inside it, and
    /// runs frames so that the new place counts before the click.
    /// </summary>
    void SlideUnder(Vector2 point)
    {
        Under.loction = point - new Vector2(20);
        _player.Frames();
    }
}
