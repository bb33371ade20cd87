using System.Diagnostics;
using Cloudroad.Desktop;

namespace Cloudroad.Benchmarks;

/// <summary>
/// Opens the game in a real window, in a process of its own and on a new data folder, and prints what its
/// <see cref="WindowTour"/> measures. Without a display it starts one, on which OpenGL is drawn in software.
/// </summary>
static class WindowBenchmark
{
    public static void Run()
    {
        var headless = OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        using var display = headless ? new VirtualDisplay(Screen.Width, Screen.Height) : null;
        var folder = Directory.CreateTempSubdirectory("cloudroad").FullName;
        try
        {
            using (var data = new DataFolder(folder))
            {
                File.WriteAllText(Path.Combine(folder, SaveList.FileName), BusyScenes.Party().ToFileText(data.DeviceId()));
            }

            string[] arguments = [typeof(WindowBenchmark).Assembly.Location, WindowTour.Role, folder, $"{Stopwatch.GetTimestamp()}"];
            using var game = display?.Open(arguments) ?? new Child("dotnet", arguments);
            Console.Error.WriteLine("The tour takes about five minutes.");
            Relay(game);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void Relay(Child game)
    {
        for (var ended = false; !ended; Thread.Sleep(200))
        {
            ended = game.HasEnded;
            while (game.Output.TryDequeue(out var line))
            {
                Console.WriteLine(line);
            }

            while (game.Errors.TryDequeue(out var line))
            {
                Console.Error.WriteLine(line);
            }
        }

        if (game.ExitCode() != 0)
        {
            throw new PlayException("The tour did not reach its end.");
        }
    }
}
