namespace Cloudroad.Forge;

/// <summary>A file written aside and then moved into place, so that it appears whole or not at all.</summary>
sealed class StagedFile
{
    readonly string _path;
    readonly string _temporary;

    /// <param name="scratch">A folder on the same disk.</param>
    public StagedFile(string path, string scratch, Action<Stream> write)
    {
        _path = path;
        _temporary = Path.Combine(Directory.CreateDirectory(scratch).FullName, Path.GetRandomFileName());
        using var stream = File.Create(_temporary);
        write(stream);
    }

    public void Commit()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        File.Move(_temporary, _path, overwrite: true);
    }
}
