namespace Cloudroad.Engine;

/// <summary>Failures are <see cref="IOException"/>s, a refused access included; those of a write are <see cref="WriteFailure"/>s.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    /// <summary>Whether a folder stands at the path, where a file was expected.</summary>
    bool IsFolder(string path);

    /// <exception cref="ReadDenied">This user may not read the file.</exception>
    Stream OpenRead(string path);

    /// <summary>Writes a whole file so that, whatever happens, it holds either its old content or the new.</summary>
    void Write(string path, ReadOnlySpan<byte> content);

    void CreateDirectory(string path);

    /// <summary>Removes a file; one that is not there is no fault.</summary>
    void Delete(string path);

    /// <summary>Gives a file another path in one step, where no file stands.</summary>
    void Move(string from, string to);

    /// <summary>The paths of the files in a folder, not in its subfolders; none when there is no such folder.</summary>
    IEnumerable<string> FilesIn(string folder);
}
