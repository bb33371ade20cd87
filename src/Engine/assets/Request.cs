namespace Cloudroad.Engine;

/// <summary>The loading of a local file, by path or "file://" address. It ends in a later frame, with a result or an error text.</summary>
public abstract class Request
{
    const string Scheme = "file://";

    protected Request(string address)
    {
        Path = address.StartsWith(Scheme, StringComparison.Ordinal) ? address[Scheme.Length..] : address;
        Script.StartTask(Run());
    }

    public string Path { get; }
    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1. A failed request never reaches 1.</summary>
    public float Progress { get; private set; }

    /// <summary>None unless it failed.</summary>
    public string? Error { get; private set; }

    /// <summary>Does the loading, or throws an <see cref="IOException"/>.</summary>
    protected abstract void Load();

    IEnumerable<Wait> Run()
    {
        yield return Wait.Frame;
        try
        {
            Load();
            Progress = 1;
        }
        catch (IOException error)
        {
            Error = $"{Path}: {error.Message}";
        }

        IsDone = true;
    }
}
