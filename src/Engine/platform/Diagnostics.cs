namespace Cloudroad.Engine;

/// <summary>The one sink for everything that the game catches. Tests listen here and fail on a surprise.</summary>
public static class Diagnostics
{
    public static Action<string> Sink { get; set; } = Console.Error.WriteLine;

    /// <summary>Told the path of every required asset that could not be found.</summary>
    public static Action<string> MissingSink { get; set; } = path => Console.Error.WriteLine($"missing asset: {path}");

    public static void Report(string message) => Sink(message);

    public static void Report(string what, Exception error) => Sink($"{what}: {error}");

    internal static void Missing(string path) => MissingSink(path);
}
