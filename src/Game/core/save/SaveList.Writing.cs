namespace Cloudroad.Game;

public partial class SaveList
{
    public const string FileName = "save.x3";

    /// <summary>The start of the name of a day's backup, which the month and the day follow.</summary>
    public const string BackupName = FileName + "备份-";

    /// <summary>The toast of a change that could not be written, and was therefore undone.</summary>
    public const string WriteFailedToast = "存档异常！！";

    /// <summary>The day's backup, when writing it at the load failed; it is tried again after the next write of the save.</summary>
    static string? _backupDue;

    /// <summary>The map on which a new game starts.</summary>
    public const string StartMap = "建邺城";

    public static string GetPersistentDataPath(string name) => Path.Combine(Files.DataFolder, name);

    /// <summary>A new game's record, not yet written.</summary>
    public static SaveList NewGame(string rolename, string remark)
    {
        var save = new SaveList();
        save.FillNewGame(rolename, remark);
        return save;
    }

    /// <summary>
    /// Fills this fresh record for a new game, writes it and makes it the loaded save. It never replaces a save file.
    /// </summary>
    public bool Creat(string rolename, string remark)
    {
        if (Files.Exists(GetPersistentDataPath(FileName)))
        {
            return false;
        }

        FillNewGame(rolename, remark);
        if (Write(FileName, out var fault) is not { } digest)
        {
            Static_info.loginmess = Hint(fault);
            return false;
        }

        Adopt(digest);
        return true;
    }

    /// <summary>
    /// Writes the loaded save with the party's position. When that fails, the rows go back to what the file holds, and the
    /// change that wrote tells the player. Inside <see cref="Game.Save.Change"/>, which is the way to change rows, the write
    /// is left to the end of the change.
    /// </summary>
    public bool Save() => Save(arrival: null);

    /// <param name="arrival">Where a journey paid for in the change takes the party, which is written in place of its position.</param>
    internal bool Save((string Map, string Point)? arrival)
    {
        if (Static_info.save != this)
        {
            return false;
        }

        var (map, point) = arrival ?? (Static_info.mapName, Static_info.maploc);
        if (map is not (null or "" or myGame.AbyssMap))
        {
            (maininfo.mapname, maininfo.loc) = (map, point);
        }

        if (SaveChange.Current is not null)
        {
            return true;
        }

        Enciphered? file = null;
        if (Write(FileName, ref file, out _) is not { } digest)
        {
            Game.Save.Guard.Restore(this, Static_info.skey);
            return false;
        }

        Adopt(digest);
        if (_backupDue is { } backup)
        {
            WriteBackup(backup, ref file);
        }

        return true;
    }

    /// <summary>What the title screen's hint line says of a save that cannot be written, in the game's words.</summary>
    public static string Hint(WriteFault fault) => TitleHint.Of(
        fault switch
        {
            WriteFault.NoRoom => "磁盘空间不足，无法写入",
            WriteFault.FolderInTheWay => "存档位置被同名文件夹占用",
            _ => "无法写入",
        },
        GetPersistentDataPath(FileName));

    /// <summary>What the title screen's hint line says of a save that is there but cannot be read.</summary>
    public static string ReadHint(SaveLoadResult result) =>
        TitleHint.Of(result == SaveLoadResult.NotPermitted ? "无法读取（没有读取权限）" : "无法读取", GetPersistentDataPath(FileName));

    /// <summary>
    /// Writes the upgrade of the save's file when it is due, and the day's backup of the record, both of one text.
    /// Playing needs neither, so a failure is only reported, and the backup's remembered.
    /// </summary>
    internal void WriteUpgradeAndBackup(bool upgrade, DateTime day)
    {
        Enciphered? file = null;
        if (upgrade)
        {
            Write(FileName, ref file, out _);
        }

        WriteBackup($"{BackupName}{day.Month}-{day.Day}", ref file);
    }

    internal static void ResetBackup() => _backupDue = null;

    /// <summary>The text of this record's file on the device with that identifier.</summary>
    public string ToFileText(string deviceId) => FileCipher.Encrypt(StampedJson(out _), AES2Helper.KeyOf(deviceId));

    /// <summary>The record in a file of the device with that identifier, unchecked and with its stored digest.</summary>
    public static SaveList FromFileText(string text, string deviceId) =>
        CanonicalJson.Read<SaveList>(FileCipher.Decrypt(text, AES2Helper.KeyOf(deviceId)));

    /// <summary>Writes the record to a file of the data folder and answers its digest; null, with a report, on failure.</summary>
    internal string? Write(string fileName) => Write(fileName, out _);

    /// <inheritdoc cref="Write(string)"/>
    /// <param name="fault">On failure, what stopped the write.</param>
    internal string? Write(string fileName, out WriteFault fault)
    {
        Enciphered? file = null;
        return Write(fileName, ref file, out fault);
    }

    /// <summary>The text of the record's file and its digest.</summary>
    readonly record struct Enciphered(string Text, string Digest);

    /// <inheritdoc cref="Write(string, out WriteFault)"/>
    /// <param name="file">The text to write; made here when none, for the next write of the same record to take.</param>
    string? Write(string fileName, ref Enciphered? file, out WriteFault fault)
    {
        fault = WriteFault.Unknown;
        try
        {
            file ??= new Enciphered(AES2Helper.AESEncrypt(StampedJson(out var digest)), digest);
            Files.WriteText(GetPersistentDataPath(fileName), file.Value.Text);
            return file.Value.Digest;
        }
        catch (Exception error) when (error is IOException || FileCipher.IsBadContent(error))
        {
            fault = WriteFailure.FaultOf(error);
            var cause = WriteFailure.Explain(fault) is { Length: > 0 } known ? $", as {known}" : "";
            Diagnostics.Report($"{fileName} could not be written{cause}: {error.Message}");
            return null;
        }
    }

    void WriteBackup(string fileName, ref Enciphered? file) => _backupDue = Write(fileName, ref file, out _) is null ? fileName : null;

    /// <summary>Makes this record, whose digest is given, the loaded save.</summary>
    internal void Adopt(string digest)
    {
        Static_info.save = this;
        Static_info.skey = MathHelp.EnStr(digest);
        Game.Save.Guard.Accept(this, Static_info.skey);
    }

    string StampedJson(out string digest) => CanonicalJson.WriteStamped(this, md, out digest);

    void FillNewGame(string rolename, string remark)
    {
        maininfo = new() { id = 1, money = Xi.I04 * Xi.I04 * Xi.I01, mapname = StartMap, loc = Cells.PointText(new(1534, 790)) };
        rolelist = [RoleHelp.NewRow(Role.HeroId, rolename, remark)];
        itemlist =
        [
            new() { tid = 1, itemcow = 0, itemname = "封神记", itemtable = ItemTables.Props },
            new() { tid = 2, itemcow = 1, itemname = ItemNames.Token, itemtable = ItemTables.Props, itemnum = Xi.I04 },
        ];
        teamlist = [.. Enumerable.Range(1, team.Slots).Select(index => new team
        {
            index = index,
            rid = index == team.HeroSlot ? Role.HeroId : 0,
            islok = index is not (team.FirstOpenPetSlot or team.HeroSlot),
        })];
    }
}
