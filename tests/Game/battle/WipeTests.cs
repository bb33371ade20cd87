/*
 * Presses a button just as a fight starts, for three kinds of button, and compares the map name
 * and the number of pets from before the press with those found once the fight is on.
 */
namespace Cloudroad.Game.Tests;

public sealed class WipeTests
{
    [Theory]
    [InlineData("to the pet park")]
    [InlineData("to the faction's seat")]
    [InlineData("releasing a pet")]
    public void Nothing_pressed_during_the_wipe_moves_or_changes_the_party(string press)
    {
        using var player = Player.From(Saves.Middle());
        var (map, pets) = (Static_info.mapName, player.Saved.petlist.Count);
        var button = mainScreenLayout.PetPark.Area.Center;
        if (press == "to the faction's seat")
        {
            player.ToggleSkills();
            button = player.Find("传送师门").Center;
        }
        else if (press == "releasing a pet")
        {
            player.Game.messagebox.setInfo("放生？", messageBox.ReleasePet, player.Saved.petlist[0]);
            player.Frames();
            button = player.Find("是").Center;
        }

        // The fight is created before the click so that the press lands during the wipe, which
        // isdrawqhcj confirms right after it.
        TaskEnemyCreat.creatcwgy_Fight(player.Game, "泡泡");
        player.Click(button);
        Assert.True(player.Battle.isdrawqhcj);
        player.Until(() => player.Battle.isfight);

        Assert.Equal((map, pets), (Static_info.mapName, player.Saved.petlist.Count));
    }
}
