namespace Cloudroad.Benchmarks;

/// <summary>
/// Kills, at a random moment, a process that does nothing but change a late-game save on the disk. The game's loader must then
/// find the last state that the process acknowledged, or the one after. Each process carries on from what the last one left.
/// </summary>
static class CrashBenchmark
{
    public const string SaverRole = "--save-until-killed";

    const int Kills = 200;
    const string DeviceId = "13579-crash-device";

    public static void Run()
    {
        // Not among the temporary files, which many systems keep in memory.
        var folder = Directory.CreateDirectory(Path.Combine(Checkout.Root, "build", $"crash-{Environment.ProcessId}")).FullName;
        var file = Path.Combine(folder, SaveList.FileName);
        var firstState = Saves.Late().With(save => Stamp(save, 0)).ToFileText(DeviceId);
        File.WriteAllText(file, firstState);

        int lost = 0, midWrite = 0, writes = 0;
        for (var kill = 1; kill <= Kills; kill++)
        {
            using var saver = new Child("dotnet", [typeof(CrashBenchmark).Assembly.Location, SaverRole, folder]);
            saver.Until(() => !saver.Output.IsEmpty, "the first write");
            Thread.Sleep(Random.Shared.Next(50));
            saver.Kill();

            var acknowledged = int.Parse(saver.Output.Last());
            writes += saver.Output.Count;
            midWrite += File.Exists(file + ".tmp") ? 1 : 0;
            var stored = Load(folder);
            if (stored != acknowledged && stored != acknowledged + 1)
            {
                lost++;
                Console.Error.WriteLine($"kill {kill}: state {acknowledged} was acknowledged, but {stored?.ToString() ?? "none"} loads");
                File.WriteAllText(file, firstState);
            }
        }

        Directory.Delete(folder, recursive: true);
        Console.WriteLine($"kills {Kills} count");
        Console.WriteLine($"kills_mid_write {midWrite} count");
        Console.WriteLine($"writes {writes} count");
        Console.WriteLine($"lost_saves {lost} count");
    }

    /// <summary>The process to be killed. It prints the number of each state once the game has called it saved.</summary>
    public static int SaveUntilKilled(string folder)
    {
        for (var state = Load(folder) + 1; state is { } next && Save.Change(save => Stamp(save, next)); state++)
        {
            Console.WriteLine(next);
        }

        return 1;
    }

    /// <summary>Numbers a state in two rows far apart, and varies the length of the file.</summary>
    static void Stamp(SaveList save, int state)
    {
        save.maininfo.money = save.itemlist[^1].itemnum = state;
        save.Character().roleremark = new string('云', 1 + state % 7 * 100);
    }

    /// <summary>Begins a run of the game on the folder and answers the state of its save; null unless that loads whole.</summary>
    static int? Load(string folder)
    {
        var headless = new HeadlessHost().Runtime.Platform;
        _ = new Runtime(headless with { DataFolder = folder, DeviceId = DeviceId, Files = new DiskFileSystem() });
        Diagnostics.Sink = Console.Error.WriteLine;
        RunState.Reset();
        return SaveLoader.Load() is SaveLoadResult.Loaded or SaveLoadResult.Upgraded && Save.getIt() is { } save && save.maininfo.money == save.itemlist[^1].itemnum
            ? save.itemlist[^1].itemnum
            : null;
    }
}
