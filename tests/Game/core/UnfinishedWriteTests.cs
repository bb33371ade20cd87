namespace Cloudroad.Game.Tests;

/// <summary>What a write that was stopped between its flush and its move into place leaves, as the next start finds it.</summary>
public sealed class UnfinishedWriteTests
{
    const string Temporary = Device.SavePath + ".tmp", BackupTemporary = Device.SavePath + "备份-12-29.tmp";

    /// <summary>Names that only look like those of a write that did not end.</summary>
    static readonly string[] Others = ["notes.tmp", "save.x3.tmp.old", "save.x3备份-12-28"];

    /// <summary>The first write of a new game, stopped before its move: the temporary file is the only copy.</summary>
    [Fact]
    public void A_whole_temporary_file_where_no_save_stands_is_continued_as_the_save()
    {
        Device device;
        using (var first = Player.NewGame(name: "云舟"))
        {
            device = first.Device;
            first.Close();
        }

        var written = device.Files[Device.SavePath];
        (device.Files[Temporary], device.Files[Device.SavePath]) = (written, null);

        using var player = Player.Continue(device);
        Assert.Equal("云舟", player.Saved.Character().roleremark);
        Assert.Equal("云舟", device.StoredSave().FindHero()!.roleremark);
        Assert.Null(device.Files[Temporary]);

        using var again = player.Restart();
        Assert.Equal("云舟", again.Saved.Character().roleremark);
    }

    /// <summary>
    /// Those temporary files are removed only beside a save that loads sound; else one may be the only sound copy of the
    /// progress, and each is left as it is.
    /// </summary>
    [Theory]
    [InlineData("none", "half", "没有找到存档，请选择[新的轮回]!", "save.x3.tmp is damaged")]
    [InlineData("none", "edited", "没有找到存档，请选择[新的轮回]!", "save.x3.tmp does not match its digest")]
    [InlineData("damaged", "whole", "异常存档！", "save.x3 is damaged")]
    [InlineData("sound", "whole", null, null)]
    public void Temporary_files_are_cleared_only_beside_a_sound_save(string save, string temporary, string? toast, string? report)
    {
        var device = new Device();
        var whole = Saves.New(name: "云舟").ToFileText(device.Id);
        var saveText = save switch
        {
            "sound" => Saves.New(name: "山月").ToFileText(device.Id),
            "damaged" => whole[..(whole.Length / 2)] + "AAAA",
            _ => null,
        };
        var temporaryText = temporary switch
        {
            "whole" => whole,
            "half" => whole[..(whole.Length / 2)],
            _ => Edited(),
        };
        device.Files[Device.SavePath] = saveText;
        device.Files[Temporary] = device.Files[BackupTemporary] = temporaryText;
        foreach (var name in Others)
        {
            device.Files[$"{MemoryFiles.DataFolder}/{name}"] = name;
        }

        using var player = Player.Launch(device, expect: report is null ? [] : [report]);
        player.Until(() => player.Game.startlogin.IsReady);
        player.ClickPicture("combtn/轮回之翼");
        if (toast is null)
        {
            player.UntilOnMap();
            Assert.Equal("山月", player.Saved.Character().roleremark);
        }
        else
        {
            player.Until(toast);
            Assert.Equal(saveText, device.Files[Device.SavePath]);
        }

        var cleared = save == "sound";
        Assert.Equal(cleared ? null : temporaryText, device.Files[Temporary]);
        Assert.Equal(cleared ? null : temporaryText, device.Files[BackupTemporary]);
        Assert.All(Others, name => Assert.Equal(name, device.Files[$"{MemoryFiles.DataFolder}/{name}"]));
        if (report is not null)
        {
            Assert.Contains(player.Host.Reports, line => line.Contains(report));
        }
    }

    /// <summary>A save of a new device, changed after its digest was taken.</summary>
    static string Edited()
    {
        using var host = new HeadlessHost();
        AES2Helper.ist = true;
        var save = Saves.New(name: "云舟");
        save.setmd5();
        save.maininfo.money = 5;
        return AES2Helper.AESEncrypt(CanonicalJson.Write(save));
    }
}
