using System.Security.Cryptography;
using System.Text;
using Cloudroad.Engine;

namespace Cloudroad.Desktop;

/// <summary>The persistent-data folder, held by one running game at a time: two writers would lose each other's progress.</summary>
public sealed class DataFolder : IDisposable
{
    const string Bundles = "Andriod_data";

    readonly FileStream _lock;

    /// <exception cref="LaunchException">It cannot be written, or another game has it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Root = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);
            File.Create(Path.Combine(Root, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder {path} cannot be written: {error.Message}", error);
        }

        try
        {
            _lock = new FileStream(Path.Combine(Root, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Another Cloudroad is already running on the data folder {Root}.", error);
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
            var cause = WriteFailure.Explain(WriteFailure.FaultOf(error)) is { Length: > 0 } known ? $", as {known}" : "";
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
        foreach (var built in source.Exists ? source.EnumerateFiles("*", SearchOption.AllDirectories) : [])
        {
            var installed = new FileInfo(Path.Combine(Root, Path.GetRelativePath(builtContent, built.FullName)));
            try
            {
                if (!installed.Exists || installed.Length != built.Length || installed.LastWriteTimeUtc != built.LastWriteTimeUtc)
                {
                    Replace(installed, built);
                }
            }
            catch (WriteFailure error) when (error.Fault == WriteFault.NoRoom)
            {
                throw NoRoom(error);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Diagnostics.Report($"{installed.FullName} cannot be installed: {error.Message}");
            }
        }
    }

    public void Dispose() => _lock.Dispose();

    LaunchException NoRoom(WriteFailure error) =>
        new($"The disk of the data folder {Root} is full, so the game cannot be installed or kept there: {error.Message}", error);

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
