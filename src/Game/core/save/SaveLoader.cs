namespace Cloudroad.Game;

/// <summary>How the reading of the save ended.</summary>
public enum SaveLoadResult
{
    Loaded,
    /// <summary>Loaded from a file of the first version, which is to be written again as it now stands once the game takes it over.</summary>
    Upgraded,
    NoFile,
    /// <summary>The file deciphers with neither key, or lacks rows that the game cannot run without.</summary>
    Damaged,
    UnknownVersion,
    WrongDigest,
    /// <summary>The file is there, but this user has no permission to read it: it may be whole, so nothing is said against it.</summary>
    NotPermitted,
    /// <summary>The file is there, but the system failed to read it.</summary>
    Unreadable,
}

/// <summary>Reads, checks, mends, upgrades and backs up the save. A file that it refuses is left as it is.</summary>
public static class SaveLoader
{
    public static SaveLoadResult Load(bool mayUpgrade = true)
    {
        var path = SaveList.GetPersistentDataPath(SaveList.FileName);
        if (!Files.Exists(path) && !UnfinishedWrites.TakeAsSave(path))
        {
            return SaveLoadResult.NoFile;
        }

        string text;
        try
        {
            text = Files.ReadText(path);
        }
        catch (IOException error)
        {
            var denied = error is ReadDenied;
            Diagnostics.Report($"{SaveList.FileName} could not be read{(denied ? ", as this user has no permission to read it" : "")}: {error.Message}");
            return denied ? SaveLoadResult.NotPermitted : SaveLoadResult.Unreadable;
        }

        if (Read(text) is not { } save)
        {
            return SaveLoadResult.Damaged;
        }

        if (!SaveMending.IsWritable(save))
        {
            Diagnostics.Report($"{SaveList.FileName} is damaged: it holds a number that is not finite");
            return SaveLoadResult.Damaged;
        }

        var upgrade = mayUpgrade && save.ver == SaveList.FirstVersion;
        if (!upgrade && save.ver != SaveList.CheckedVersion)
        {
            return SaveLoadResult.UnknownVersion;
        }

        if (!upgrade && !save.checkMd5())
        {
            return SaveLoadResult.WrongDigest;
        }

        if (!IsPlayable(save) || !SaveMending.Mend(save, dtData.getIt()))
        {
            return SaveLoadResult.Damaged;
        }

        save.ver = SaveList.CheckedVersion;
        save.md.md5 = null;
        save.Adopt(CanonicalJson.Digest(save));
        UnfinishedWrites.Clear();
        return upgrade ? SaveLoadResult.Upgraded : SaveLoadResult.Loaded;
    }

    /// <summary>
    /// Writes the upgrade, when the load answered <see cref="SaveLoadResult.Upgraded"/>, and the day's backup of the save
    /// that the game has just taken over. Until then a save that the game cannot take over is still refused with its file
    /// as it was. Neither write is needed to play, so a failure of either is only reported.
    /// </summary>
    public static void Settle(SaveList save, SaveLoadResult read)
    {
        if (Static_info.quit)
        {
            return;
        }

        save.WriteUpgradeAndBackup(read == SaveLoadResult.Upgraded, Clock.Now);
    }

    /// <summary>
    /// Whether a file's text is a save as the game writes it: it deciphers, with this device's key or its pair's, and holds
    /// its digest, in either version. Says why not, under the file's name, when it is not.
    /// </summary>
    internal static bool IsWhole(string text, string name)
    {
        var key = AES2Helper.ist;
        if (Read(text, name) is not { } save)
        {
            AES2Helper.ist = key;
            return false;
        }

        if (save.ver is not (SaveList.FirstVersion or SaveList.CheckedVersion) || !save.checkMd5())
        {
            Diagnostics.Report($"{name} does not match its digest");
            AES2Helper.ist = key;
            return false;
        }

        return true;
    }

    static SaveList? Read(string text, string name = SaveList.FileName)
    {
        if (Decipher(text, out var cause) is { } own)
        {
            return own;
        }

        AES2Helper.ist = false;
        if (Decipher(text, out _) is { } paired)
        {
            return paired;
        }

        Diagnostics.Report($"{name} is damaged, or was made on another device: {cause}");
        return null;
    }

    static SaveList? Decipher(string text, out string? cause)
    {
        cause = null;
        try
        {
            return CanonicalJson.Read<SaveList>(AES2Helper.AESDecrypt(text));
        }
        catch (Exception error) when (FileCipher.IsBadContent(error))
        {
            cause = error.Message;
            return null;
        }
    }

    static bool IsPlayable(SaveList save) =>
        save.FindHero() is not null
        && Enumerable.Range(1, team.Slots).All(index => save.teamlist.Exists(slot => slot.index == index));
}
