namespace Cloudroad.Engine;

/// <summary>Opens a <see cref="Engine.Bundle"/>, which stays open for the run.</summary>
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
