namespace Cloudroad.Engine;

/// <summary>The resources packaged with the application, by path and without a file ending.</summary>
public static class Package
{
    /// <summary>The name of their bundle in the package folder.</summary>
    public const string FileName = "resources";

    static PackageState State => Runtime.Current.Package;

    /// <inheritdoc cref="Bundle.Picture"/>
    public static Picture? Picture(string path, bool optional = false) => State.Bundle?.Picture(path, optional);

    public static AudioClip? Sound(string path, bool optional = false) => State.Bundle?.Sound(path, optional);

    public static byte[]? Bytes(string path, bool optional = false) => State.Bundle?.Bytes(path, optional);

    public static bool Contains(string path) => State.Bundle?.Contains(path) ?? false;

    /// <summary>The one shared, mutable skin of that path. A missing one is reported and stands in with plain white text.</summary>
    public static Skin Skin(string path)
    {
        if (!State.Skins.TryGetValue(path, out var skin))
        {
            var key = path.Replace('\\', '/');
            skin = State.Skins.GetValueOrDefault(key) ?? (Bytes(key) is { } file ? Engine.Skin.Read(file) : new Skin());
            State.Skins[path] = State.Skins[key] = skin;
        }

        return skin;
    }
}

/// <summary>One run's packaged bundle and the skins read from it.</summary>
sealed class PackageState
{
    readonly Lazy<Bundle?> _bundle = new(Open);

    public Bundle? Bundle => _bundle.Value;
    public Dictionary<string, Skin> Skins { get; } = [];

    static Bundle? Open()
    {
        var path = Path.Combine(Files.PackageFolder, Package.FileName);
        if (!Files.Exists(path))
        {
            Diagnostics.Missing(path);
            return null;
        }

        return BundleRequest.LoadNow(path);
    }
}
