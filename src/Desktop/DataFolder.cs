using System.Security.Cryptography;
using System.Text;
using Cloudroad.Engine;

namespace Cloudroad.Desktop;

/// <summary>The persistent-data folder, held by one running game at a time: two writers would lose each other's progress.</summary>
public sealed class DataFolder : IDisposable
{
    const string Bundles = "Andriod_data";

    // The system's error numbers, which .NET gives as the HResult of an IOException on Linux and macOS.
    const int ReadOnlyFileSystem = 30, LinuxWouldBlock = 11, BsdWouldBlock = 35;

    // The Windows errors of a file that another process holds.
    const int SharingViolation = 32, LockViolation = 33;

    const long Megabyte = 1 << 20;

    readonly FileStream _lock;

    /// <exception cref="LaunchException">It cannot be written, or another game has it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Root = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var why = WhyNot(error, path, path, "this user has no permission to make it", "no folder can be made there");
            throw new LaunchException($"The data folder {path} cannot be made: {why}.", error);
        }

        var probe = Path.Combine(Root, Path.GetRandomFileName());
        try
        {
            File.Create(probe, 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var why = WhyNot(error, probe, Root, "this user has no permission to write there", "no file can be made in it");
            throw new LaunchException($"The data folder {Root} cannot be written: {why}.", error);
        }

        var lockFile = Path.Combine(Root, "lock");
        try
        {
            _lock = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new LaunchException($"Another Cloudroad is already running on the data folder {Root}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var why = Directory.Exists(lockFile) ? "a folder stands in its place"
                : WhyNot(error, lockFile, lockFile, "this user has no permission to open it", "it cannot be made");
            throw new LaunchException($"The lock file {lockFile} cannot be opened: {why}.", error);
        }
    }

    public string Root { get; }

    /// <summary>The save's key is derived from it, so it is made once and kept beside the save.</summary>
    public string DeviceId()
    {
        if (Environment.GetEnvironmentVariable("CLOUDROAD_DEVICE_ID") is { Length: > 0 } given)
        {
            return given;
        }

        var file = Path.Combine(Root, "device-id");
        try
        {
            if (!File.Exists(file))
            {
                new DiskFileSystem().Write(file, Encoding.ASCII.GetBytes(RandomNumberGenerator.GetString("0123456789", 20)));
            }

            return File.ReadAllText(file).Trim();
        }
        catch (WriteFailure error) when (error.Fault == WriteFault.NoRoom)
        {
            throw NoRoom(error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var cause = error is UnauthorizedAccessException ? ", as this user has no permission to read or write it"
                : WriteFailure.Explain(WriteFailure.FaultOf(error)) is { Length: > 0 } known ? $", as {known}" : "";
            throw new LaunchException($"The device identifier {file} cannot be kept{cause}: {error.Message}", error);
        }
    }

    /// <summary>
    /// Copies the bundles and meshes that are absent or stale. One that fails is left for the title screen to name, but a
    /// disk without room for them is no place to play: the game could not even keep its save.
    /// </summary>
    /// <exception cref="LaunchException">The disk is full.</exception>
    public void Install(string builtContent)
    {
        var source = new DirectoryInfo(Path.Combine(builtContent, Bundles));
        var due = (source.Exists ? source.EnumerateFiles("*", SearchOption.AllDirectories) : [])
            .Select(built => (Built: built, Installed: new FileInfo(Path.Combine(Root, Path.GetRelativePath(builtContent, built.FullName)))))
            .Where(file => !file.Installed.Exists || file.Installed.Length != file.Built.Length
                || file.Installed.LastWriteTimeUtc != file.Built.LastWriteTimeUtc)
            .ToList();
        foreach (var (number, (built, installed)) in due.Index())
        {
            try
            {
                Replace(installed, built);
            }
            catch (WriteFailure error) when (error.Fault == WriteFault.NoRoom)
            {
                throw NoRoom(error, due.Skip(number).Sum(file => file.Built.Length));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Diagnostics.Report($"{installed.FullName} cannot be installed: {error.Message}");
            }
        }
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>
    /// What stopped a folder or file from being made or opened, in a few words. The system's own words name the path that
    /// was tried, which for the test of the folder is a name made up for it, so they name <paramref name="shown"/> instead.
    /// </summary>
    static string WhyNot(Exception error, string tried, string shown, string denied, string unsupported) => error switch
    {
        UnauthorizedAccessException => denied,
        ArgumentException => "that is no path a folder can have",
        FileNotFoundException or DirectoryNotFoundException => unsupported,
        IOException when error.HResult == ReadOnlyFileSystem && !OperatingSystem.IsWindows() => "it lies on a read-only file system",
        _ => error.Message.Replace(tried, shown, StringComparison.Ordinal).TrimEnd('.'),
    };

    /// <summary>Whether the lock is held by another process: the system answers "would block", or on Windows a sharing violation.</summary>
    static bool IsHeldElsewhere(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) is SharingViolation or LockViolation
        : error.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);

    /// <param name="needed">The bytes that are still to be installed, if it is the install that found the disk full.</param>
    LaunchException NoRoom(WriteFailure error, long needed = 0) => new(needed > 0
        ? $"The disk of the data folder {Root} has too little room for the game: installing it needs {(needed + Megabyte - 1) / Megabyte} MB, "
            + $"and {new DriveInfo(Root).AvailableFreeSpace / Megabyte} MB are free ({error.Message})."
        : $"The disk of the data folder {Root} is full, so the game cannot be kept there: {error.Message}", error);

    static void Replace(FileInfo installed, FileInfo built)
    {
        // The stale copy goes first: it would not fit the new tables.
        installed.Directory!.Create();
        installed.Delete();
        DiskFileSystem.WriteAside(installed.FullName, temporary =>
        {
            built.CopyTo(temporary, overwrite: true);
            File.SetLastWriteTimeUtc(temporary, built.LastWriteTimeUtc);
        });
    }
}
