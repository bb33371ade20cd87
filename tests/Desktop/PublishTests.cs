using Cloudroad.Game;

namespace Cloudroad.Desktop.Tests;

/// <summary>The game as a player gets it: a published folder, played from wherever it was put.</summary>
[Collection(TwinCollection.Name)]
public sealed class PublishTests
{
    /// <summary>A name in Latin letters, which the keyboard of the virtual display has without being given them.</summary>
    const string Name = "yunzhou";

    /// <summary>
    /// Published into a scratch folder, moved from there, and run with the checkout it was built in covered by an empty
    /// folder, as on a machine that never had it.
    /// </summary>
    [WindowFact]
    public void A_published_game_moved_far_from_its_checkout_starts_a_new_game_and_continues_it()
    {
        using var display = new VirtualDisplay(WindowPlayer.Width, WindowPlayer.Height);
        var published = Publish("linux-x64", Path.Combine(display.Folder, "published"));
        var moved = Path.Combine(display.Folder, "games", "Cloudroad");
        Directory.CreateDirectory(Path.GetDirectoryName(moved)!);
        Directory.Move(published, moved);
        var data = Path.Combine(display.Folder, "saves");

        Child Open(string dataFolder) => display.Start("unshare", [
            "--mount", "sh", "-c", """mount -t tmpfs none "$0" && exec "$@" """, Checkout.Root,
            Path.Combine(moved, "Cloudroad.Desktop"), "--data-dir", dataFolder, "--size", $"{WindowPlayer.Width}x{WindowPlayer.Height}"]);

        NewGameAndContinue(display, data, Open, player => player.Close());
    }

    /// <summary>Creates a hero in a new game, closes the window, and continues the game in the next.</summary>
    /// <param name="data">The data folder that <paramref name="open"/> gives the game, as this machine names it.</param>
    /// <param name="close">Closes the window as its system lets a player.</param>
    internal static void NewGameAndContinue(VirtualDisplay display, string data, Func<string, Child> open, Action<WindowPlayer> close)
    {
        SaveList created;
        using (var player = new WindowPlayer(display, new Device(), data, open))
        {
            player.Sees("the title screen");
            player.CreateHero(() =>
            {
                foreach (var character in Name)
                {
                    player.Type($"{character}");
                }
            });
            player.Sees("the town");
            close(player);
            created = player.Stored;
        }

        Assert.Equal((WindowPlayer.Role, Name), (created.rolelist.Single().rolename, created.rolelist.Single().roleremark));
        using (var player = new WindowPlayer(display, created.OnDevice(), data, open))
        {
            player.Sees("the title screen");
            player.LeaveTitle(WindowPlayer.Continue, "the town", WindowPlayer.AboveThePetCheck);
            close(player);
        }
    }

    /// <summary>Publishes the game for a system, self-contained, and answers the folder.</summary>
    /// <param name="runtime">The system, such as linux-x64.</param>
    static string Publish(string runtime, string folder)
    {
        using var publish = new Child("dotnet", [
            "publish", Path.Combine(Checkout.Root, "src", "Desktop"), "-c", "Release", "-r", runtime, "--self-contained",
            "-o", folder, "-p:RestoreLockedMode=true", "-v", "quiet", "-nologo"]);
        Assert.True(publish.ExitCode() == 0, $"The publishing failed:\n{string.Join('\n', publish.Output.Concat(publish.Errors))}");
        return folder;
    }
}

/// <summary>The Windows build that ./wine-check publishes, copied to a folder of its own in a Windows that never saw the checkout.</summary>
[Collection(TwinCollection.Name)]
public sealed class PublishedWineTests
{
    const string Program = @"C:\Games\Cloudroad\Cloudroad.Desktop.exe", Data = @"C:\Games\data2";

    [WineFact]
    public void The_Windows_build_copied_elsewhere_plays_there_and_says_what_it_lacks_as_Windows_names_it()
    {
        using var display = new VirtualDisplay(WindowPlayer.Width, WindowPlayer.Height);
        using var wine = new Wine(display);
        var copy = Path.Combine(wine.Drive, "Games", "Cloudroad");
        Copy(Path.GetDirectoryName(Environment.GetEnvironmentVariable(Wine.BuildVariable))!, copy);
        Child Open() => wine.OpenProgram(Program, null, "--data-dir", Data, "--size", $"{WindowPlayer.Width}x{WindowPlayer.Height}");

        PublishTests.NewGameAndContinue(display, Path.Combine(wine.Drive, "Games", "data2"), _ => Open(), player => player.CloseWithKeys("alt+F4"));

        File.Delete(Path.Combine(copy, "content", "package", "data_0"));
        using (var game = Open())
        {
            game.Until(() => game.Errors.Any(line => line.StartsWith(@"C:\Games\Cloudroad\content\package\data_0: ", StringComparison.Ordinal)),
                "the missing file named with backslashes");
            display.Do("windowfocus", "--sync", display.Window());
            display.Do("key", "alt+F4");
            Assert.Equal(0, game.ExitCode());
        }

        // Windows has neither apt nor Debian's package of the font.
        File.Delete(Path.Combine(wine.Drive, "windows", "Fonts", Path.GetFileName(FontFile.Find()!)));
        using (var game = Open())
        {
            game.Until(() => !game.Errors.IsEmpty, "the refusal");
            var refusal = game.Errors.First();
            Assert.Contains("No Chinese font was found. Install LXGW WenKai", refusal);
            Assert.DoesNotContain("apt", refusal);
        }
    }

    static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
