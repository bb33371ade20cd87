using System.Text;

namespace Cloudroad.Engine;

/// <summary>Whole-file reading and writing, in UTF-8. Every failure is an <see cref="IOException"/>.</summary>
public static class Files
{
    /// <summary>The persistent-data folder, without a trailing separator.</summary>
    public static string DataFolder => Runtime.Current.Platform.DataFolder;

    /// <summary>The read-only folder shipped with the application, without a trailing separator.</summary>
    public static string PackageFolder => Runtime.Current.Platform.PackageFolder;

    static IFileSystem System => Runtime.Current.Platform.Files;

    public static bool Exists(string path) => System.Exists(path);

    /// <inheritdoc cref="IFileSystem.IsFolder"/>
    public static bool IsFolder(string path) => System.IsFolder(path);

    public static void CreateDirectory(string path) => System.CreateDirectory(path);

    /// <inheritdoc cref="IFileSystem.Delete"/>
    public static void Delete(string path) => System.Delete(path);

    /// <inheritdoc cref="IFileSystem.Move"/>
    public static void Move(string from, string to) => System.Move(from, to);

    /// <inheritdoc cref="IFileSystem.FilesIn"/>
    public static IEnumerable<string> In(string folder) => System.FilesIn(folder);

    public static Stream OpenRead(string path) => System.OpenRead(path);

    public static byte[] ReadBytes(string path)
    {
        using var file = OpenRead(path);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public static string ReadText(string path) => Decode(ReadBytes(path));

    /// <summary>Temporary file, flush, replace: a failure leaves the old file whole, and no temporary file.</summary>
    /// <exception cref="WriteFailure">The write failed.</exception>
    public static void WriteBytes(string path, ReadOnlySpan<byte> content) => System.Write(path, content);

    /// <inheritdoc cref="WriteBytes"/>
    public static void WriteText(string path, string content) => WriteBytes(path, Encoding.UTF8.GetBytes(content));

    internal static string Decode(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
