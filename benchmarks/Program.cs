using Cloudroad.Benchmarks;

// Two benchmarks start this program again, as the process that they measure.
switch (args)
{
    case [CrashBenchmark.SaverRole, var folder]:
        return CrashBenchmark.SaveUntilKilled(folder);
    case [WindowTour.Role, var folder, var launched]:
        return WindowTour.Open(folder, long.Parse(launched));
}

// Each benchmark prints its measurements, one "key value unit" a line.
var benchmarks = new Dictionary<string, Action>
{
    ["balance"] = BalanceBenchmark.Run,
    ["battles"] = BattlesBenchmark.Run,
    ["crash"] = CrashBenchmark.Run,
    ["frames"] = FramesBenchmark.Run,
    ["paths"] = PathsBenchmark.Run,
    ["saves"] = SavesBenchmark.Run,
    ["window"] = WindowBenchmark.Run,
    ["soak"] = () => SoakBenchmark.Run(args[1..]),
};

if (args is [var name, ..] && benchmarks.TryGetValue(name, out var run))
{
    run();
    return 0;
}

Console.Error.WriteLine($"Usage: ./bench NAME, where NAME is one of: {string.Join(", ", benchmarks.Keys)}");
return args.Length == 0 ? 0 : 2;
