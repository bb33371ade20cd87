namespace Cloudroad.Forge;

/// <summary>A file appears whole or not at all, so an interrupted build leaves nothing half-written.</summary>
public static class AtomicFile
{
    /// <summary>The temporary file is made in <paramref name="scratch"/>, which lies on the same disk.</summary>
    public static void Write(string path, string scratch, Action<Stream> write)
    {
        Directory.CreateDirectory(scratch);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = Path.Combine(scratch, Path.GetRandomFileName());
        try
        {
            using (var stream = File.Create(temporary))
            {
                write(stream);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }
}
