namespace Cloudroad.Engine;

/// <summary>The real files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    const int NoSpaceOnDevice = 28, ErrorHandleDiskFull = 39, ErrorDiskFull = 112;

    public bool Exists(string path) => File.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    public Stream OpenRead(string path)
    {
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new ReadDenied(error.Message, error);
        }
    }

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        var bytes = content.ToArray();
        WriteAside(path, temporary =>
        {
            using var file = new FileStream(temporary, FileMode.Create, FileAccess.Write);
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        });
    }

    /// <summary>
    /// Has a file made beside its path under a temporary name, then moves it into place, so that the file appears whole or
    /// not at all. A failure removes the temporary file, which would otherwise hold on to the room the next try needs.
    /// </summary>
    /// <exception cref="WriteFailure">The file could not be made or moved.</exception>
    public static void WriteAside(string path, Action<string> make)
    {
        var temporary = TemporaryOf(path);
        try
        {
            make(temporary);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception leftover) when (leftover is IOException or UnauthorizedAccessException)
            {
                // Whatever stands there is not ours to remove, and the failure that matters is the write's.
            }

            throw new WriteFailure(error.Message, FaultOf(path, error), error);
        }
    }

    /// <summary>The name under which <see cref="WriteAside"/> makes a file before it is moved into place.</summary>
    public static string TemporaryOf(string path) => path + ".tmp";

    public void CreateDirectory(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Delete(string path) => Refused(() => File.Delete(path));

    public void Move(string from, string to) => Refused(() => File.Move(from, to, overwrite: false));

    public IEnumerable<string> FilesIn(string folder) => Directory.Exists(folder) ? Refused(() => Directory.GetFiles(folder)) : [];

    /// <summary>Gives a refused access as the <see cref="IOException"/> that callers catch.</summary>
    static void Refused(Action act) => Refused(() =>
    {
        act();
        return 0;
    });

    static T Refused<T>(Func<T> act)
    {
        try
        {
            return act();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    static WriteFault FaultOf(string path, Exception error) =>
        Directory.Exists(path) ? WriteFault.FolderInTheWay
        : error is IOException && IsDiskFull(error.HResult) ? WriteFault.NoRoom
        : WriteFault.Unknown;

    // Windows gives a Win32 error in an HRESULT, the others give the system's error number itself.
    static bool IsDiskFull(int result) => OperatingSystem.IsWindows()
        ? (result & 0xFFFF) is ErrorHandleDiskFull or ErrorDiskFull
        : result == NoSpaceOnDevice;
}
