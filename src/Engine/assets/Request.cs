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

public sealed class FileRequest(string address) : Request(address)
{
    /// <summary>Empty until the request has succeeded.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Files.Decode(Bytes);

    protected override void Load() => Bytes = Files.ReadBytes(Path);
}

public sealed class BundleRequest(string address) : Request(address)
{
    /// <summary>None until the request has succeeded.</summary>
    public Bundle? Bundle { get; private set; }

    /// <summary>Loads a bundle on the spot; none, with a report, when that fails.</summary>
    public static Bundle? LoadNow(string path)
    {
        try
        {
            return Open(path);
        }
        catch (IOException error)
        {
            Diagnostics.Report($"{path}: {error.Message}");
            return null;
        }
    }

    protected override void Load() => Bundle = Open(Path);

    static Bundle Open(string path)
    {
        var bundle = new Bundle(Files.OpenRead(path));
        Runtime.Current.Bundles.Add(bundle);
        return bundle;
    }
}
