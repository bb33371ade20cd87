/*
 * Pins down how changes to the save are grouped, written and undone. Save.Change and Save.Try run
 * an action on the loaded save, and the outermost one writes once if anything changed. Toasts and
 * the running game's totals follow that write, while a failure puts rows and game objects back.
 * The constructor empties the list of writes, so the tests count only what happens after the
 * launch.
 */
namespace Cloudroad.Game.Tests;

public sealed class SaveChangeTests : IDisposable
{
    readonly Player _player = Player.OffMap(Saves.Middle());

    public SaveChangeTests() => Files.Writes.Clear();

    MemoryFiles Files => _player.Device.Files;

    myGame Game => _player.Game;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Nested_changes_are_one_write_which_toasts_totals_and_cells_follow()
    {
        Assert.True(Save.Change(save =>
        {
            save.maininfo.money = 40;
            // Inside a change Save() answers true without writing, and leaves the write to the
            // outermost change.
            Assert.True(save.Save());
            ItemHelp.creat_item(save, "金创药", 2, ItemStat.yaopin);
            Save.Change(_ => Save.Toast("第一"));
            Save.Toast("第", "二", "");

            Assert.Same(save, Save.getIt());
            Assert.Empty(Files.Writes);
            Assert.Empty(_player.Toasts);
        }));

        Assert.Equal([Device.SavePath], Files.Writes);
        Assert.Equal(["第一", "第二"], _player.Toasts);
        Assert.Equal((40, 22), (Game.maininfo.money, _player.Cell("金创药").itemnum));
        Assert.Equal(22, _player.Device.StoredSave().CountOf("金创药"));
    }

    [Theory]
    [InlineData("the write fails")]
    [InlineData("a nested change throws")]
    [InlineData("it backs out")]
    public void A_change_is_undone_in_place_when(string failure)
    {
        _player.Host.Expect("undone");
        Files.FailsToWrite = _ => failure == "the write fails";
        var (hero, pets) = (Game.Hero, Game.mainScreen.petpanel.petList);
        // These references are taken before the change because the undo must restore these very
        // objects, not put new ones in their place. The pet in kept belongs to none of the game's
        // lists.
        var (pet, heroRow, kept) = (pets[0], _player.Saved.Character(), new Pet(Game));
        string State() => string.Join('|', CanonicalJson.Write(_player.Saved), Game.maininfo.money, hero.level, hero.menpai, hero.HP,
            hero.skilllist[0].level, pets.Count, pet.currentHP, kept.isfriend, _player.Cell("金创药").itemnum,
            Cells.NamesText(pet.skillList.Select(skill => skill.skillname)));
        var before = State();

        var done = Save.Try(save =>
        {
            (save.maininfo.money, Game.maininfo.money, heroRow.level, save.tasklist) = (1, 1, 99, [new()]);
            (hero.level, hero.menpai, hero.zz.tizhi_xue, hero.skilllist[0].level, pet.currentHP) = (99, "龙宫", 9, 0, 1);
            pet.skillList[0].refalsh(dtData.getIt()!, "高级隐身");
            pet.skillList.Add(new PetSkill(Game, "连击", dtData.getIt()));
            PetHelp.Remove(Game, pets[1].id);
            Bag.TakeOne(save, _player.Cell("金创药").id);
            Save.Toast("成功");
            Save.Change(_ =>
            {
                // A pet outside the game's lists is handed to Save.Keep before it is altered, so
                // that its old state is known when the change is undone.
                Save.Keep(kept);
                kept.isfriend = true;
                if (failure == "a nested change throws")
                {
                    // The exception undoes the outer change too, and Save.Try answers false
                    // instead of letting it through.
                    throw new InvalidOperationException();
                }
            });
            return failure != "it backs out";
        });

        Assert.False(done);
        Assert.Equal(before, State());
        Assert.Same(heroRow, _player.Saved.Character());
        Assert.Equal(failure == "the write fails" ? [SaveList.WriteFailedToast] : [], _player.Toasts);
        Assert.Empty(Files.Writes);

        Files.FailsToWrite = _ => false;
        Assert.True(Save.Change(save => save.maininfo.money = 2));
        Assert.Equal(2, _player.Device.StoredSave().maininfo.money);
    }

    [Fact]
    public void A_nested_change_that_backs_out_leaves_the_rest_standing()
    {
        Save.Change(save =>
        {
            save.maininfo.mg = 5;
            // Backing out takes back only the inner step, from 6 to 5, and its toast. The outer
            // change ignores the false answer and is still written.
            Save.Try(_ =>
            {
                save.maininfo.mg = 6;
                Save.Toast("不会出现");
                return false;
            });
        });

        Assert.Equal(5, _player.Device.StoredSave().maininfo.mg);
        Assert.Empty(_player.Toasts);
    }

    [Fact]
    public void A_change_of_nothing_writes_nothing_and_a_failed_plain_save_takes_its_rows_back()
    {
        Assert.True(Save.Change(_ => { }));
        Assert.Empty(Files.Writes);

        Files.FailsToWrite = _ => true;
        var save = _player.Saved;
        // This edit is made outside any change, yet the failed Save() still returns the row to 0,
        // its value before the edit.
        save.maininfo.mg = 5;
        Assert.False(save.Save());
        Assert.Equal(0, _player.Saved.maininfo.mg);
    }

    [Fact]
    public void A_days_backup_that_failed_at_the_load_is_written_after_the_next_write_of_the_save()
    {
        var device = Saves.Middle().OnDevice();
        var backup = Device.SavePath + "备份-5-4";
        device.Files.FailsToWrite = path => path == backup;
        using var player = Player.Launch(device, expect: "could not be written");
        player.Until(() => player.Game.IsSaveRead);
        Loading.RequestFirstLoad();
        player.UntilOnMap();
        Assert.False(device.Files.Exists(backup));
        device.Files.Writes.Clear();

        Save.Change(save => save.maininfo.mg = 1);
        device.Files.FailsToWrite = _ => false;
        Save.Change(save => save.maininfo.mg = 2);
        Save.Change(save => save.maininfo.mg = 3);

        // The first change writes the save while the backup still fails. The second writes the
        // save and then the backup, which therefore holds mg 2. The third finds the backup made
        // and writes the save alone.
        Assert.Equal([Device.SavePath, Device.SavePath, backup, Device.SavePath], device.Files.Writes);
        Assert.Equal(2, SaveList.FromFileText(device.Files[backup]!, device.Id).maininfo.mg);
    }

    [Theory]
    [InlineData("长安", true)]
    [InlineData(myGame.AbyssMap, false)]
    public void A_write_notes_where_the_party_stands(string map, bool noted)
    {
        // Read before the map is switched, because on the abyss map the stored place must remain
        // this one.
        var held = (_player.Saved.maininfo.mapname, _player.Saved.maininfo.loc);
        (Static_info.mapName, Static_info.maploc) = (map, "8.9");
        // Raising mg gives the change something to write, as an empty change would leave the file
        // alone.
        Save.Change(save => save.maininfo.mg++);

        var stored = _player.Device.StoredSave().maininfo;
        Assert.Equal(noted ? (map, "8.9") : held, (stored.mapname, stored.loc));
    }
}
