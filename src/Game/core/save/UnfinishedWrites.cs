namespace Cloudroad.Game;

/// <summary>
/// The temporary files that a write of the save or of a backup leaves beside it when the game is stopped between their
/// flush and their move into place. Until the save has loaded sound one of them may be the only copy of the progress.
/// </summary>
static class UnfinishedWrites
{
    /// <summary>
    /// Puts the save's temporary file in the place of a save that is not there, when it is whole: it is left so by the
    /// first write of a new game, whose player would otherwise be told that there is no save. One that is not whole is
    /// left for the next write of the save to replace.
    /// </summary>
    /// <param name="save">The path of the save.</param>
    public static bool TakeAsSave(string save)
    {
        var temporary = DiskFileSystem.TemporaryOf(save);
        var name = DiskFileSystem.TemporaryOf(SaveList.FileName);
        try
        {
            if (!Files.Exists(temporary) || !SaveLoader.IsWhole(Files.ReadText(temporary), name))
            {
                return false;
            }

            Files.Move(temporary, save);
            return true;
        }
        catch (IOException error)
        {
            Diagnostics.Report($"{name} is left from a write of the save that did not end, and cannot be taken as the save: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Removes them once the save has loaded sound: nothing reads them, and only the next write of the same file would
    /// replace them, which for a backup is a year away.
    /// </summary>
    public static void Clear()
    {
        foreach (var file in Files.In(Files.DataFolder).Where(IsOne))
        {
            try
            {
                Files.Delete(file);
            }
            catch (IOException error)
            {
                Diagnostics.Report($"{file} is left from a write that did not end, and cannot be removed: {error.Message}");
            }
        }
    }

    static bool IsOne(string path) => Path.GetFileName(path) is var name && name.EndsWith(DiskFileSystem.TemporaryOf(""), StringComparison.Ordinal)
        && (name == DiskFileSystem.TemporaryOf(SaveList.FileName) || name.StartsWith(SaveList.BackupName, StringComparison.Ordinal));
}
