/*
 * Plays the start of the built game in a window on a virtual display, with an in-process twin as
 * the model of what the window should show. Two tests drive both through WindowPlayer, which waits
 * for the window at each step. The two hint line tests start the game themselves and compare
 * glimpses: one twin gives the plain title screen, a second twin with the same trouble gives the
 * hint, and the window must match both.
 */
using Cloudroad.Game;

namespace Cloudroad.Desktop.Tests;

/// <summary>The first minute of the built game, in its real window.</summary>
[Collection(TwinCollection.Name)]
public sealed class OpeningTests
{
    const string Name = "云舟";

    [WindowFact]
    public void A_hero_is_created_claims_a_pet_walks_off_and_is_there_at_the_next_start()
    {
        using var display = new VirtualDisplay(WindowPlayer.Width, WindowPlayer.Height);
        display.AddKeysFor(Name);
        // The first player is disposed before this returns, so the second start below does not
        // overlap the first.
        var save = PlayAndClose(display);
        Assert.Equal((WindowPlayer.Role, Name), (save.rolelist.Single().rolename, save.rolelist.Single().roleremark));
        Assert.Equal("麒麟", save.petlist.Single().petname);

        // The new twin starts from the save that the first run stored, so the window matches it
        // only if the game continues from the same place.
        using var player = new WindowPlayer(display, save.OnDevice());
        player.Sees("the title screen");
        player.LeaveTitle(WindowPlayer.Continue, "the street where the walk ended", WindowPlayer.AboveThePetCheck);
        player.Close();
    }

    [WindowFact]
    public void Escape_asks_before_quitting_and_yes_ends_the_game()
    {
        using var display = new VirtualDisplay(WindowPlayer.Width, WindowPlayer.Height);
        var device = Saves.New().OnDevice();
        var data = Directory.CreateDirectory(Path.Combine(display.Folder, "data")).FullName;
        // The identifier and the save of one device are written before the window opens, so the
        // window and the twin start from the same state.
        File.WriteAllText(Path.Combine(data, "device-id"), device.Id);
        File.WriteAllText(Path.Combine(data, SaveList.FileName), device.Files[Device.SavePath]);

        using var player = new WindowPlayer(display, device);
        player.Sees("the title screen");
        player.LeaveTitle(WindowPlayer.Continue, "the town");
        player.Tap(Key.Escape, "Escape");
        player.Sees("the quit question", messageBoxLayout.Start);
        player.Click(player.Twin.Find("是").Center);
        // Yes must end the game by itself, so the test waits for that and does not close the
        // window.
        player.UntilEnded();
    }

    [WindowFact]
    public void A_bundle_that_cannot_be_installed_is_named_on_the_hint_line()
    {
        using var display = new VirtualDisplay(WindowPlayer.Width, WindowPlayer.Height);
        var data = Path.Combine(display.Folder, "data");
        var blocked = Path.Combine(data, "Andriod_data", "data_4");
        // A folder with something in it stands where the bundle's file belongs, so no file can
        // take its place.
        Directory.CreateDirectory(Path.Combine(blocked, "in the way"));

        Glimpse complete, named;
        Rect hint;
        using (var twin = Player.AtTitle())
        {
            complete = Glimpse.Of(twin, display.Folder);
        }

        var device = new Device();
        // The twin meets the matching trouble through this null entry, which makes it show the
        // hint about a missing file.
        device.Files[MemoryFiles.DataFolder + "/Andriod_data/data_4"] = null;
        using (var twin = Player.Launch(device))
        {
            // Only the words before the path: the twin's data folder is not the window's.
            const string words = "提示：缺少文件";
            twin.Until(() => twin.Sees(words));
            twin.Frames(2);
            named = Glimpse.Of(twin, display.Folder);
            hint = StartLoginLayout.Hint with { Width = Gui.Measure(words, Package.Skin("guiskin/smallmap").Label).X };
        }

        using var game = display.Open(Child.Game, "--data-dir", data, "--size", $"{WindowPlayer.Width}x{WindowPlayer.Height}");
        // Two conditions hold together: the window has gone from black to the title screen, and
        // the hint's squares differ from the plain title. The first alone would pass with no hint
        // shown, as a short line covers few of the screen's squares.
        game.Until(() => Glimpse.Of(display, WindowPlayer.Width) is var window
            && window.Follows(Glimpse.Black, complete, Screen.Bounds) && window.Covers(complete, named, hint), "the hint line");
        game.Terminate();
        // A bundle that cannot be installed does not stop the game, so it still ends normally when
        // told to.
        Assert.Equal(0, game.ExitCode());
        Assert.Contains(game.Errors, line => line.Contains(blocked + " cannot be installed", StringComparison.Ordinal));
    }

    /// <summary>Root reads any file whatever its mode, so as root the game runs as nobody.</summary>
    [WindowFact]
    public void A_save_that_this_user_may_not_read_is_named_so_on_the_hint_line()
    {
        using var display = new VirtualDisplay(WindowPlayer.Width, WindowPlayer.Height);
        var (data, root) = (Path.Combine(display.Folder, "data"), Environment.UserName == "root");
        var save = Path.Combine(data, SaveList.FileName);
        Directory.CreateDirectory(data);
        // Others may enter this folder but not write to it, which is enough for nobody to reach
        // the data folder. That one is open to all, as the game makes files there.
        File.SetUnixFileMode(display.Folder, (UnixFileMode)0b111_101_101);
        File.SetUnixFileMode(data, (UnixFileMode)0b111_111_111);
        File.WriteAllText(save, "whole, for all the game can tell");
        // Mode 600 keeps nobody out of root's file; an ordinary user owns the file and is kept out
        // only by a mode of none.
        File.SetUnixFileMode(save, root ? UnixFileMode.UserRead | UnixFileMode.UserWrite : UnixFileMode.None);

        Glimpse complete, named;
        Rect hint;
        using (var twin = Player.AtTitle())
        {
            complete = Glimpse.Of(twin, display.Folder);
        }

        var device = new Device();
        device.Files[Device.SavePath] = "";
        // Only the save fails to read; null lets every other path through. The entry set above
        // makes the save exist, so the twin finds a file it cannot read and not a missing one.
        device.Files.FailsToRead = path => path == Device.SavePath ? new ReadDenied(path) : null;
        using (var twin = Player.Launch(device, expect: SaveList.FileName))
        {
            const string words = "提示：无法读取（没有读取权限）";
            twin.Until(() => twin.Sees(words));
            twin.Frames(2);
            named = Glimpse.Of(twin, display.Folder);
            hint = StartLoginLayout.Hint with { Width = Gui.Measure(words, Package.Skin("guiskin/smallmap").Label).X };
        }

        string[] line = [Child.Game, "--data-dir", data, "--size", $"{WindowPlayer.Width}x{WindowPlayer.Height}"];
        using var game = root ? display.OpenAsNobody(line) : display.Open(line);
        game.Until(() => Glimpse.Of(display, WindowPlayer.Width) is var window
            && window.Follows(Glimpse.Black, complete, Screen.Bounds) && window.Covers(complete, named, hint), "the hint line");
        game.Terminate();
        Assert.Equal(0, game.ExitCode());
        Assert.Contains(game.Errors, line => line.Contains("save.x3 could not be read, as this user has no permission to read it"));
        Assert.Equal("whole, for all the game can tell", File.ReadAllText(save));
    }

    static SaveList PlayAndClose(VirtualDisplay display)
    {
        using var player = new WindowPlayer(display, new Device());
        var twin = player.Twin;
        player.Sees("the title screen");
        player.CreateHero(() =>
        {
            player.Sees("the name field selected", CreatRoleLayout.NameField);
            // Each character is awaited in the window before the next is typed, so a lost key
            // fails at its own character.
            foreach (var character in Name)
            {
                player.Type($"{character}");
                player.Sees($"{character} in the name field", CreatRoleLayout.NameField);
            }
        });
        player.Sees("the town");

        var goal = player.TakeAPetAndWalk();
        player.Sees("the end of the walk");
        player.Close();

        // The stored position may lie up to 50 from the goal, so the walk need not end exactly on
        // it.
        Assert.InRange(Vector2.Distance(Cells.Point(player.Stored.maininfo.loc), goal), 0, 50);
        return player.Stored;
    }
}
