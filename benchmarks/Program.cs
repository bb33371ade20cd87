using Cloudroad.Benchmarks;

// Each benchmark prints its measurements, one "key value unit" a line.
var benchmarks = new Dictionary<string, Action>
{
    ["battles"] = BattlesBenchmark.Run,
    ["paths"] = PathsBenchmark.Run,
    ["saves"] = SavesBenchmark.Run,
};

if (args is [var name] && benchmarks.TryGetValue(name, out var run))
{
    run();
    return 0;
}

Console.Error.WriteLine($"Usage: ./bench NAME, where NAME is one of: {string.Join(", ", benchmarks.Keys)}");
return args.Length == 0 ? 0 : 2;
