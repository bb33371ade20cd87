using System.Text;

namespace Cloudroad.Harness;

/// <summary>
/// A file system in memory that can be told to fail. The built content shows through it, read-only, as if it had been
/// installed.
/// </summary>
public sealed class MemoryFiles : IFileSystem
{
    public const string DataFolder = "/data";
    public const string PackageFolder = "/package";

    /// <summary>A null content hides a file of the built content.</summary>
    readonly Dictionary<string, byte[]?> _files = [];
    readonly HashSet<string> _folders = [];

    /// <summary>Asked before each write, with its path.</summary>
    public Func<string, bool> FailsToWrite { get; set; } = _ => false;

    /// <summary>What a write that <see cref="FailsToWrite"/> reports as its cause, as the real disk would.</summary>
    public WriteFault FailsAs { get; set; } = WriteFault.Unknown;

    /// <summary>Asked before each read of a file that is there, with its path: what the read meets, if it fails.</summary>
    public Func<string, IOException?> FailsToRead { get; set; } = _ => null;

    /// <summary>The paths of the successful writes, in order.</summary>
    public List<string> Writes { get; } = [];

    public IEnumerable<string> Paths => _files.Where(file => file.Value is not null).Select(file => file.Key);

    /// <summary>A file's text. Setting it is not a write of the game's; setting none deletes the file.</summary>
    public string? this[string path]
    {
        get => Exists(path) ? new StreamReader(Open(path)).ReadToEnd() : null;
        set => _files[Tidy(path)] = value is null ? null : Encoding.UTF8.GetBytes(value);
    }

    public void Put(string path, byte[] content) => _files[Tidy(path)] = content;

    public bool IsFolder(string path) => _folders.Contains(Tidy(path));

    public bool Exists(string path) => _files.TryGetValue(Tidy(path), out var content) ? content is not null : File.Exists(OnDisk(path));

    public Stream OpenRead(string path) =>
        Exists(path) && FailsToRead(path) is { } failure ? throw failure : Open(path);

    Stream Open(string path) =>
        !Exists(path) ? throw new FileNotFoundException($"Could not find {path}.")
        : _files.TryGetValue(Tidy(path), out var content) ? new MemoryStream(content!, writable: false)
        : File.OpenRead(OnDisk(path)!);

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        if (IsFolder(path))
        {
            throw new InjectedWriteFailure(path, WriteFault.FolderInTheWay);
        }

        if (FailsToWrite(path))
        {
            throw new InjectedWriteFailure(path, FailsAs);
        }

        Put(path, content.ToArray());
        Writes.Add(path);
    }

    /// <summary>Folders are otherwise only parts of paths; one made here stands in the way of a file of its name.</summary>
    public void CreateDirectory(string path) => _folders.Add(Tidy(path));

    public void Delete(string path) => _files[Tidy(path)] = null;

    public void Move(string from, string to)
    {
        if (Exists(to) || IsFolder(to) || !Exists(from))
        {
            throw new IOException($"{from} cannot be moved to {to}.");
        }

        using var source = Open(from);
        using var content = new MemoryStream();
        source.CopyTo(content);
        Put(to, content.ToArray());
        Delete(from);
    }

    public IEnumerable<string> FilesIn(string folder) =>
        Paths.Where(path => Path.GetDirectoryName(path)?.Replace('\\', '/') == Tidy(folder)).ToList();

    static string Tidy(string path) => path.Replace('\\', '/').Replace("//", "/");

    static string? OnDisk(string path) => Tidy(path) switch
    {
        var packaged when packaged.StartsWith(PackageFolder + "/") => Checkout.BuiltContent + packaged,
        var installed when installed.StartsWith(DataFolder + "/Andriod_data/") => Checkout.BuiltContent + installed[DataFolder.Length..],
        _ => null,
    };
}

/// <summary>A write that a test made fail. The game reports it like any other, and the host does not hold that against it.</summary>
public sealed class InjectedWriteFailure(string path, WriteFault fault) : WriteFailure($"{Mark} {path}", fault)
{
    public const string Mark = "injected failure writing";
}
