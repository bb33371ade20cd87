/*
 * Opens a save with three pieces of one item, picks the item up from the bag and presses on plates
 * and then on bare map. The twin tells where things are and which question is asked, while Sees
 * waits for the window.
 */
using Cloudroad.Game;

namespace Cloudroad.Desktop.Tests;

/// <summary>A piece held from the bag, in the real window.</summary>
[Collection(TwinCollection.Name)]
public sealed class HeldPieceTests
{
    [WindowFact]
    public void A_held_piece_is_offered_for_destruction_by_a_press_on_bare_map_and_not_by_one_on_a_plate()
    {
        using var display = new VirtualDisplay(WindowPlayer.Width, WindowPlayer.Height);
        var save = Saves.New().WithLevel(40).WithItem("金创药", 3);
        using var player = WindowPlayer.Continuing(display, save);
        var twin = player.Twin;
        player.Sees("the title screen");
        player.LeaveTitle(Screen.Bounds.Center, save.maininfo.mapname, WindowPlayer.AboveThePetCheck);

        player.Click(mainScreenLayout.Bag.Area.Center);
        player.Sees("the bag");
        player.Click(twin.FindInBag("金创药"));
        foreach (var plate in (Vector2[])[new(1560, 90), new(100, 60)])
        {
            player.Click(plate);
            Assert.False(twin.Game.messagebox.isVisble, $"A press at {plate} asks.");
        }

        // No plate lies here, so this press raises the question that the two above must not.
        player.Click(new Vector2(1400, 500));
        Assert.True(twin.Sees("确定要摧毁【金创药】吗？"));
        player.Sees("the question");
        player.Click(twin.Find("否").Center);
        player.Sees("the question gone");
        player.Close();
        // Answering no has to leave all three pieces in the stored save.
        Assert.Equal(3, player.Stored.CountOf("金创药"));
    }
}
