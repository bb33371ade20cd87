using Cloudroad.Game;
using SkiaSharp;

namespace Cloudroad.Desktop.Tests;

/// <summary>The first steps of the README, played with the Windows build under Wine.</summary>
[Collection(TwinCollection.Name)]
public sealed class WineTests
{
    /// <summary>A Chinese name, and the keys that spell it in pinyin.</summary>
    const string Name = "云州", Sounds = "yunzhou";

    /// <summary>How far, in screen pixels, the Windows build may end a run of text from where the Linux build ends it.</summary>
    const float FewPixels = 6;

    /// <summary>How far, in screen pixels, a run's ink may reach past where the next run begins: a glyph's edge, not a glyph.</summary>
    const float Touch = 2;

    const string Shore = "东海湾";

    static readonly afightboss Boss = Saves.Tables.afightbosslist.First(boss => boss.mapname == Shore);

    /// <summary>Where the check leaves a picture of each step, to be looked at when one fails.</summary>
    static readonly string Pictures = Path.Combine(Checkout.Root, "build", "wine-check");

    [WineFact]
    public void The_Windows_build_starts_a_game_walks_opens_the_bag_wins_a_battle_and_continues_it()
    {
        Directory.CreateDirectory(Pictures);
        using var display = new VirtualDisplay(WindowPlayer.Width, WindowPlayer.Height);
        using var wine = new Wine(display);
        using var typing = new InputMethod(display);
        List<(PaintedLine Line, float[] Ends)> windows = [], linux = [];

        // Each start of the game under Wine, with a twin of the given device, plays some steps; a failed step is pictured.
        T Play<T>(Device twinsDevice, Func<WindowPlayer, T> steps, InputMethod? typing = null)
        {
            using var player = new WindowPlayer(display, twinsDevice, wine.DataFolder,
                _ => wine.Open(typing, "--size", $"{WindowPlayer.Width}x{WindowPlayer.Height}"));
            try
            {
                return steps(player);
            }
            catch
            {
                Keep(display, "failed");
                throw;
            }
        }

        // The starts follow within half a minute, which would put the pet-picture check of a quick reload over the map.
        void AsHalfAMinuteLater() => File.Delete(Path.Combine(wine.DataFolder, "keytime.pref"));

        // The hero is named through the input method. While it takes the keys, the game under Wine heeds no Alt+F4, and it
        // crashes on closing once the input method is gone, so this start, whose save is written as the hero is made, is
        // ended from outside.
        var created = Play(new Device(), player =>
        {
            Step(display, "title", () => player.Sees("the title screen"));
            // Whether the name arrived whole is read from the save: the field's caret blinks out of step with the twin's.
            player.CreateHero(() => player.Spell(Name, Sounds));
            Step(display, "town", () => player.Sees("the town"));
            return player.Stored;
        }, typing);
        Assert.Equal((WindowPlayer.Role, Name), (created.rolelist.Single().rolename, created.rolelist.Single().roleremark));
        typing.Dispose();

        AsHalfAMinuteLater();
        var walked = Play(created.OnDevice(), player =>
        {
            var twin = player.Twin;
            player.Sees("the title screen");
            player.LeaveTitle(WindowPlayer.Continue, "the town");
            var goal = player.TakeAPetAndWalk(atTheDialogue: () => Read(display, player, "dialogue", PaintedLine.Dialogue(twin), windows));
            Step(display, "walk", () => player.Sees("the end of the walk"));

            player.Click(mainScreenLayout.Bag.Area.Center);
            Step(display, "bag", () => player.Sees("the bag"));
            player.CloseWithKeys("alt+F4");

            var stored = player.Stored;
            Assert.Equal((WindowPlayer.Role, Name), (stored.rolelist.Single().rolename, stored.rolelist.Single().roleremark));
            Assert.Equal("麒麟", stored.petlist.Single().petname);
            Assert.InRange(Vector2.Distance(Cells.Point(stored.maininfo.loc), goal), 0, 50);
            return stored;
        });

        AsHalfAMinuteLater();
        Play(walked.OnDevice(), player =>
        {
            player.Sees("the title screen");
            player.LeaveTitle(WindowPlayer.Continue, "the street where the walk ended");
            Keep(display, "continued");
            player.CloseWithKeys("alt+F4");
            return player.Stored;
        });

        // The same hero, as if played on to a level that beats the shore's boss alone, and standing beside it.
        var raised = walked.WithLevel(100).WithEquipment(100).At(Shore, MapSpace.ToScene(Cells.Point(Boss.loc)) + new Vector2(150, 0));
        var deviceId = File.ReadAllText(Path.Combine(wine.DataFolder, "device-id"));
        File.WriteAllText(Path.Combine(wine.DataFolder, SaveList.FileName), raised.ToFileText(deviceId));
        AsHalfAMinuteLater();
        var won = Play(raised.OnDevice(), player =>
        {
            var twin = player.Twin;
            player.Sees("the title screen");
            player.LeaveTitle(WindowPlayer.Continue, "the shore");
            var map = twin.Game.mapdraw;
            player.Click(map.bossterlist.Single(boss => boss.acter.id == Boss.id).BoundsAt(map.maploc).Center);
            twin.Until(() => twin.Battle.isfight);
            Step(display, "battle", () => player.Sees("the battle", WindowPlayer.AboveThePetCheck));

            // The automatic battle attacks whatever enemy is left, round after round, in the window as in the twin.
            player.Click(twin.FindPicture("combtn/自动").Center);
            twin.Until(() => !twin.Battle.isfight, 20 * Player.Patience);
            Step(display, "won", () => player.Sees("the shore after the battle", WindowPlayer.AboveThePetCheck));
            player.CloseWithKeys("alt+F4");
            return player.Stored;
        });

        Assert.Equal((WindowPlayer.Role, Name), (won.rolelist.Single().rolename, won.rolelist.Single().roleremark));
        Assert.True(won.maininfo.bossnum > raised.maininfo.bossnum, "The boss paid no 异兽血脉点, so the battle was not won.");

        // A purchase beside the first town's pedlar, for its toast.
        var shopping = walked.With(save => save.maininfo.money = 5_000_000)
            .At(WindowPlayer.Pedlar.mapname, MapSpace.ToScene(Cells.Point(WindowPlayer.Pedlar.mappoint)) + new Vector2(150, 0));
        File.WriteAllText(Path.Combine(wine.DataFolder, SaveList.FileName), shopping.ToFileText(deviceId));
        AsHalfAMinuteLater();
        Play(shopping.OnDevice(), player =>
        {
            player.Sees("the title screen");
            player.LeaveTitle(WindowPlayer.Continue, WindowPlayer.Pedlar.mapname, WindowPlayer.AboveThePetCheck);
            Buy(player, line => Read(display, player, "toast", line, windows));
            player.CloseWithKeys("alt+F4");
            return player.Stored;
        });

        // The same lines in the Linux build, which has drawn them where they were measured.
        using (var native = new VirtualDisplay(WindowPlayer.Width, WindowPlayer.Height))
        {
            native.AddKeysFor(Name);
            using (var player = new WindowPlayer(native, new Device()))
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
                player.TakeAPetAndWalk(atTheDialogue: () => Read(native, player, "linux-dialogue", PaintedLine.Dialogue(player.Twin), linux));
                player.Close();
            }

            File.Delete(Path.Combine(native.Folder, "data", "keytime.pref"));
            using (var player = WindowPlayer.Continuing(native, shopping))
            {
                player.Sees("the title screen");
                player.LeaveTitle(WindowPlayer.Continue, WindowPlayer.Pedlar.mapname, WindowPlayer.AboveThePetCheck);
                Buy(player, line => Read(native, player, "linux-toast", line, linux));
                player.Close();
            }
        }

        // Judged as a player reads them: each run of a line ends before the next begins, the last inside the frame, and every
        // one where the Linux build ends it.
        Assert.Equal(2, windows.Count);
        var runs = windows.Zip(linux, (windows, linux) => windows.Line.Runs.Select((text, i) => (windows.Line, Text: text,
            Until: i + 1 < windows.Line.Runs.Count ? windows.Line.Starts[i] + Touch : windows.Line.Box.Right,
            Windows: windows.Ends[i], Linux: linux.Ends[i]))).SelectMany(line => line).ToArray();
        var report = string.Join("; ", runs.Select(run =>
            $"\"{run.Text}\" of {run.Line} ends at {run.Windows} under Wine, {run.Linux} on Linux, and may end at {run.Until}"));
        File.WriteAllText(Path.Combine(Pictures, "ends.txt"), report);
        Assert.True(runs.All(run => run.Windows <= run.Until && run.Linux <= run.Until && Math.Abs(run.Windows - run.Linux) <= FewPixels),
            report);
    }

    /// <summary>Buys a good from the pedlar, who stands beside the hero, and tells the toast that says so.</summary>
    static void Buy(WindowPlayer player, Action<PaintedLine> toast)
    {
        var twin = player.Twin;
        player.ChooseAtThePedlar("血瓶");
        player.Click(twin.Find("购买").Center);
        twin.Until(() => twin.Sees("购买成功"));
        var line = PaintedLine.Toast(twin, "购买成功");
        player.Sees("the toast", line.Box, amidToasts: true);
        toast(line);
    }

    /// <summary>Reads where the window paints a line, and keeps a picture of it.</summary>
    static void Read(VirtualDisplay display, WindowPlayer player, string name, PaintedLine line, List<(PaintedLine, float[])> ends)
    {
        ends.Add((line, player.EndsOf(line)));
        Keep(display, name);
    }

    /// <summary>Takes a step and keeps a picture of the window, named after it.</summary>
    static void Step(VirtualDisplay display, string name, Action step)
    {
        step();
        Keep(display, name);
    }

    /// <summary>Keeps a picture of the window in <see cref="Pictures"/>.</summary>
    static void Keep(VirtualDisplay display, string name)
    {
        using var picture = new SKBitmap(WindowPlayer.Width, WindowPlayer.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (var y = 0; y < WindowPlayer.Height; y++)
        {
            foreach (var (x, color) in display.Row(y).Index())
            {
                picture.SetPixel(x, y, new SKColor((uint)color | 0xff000000));
            }
        }

        using var file = File.Create(Path.Combine(Pictures, $"{name}.png"));
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
