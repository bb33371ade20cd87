/*
 * Checks how the save and the static data are read, verified, refused, upgraded and written, down
 * to their exact text. A test puts file texts on an in-memory device, and Start launches the game
 * on it and waits until the save has been read. The test then looks at the loaded record, the
 * toasts and the files written. Encipher and Decipher build the save format from system classes
 * instead of the game's own cipher code, so an error shared by the game's reader and writer still
 * shows. EditedByHand makes the opposite kind of file: properly enciphered by the game, but with a
 * digest that no longer fits.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json.Nodes;

namespace Cloudroad.Game.Tests;

public sealed class FileLoadingTests
{
    const string DataPath = MemoryFiles.PackageFolder + "/data_0";
    const string BackupPath = Device.SavePath + "备份-5-4";
    /// <summary>
    /// SaveCipher mixes this into the key, so it has to equal the id of a new Device, or the texts
    /// enciphered here would not open on one.
    /// </summary>
    const string DeviceKey = "24680";

    [Fact]
    public void Files_of_another_program_read_and_a_save_of_no_known_role_is_refused_as_damaged()
    {
        // The launch is expected to report the damage; the reference data is put in place along
        // with the save.
        var device = DeviceWith(ReferenceFiles.Save);
        using var player = Start(device, ReferenceFiles.Data, "save.x3 is damaged");

        Assert.Equal(ReferenceFiles.DataDigest, MathHelp.DnStr(Static_info.dkey));
        var stored = device.StoredSave();
        // The digest fits, so the refusal below comes from the content of the record and not from
        // its checksum.
        Assert.True(stored.checkMd5());
        Assert.Equal((-7, "云\"\t/"), (stored.maininfo.money, stored.rolelist[0].roleremark));

        // Its hero is of no role and its pet of no species, so that it reads, but cannot be played.
        Assert.Null(Save.getIt());
        Assert.Equal(["存档异常！！"], player.Toasts);
        // A refused save must stay on the device untouched, so not even a backup may be written.
        Assert.Empty(device.Files.Writes);
    }

    /// <summary>
    /// The new game of the format's description, as another program would write it: every object's keys the other way round,
    /// indented, its Chinese unescaped, the digest that Python's hashlib gives, enciphered by the format alone.
    /// </summary>
    [Fact]
    public void A_playable_save_written_by_another_program_loads_and_plays()
    {
        var record = JsonNode.Parse(ReferenceFiles.NewGameText)!;
        record["ver"] = "1.1.6";
        // The digest covers the version, so changing ver calls for the digest of the changed
        // record.
        record["md"]!["md5"] = ReferenceFiles.CheckedNewGameDigest;
        // Order, indentation and escapes all differ from the canonical text, yet the digest is
        // that of the canonical text. The file loads only if the game rewrites the record before
        // hashing it, and does not hash the file as it stands.
        var text = Reversed(record)!.ToJsonString(new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        // Makes sure that the reversal took effect, with ver now first; the indented text may use
        // the platform's line endings.
        Assert.StartsWith("{\n  \"ver\": \"1.1.6\"", text.ReplaceLineEndings("\n"));
        var device = DeviceWith(Encipher(text));

        using (var player = Start(device))
        {
            Loading.RequestFirstLoad();
            player.UntilOnMap();
            Assert.Equal(("云舟", "建邺城"), (player.Saved.Character().roleremark, player.Game.mapdraw.mapname));
            Assert.Equal(1000, player.BagWindow.itemlist.Single(cell => cell.item_name == ItemNames.Token).itemnum);

            var from = player.Game.HeroPosition;
            player.Click(Screen.Bounds.Center + new Vector2(200, 0));
            // Waits for the walk to end, so that the position compared is a settled one.
            player.Until(() => !Static_info.stepFlg, 5 * User.Patience);
            Assert.NotEqual(from, player.Game.HeroPosition);
        }

        using var again = Player.Continue(device);
        Assert.Equal("云舟", again.Saved.Character().roleremark);
        Assert.Equal("1.1.6", device.StoredSave().ver);
    }

    /// <summary>
    /// Goes down through objects and arrays, but turns round only the keys of objects, since the
    /// order of an array is part of its data. Leaves are cloned because a JsonNode that already has
    /// a parent cannot be added to another; a null stays null.
    /// </summary>
    static JsonNode? Reversed(JsonNode? node) => node switch
    {
        JsonObject fields => new JsonObject(fields.Reverse().Select(field => KeyValuePair.Create(field.Key, Reversed(field.Value)))),
        JsonArray items => new JsonArray([.. items.Select(Reversed)]),
        _ => node?.DeepClone(),
    };

    [Fact]
    public void A_new_game_is_the_file_that_another_program_would_write_and_is_upgraded_at_the_next_start()
    {
        var device = new Device();
        using (Start(device))
        {
            Assert.True(new SaveList().Creat("剑侠客", "云舟"));
            Assert.Equal(ReferenceFiles.NewGameDigest, MathHelp.DnStr(Static_info.skey));
            Assert.Equal(ReferenceFiles.NewGameFileMd5, AES2Helper.setmd5(device.Files[Device.SavePath]!));
            // A save now exists, so a second new game is refused and must not replace it.
            Assert.False(new SaveList().Creat("龙太子", "另一个"));
        }

        using var player = Start(device);
        // Reading alone leaves the version at 1.1.5. The upgrade to 1.1.6 comes with the first
        // load, which also leaves a backup that still passes its own check.
        Assert.Equal("1.1.5", device.StoredSave().ver);
        Loading.RequestFirstLoad();
        player.UntilOnMap();
        Assert.Equal(("1.1.6", "云舟"), (device.StoredSave().ver, player.Saved.Character().roleremark));
        Assert.True(device.StoredSave().checkMd5());
        Assert.True(SaveList.FromFileText(device.Files[BackupPath]!, device.Id).checkMd5());
    }

    [Fact]
    public void Both_files_hold_exactly_the_canonical_texts_of_the_format()
    {
        static string Digest(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
        // Puts the digest where the text has a null one. The digest is always taken from the text
        // with null in that place, since it cannot cover itself.
        static string Stamped(string text, string digest) => text.Replace("\"md5\":null", $"\"md5\":\"{digest}\"");
        var device = new Device();
        using (Start(device, ReferenceFiles.Data))
        {
            Assert.Equal(ReferenceFiles.DataText, CanonicalJson.Write(Static_info.dtData));
            Assert.Equal(ReferenceFiles.DataDigest, Digest(ReferenceFiles.DataText));
            Assert.True(new SaveList().Creat("剑侠客", "云舟"));
            Assert.Equal(ReferenceFiles.NewGameDigest, Digest(ReferenceFiles.NewGameText));
            Assert.Equal(Stamped(ReferenceFiles.NewGameText, ReferenceFiles.NewGameDigest), Decipher(device.Files[Device.SavePath]!));
        }

        var checkedText = ReferenceFiles.NewGameText.Replace("\"ver\":\"1.1.5\"", "\"ver\":\"1.1.6\"");
        // Version 1.1.6 is the one whose digest is checked at loading, so the text needs a fitting
        // stamp before it is enciphered.
        device.Files[Device.SavePath] = Encipher(Stamped(checkedText, ReferenceFiles.CheckedNewGameDigest));
        using var player = Start(device, ReferenceFiles.Data);

        Assert.Equal(ReferenceFiles.CheckedNewGameDigest, MathHelp.DnStr(Static_info.skey));
        // The loaded record writes as the text without its stamp: the digest is kept apart,
        // enciphered in skey, and not in the record.
        Assert.Equal(checkedText, CanonicalJson.Write(player.Saved));
    }

    [Theory]
    [InlineData("empty", "存档异常！！")]
    [InlineData("truncated", "存档异常！！")]
    [InlineData("garbage", "存档异常！！")]
    [InlineData("another device's", "存档异常！！")]
    [InlineData("null list", "存档异常！！")]
    [InlineData("no hero", "存档异常！！")]
    [InlineData("no team", "存档异常！！")]
    [InlineData("misfits and a full bag", "存档异常！！")]
    [InlineData("two items on one cell and a full bag", "存档异常！！")]
    [InlineData("a hidden item and a full bag", "存档异常！！")]
    [InlineData("an infinite number", "存档异常！！")]
    [InlineData("unknown version", "请更新1.1.5")]
    [InlineData("wrong digest", null)]
    public void A_refused_save_is_left_as_it_is(string fault, string? toast)
    {
        // The truncated text keeps 640 characters, which are 480 bytes or 30 whole cipher blocks,
        // so its length alone gives nothing away. In the three cases with a full bag, the
        // misplaced item has no free cell to go to. The infinite number is edited into the text
        // because the writer refuses such values; 1e400 is beyond the range of a double.
        var text = fault switch
        {
            "empty" => "",
            "truncated" => Saves.New().ToFileText(DeviceKey)[..640],
            "garbage" => "这不是存档",
            "another device's" => Saves.New().ToFileText("11111"),
            "null list" => Saves.New().With(save => save.tasklist = null!).ToFileText(DeviceKey),
            "no hero" => Saves.New().With(save => save.rolelist.Clear()).ToFileText(DeviceKey),
            "no team" => Saves.New().With(save => save.teamlist.Clear()).ToFileText(DeviceKey),
            "misfits and a full bag" => Saves.New().WithFullBag().Wear(7, "飞行符").ToFileText(DeviceKey),
            "two items on one cell and a full bag" => Saves.New().WithItem("金创药", 4, row => row.itemcow = 0).WithFullBag().ToFileText(DeviceKey),
            "a hidden item and a full bag" => Saves.New().WithItem("金创药", 4, row => row.state = 1).WithFullBag().ToFileText(DeviceKey),
            "an infinite number" => Encipher(CanonicalJson.Write(Saves.New().WithPet("大海龟", edit: pet => pet.cz = 0.5))
                .Replace("\"cz\":0.5", "\"cz\":1e400")),
            "unknown version" => Saves.New().With(save => save.ver = "2.0").ToFileText(DeviceKey),
            _ => EditedByHand("1.1.6"),
        };
        var device = DeviceWith(text);
        using var player = Start(device, expect: "save.x3 is damaged");

        Assert.Null(Save.getIt());
        // A null toast means that none was shown; SingleOrDefault also fails the test if there
        // were several.
        Assert.Equal(toast, player.Toasts.SingleOrDefault());

        // Asking to load all the same must end in the refusal message, and closing the game must
        // not write over the file either.
        Loading.RequestFirstLoad();
        player.Until("异常存档！");
        player.Close();
        Assert.Empty(device.Files.Writes);
    }

    [Fact]
    public void A_row_whose_names_were_left_out_of_the_file_reads_them_as_empty()
    {
        using var player = Start(Saves.New().OnDevice());

        // The rows are built with only their ids, so their names are null, as they are after
        // reading a file without them.
        var role = RoleHelp.roleconTorole(player.Game, new rolecon { rid = 1 }, player.Saved, dtData.getIt()!);
        var pet = PetHelp.petconTopet(player.Game, new petcon { pid = 2 }, dtData.getIt()!);

        Assert.Equal(("", "", "", ""), (role.name, role.remarkname, pet.name, pet.remarkname));
    }

    [Fact]
    public void A_save_of_the_first_version_loads_unchecked_even_when_nothing_can_be_written()
    {
        // The same edit that is refused under 1.1.6 loads under 1.1.5, with the edited money,
        // because that version is not checked against its digest.
        var device = DeviceWith(EditedByHand("1.1.5"));
        device.Files.FailsToWrite = _ => true;
        using var player = Start(device);

        Assert.Equal(5, player.Saved.maininfo.money);
        Assert.True(AES2Helper.ist);
        Assert.Empty(player.Toasts);
    }

    [Theory]
    [InlineData("24680", "x1-35y79-00")]
    [InlineData("13579", "24680")]
    public void A_paired_device_opens_the_save_and_keeps_its_key(string maker, string reader)
    {
        var device = DeviceWith(Saves.New().ToFileText(maker));
        device.Id = reader;
        using var player = Start(device, ReferenceFiles.Data);

        // The change makes the game write the file again. It must still open with the maker's id,
        // so the reader's id may not replace it as the key.
        Assert.True(Save.Change(save => save.maininfo.money = 3));
        Assert.Equal(3, SaveList.FromFileText(device.Files[Device.SavePath]!, maker).maininfo.money);
    }

    [Theory]
    [InlineData("missing", "缺少文件：")]
    [InlineData("garbage", "数据文件已损坏：")]
    [InlineData("edited", "数据文件已损坏：")]
    [InlineData("upper-case digest", "数据文件已损坏：")]
    public void Without_sound_static_data_the_title_screen_names_the_file_and_stays_locked(string fault, string hint)
    {
        // Deciphers, edits and enciphers again, so that the file opens normally and only the
        // comparison with its digest can reject it. The upper-case digest shows that this
        // comparison minds the case of letters.
        string Edited(string from, string to) => AESHelper.AESEncrypt(AESHelper.AESDecrypt(ReferenceFiles.Data).Replace(from, to));
        var device = Saves.New().OnDevice();
        device.Files[DataPath] = fault switch
        {
            "missing" => null,
            "garbage" => "AAAA",
            "edited" => Edited("13579", "13578"),
            _ => Edited(ReferenceFiles.DataDigest, ReferenceFiles.DataDigest.ToUpperInvariant()),
        };
        using var player = Player.Launch(device, expect: "data_0");
        player.Seconds(2);
        // Calls the click handler itself, to show that starting is refused even when the press
        // gets through.
        player.Game.startlogin.Cb_OnClick(this, "轮回之翼");

        Assert.True(player.Sees(hint + DataPath + "\n请重新安装游戏，或在游戏目录运行 ./forge build 重新生成"));
        Assert.Equal([fault == "missing" ? "缺少游戏数据，无法开始游戏" : "游戏数据已损坏，无法开始游戏"], player.Toasts);
        Assert.Single(player.Host.Reports);
    }

    [Fact]
    public void The_guards_withhold_a_record_while_it_differs_from_its_digest()
    {
        using var player = Start(Saves.Middle().OnDevice());
        var (data, save) = (dtData.getIt()!, player.Saved);
        // Mending puts in a fresh string with the same characters, so the guard has to compare
        // content and not references.
        var (name, row) = (data.item_wuqi[^1].name, save.itemlist[0]);
        (Action Tamper, Action Mend, Func<object?> Guard)[] cases =
        [
            (() => data.item_wuqi[^1].name = "神剑", () => data.item_wuqi[^1].name = new string(name), dtData.getIt),
            (() => data.pet_zizhi[3].id++, () => data.pet_zizhi[3].id--, dtData.getIt),
            (() => data.ch.Reverse(), () => data.ch.Reverse(), dtData.getIt),
            (() => save.maininfo.money++, () => save.maininfo.money--, Save.getIt),
            (() => save.itemlist.Remove(row), () => save.itemlist.Insert(0, row), Save.getIt),
            (() => save.tfskill = new() { qs_lev = 5 }, () => save.tfskill = new(), Save.getIt),
        ];

        // Each mend must restore the record exactly, because the cases share the same two records
        // and a leftover would fail the next one. Reversing the list shows that order counts too,
        // although no element changes.
        Assert.All(cases, test =>
        {
            test.Tamper();
            Assert.Null(test.Guard());
            test.Mend();
            Assert.NotNull(test.Guard());
        });
    }

    static string Encipher(string text)
    {
        using var aes = SaveCipher();
        // AES in CBC mode with the default PKCS7 padding, then Base64. Decipher takes the same
        // steps backwards and needs the same key and IV.
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), CipherSettings.Current.FileIV));
    }

    static string Decipher(string fileText)
    {
        using var aes = SaveCipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(fileText), CipherSettings.Current.FileIV));
    }

    /// <summary>The cipher of a save on this device, made only from the format's description.</summary>
    static Aes SaveCipher()
    {
        var aes = Aes.Create();
        var seeded = MD5.HashData(Encoding.UTF8.GetBytes(CipherSettings.Current.SaveSeed + DeviceKey));
        // The key is the first 16 hex digits of the MD5, taken as characters and not as the bytes
        // they spell. That gives 16 bytes, an AES-128 key.
        aes.Key = Encoding.UTF8.GetBytes(Convert.ToHexStringLower(seeded)[..16]);
        return aes;
    }

    static string EditedByHand(string version)
    {
        using var host = new HeadlessHost();
        AES2Helper.ist = true;
        var save = Saves.New().With(save => save.ver = version);
        // The digest is set before the money changes, so it fits the record as it was and not the
        // text returned.
        save.setmd5();
        save.maininfo.money = 5;
        return AES2Helper.AESEncrypt(CanonicalJson.Write(save));
    }

    static Device DeviceWith(string saveText)
    {
        var device = new Device();
        device.Files[Device.SavePath] = saveText;
        return device;
    }

    /// <summary>
    /// Without dataText the device keeps the static data it came with. The texts in expect are the
    /// reports that the launch is to bring. The caller disposes the player.
    /// </summary>
    static Player Start(Device device, string? dataText = null, params string[] expect)
    {
        if (dataText is not null)
        {
            device.Files[DataPath] = dataText;
        }

        var player = Player.Launch(device, expect: expect);
        // The save is read some frames after the launch, so a test that looked earlier would find
        // nothing loaded.
        player.Until(() => player.Game.IsSaveRead);
        return player;
    }
}
