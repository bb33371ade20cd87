using System.Collections.Concurrent;
using System.Diagnostics;

namespace Cloudroad.Harness;

/// <summary>Another process, with what it has printed.</summary>
public sealed class Child : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process _process;

    /// <param name="environment">A null value removes the variable.</param>
    public Child(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["LC_ALL"] = "C.UTF-8";
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The built game, which lies beside the tests.</summary>
    public static string Game => Path.Combine(AppContext.BaseDirectory, "Cloudroad.Desktop.dll");

    public int Id => _process.Id;
    public bool HasEnded => _process.HasExited && ExitCode() is var _;
    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];

    public void UntilPrinted(string line) => Until(() => Output.Contains(line), $"'{line}'");

    /// <summary>Waits for something that this process should bring about.</summary>
    public void Until(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        for (var ended = false; !condition(); Thread.Sleep(50))
        {
            if (ended || watch.Elapsed > Patience)
            {
                throw Failure($"Waited in vain for {what}.");
            }

            ended = HasEnded;
        }
    }

    /// <summary>Waits for its end, and for all that it printed.</summary>
    public int ExitCode()
    {
        if (!_process.WaitForExit(Patience))
        {
            throw Failure($"{_process.StartInfo.FileName} did not end.");
        }

        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Asks it to end, as the system does at shutdown.</summary>
    public void Terminate() => Process.Start("sh", ["-c", $"kill {Id}"]).WaitForExit();

    /// <summary>Ends it on the spot, with no chance to tidy up.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }

    PlayException Failure(string message) => new($"{message} It printed:\n{string.Join('\n', Output.Concat(Errors))}");

    static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
        {
            lines.Enqueue(line);
        }
    }
}
