/*
 * Asks the message box its questions and checks what each answer does to the save, the screen and
 * the input flags. A test prepares a row, passes setInfo a text, a command and the thing asked
 * about, runs frames so that the box is up, and then answers as a player would. Only a yes whose
 * write succeeds may change anything. Other tests cover a subject that vanishes while the question
 * is open, and how the box behaves in battle.
 */
namespace Cloudroad.Game.Tests;

public sealed class DialogTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each one starts from a fresh save, and Dispose
    /// ends its game.
    /// </summary>
    readonly Player _player = Player.From(Saves.New());

    messageBox Dialog => _player.Game.messagebox;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("是", true)]
    [InlineData("是, but the write fails", false)]
    [InlineData("否", false)]
    [InlineData("close button", false)]
    [InlineData("right click", false)]
    [InlineData("escape, then 否", false)]
    public void An_item_is_either_destroyed_or_shown_again(string answer, bool destroyed)
    {
        var cell = _player.Game.mainScreen.itembag.itemlist.Find(item => item.item_name == "封神记")!;
        // Hides the item's picture while the question is open. Each answer must turn drawing on
        // again, even when the cell ends up empty.
        cell.drawSourse = false;
        Dialog.setInfo("确定要摧毁【封神记】吗？", messageBox.DestroyItem, Bag.Find(Save.getIt()!, cell.id));
        _player.Frames();

        Answer(answer);

        // With a failed write the item must still be in the save held in memory, not just in the
        // file.
        Assert.Equal(destroyed, !Save.getIt()!.itemlist.Exists(row => row.itemname == "封神记"));
        Assert.Equal((destroyed ? "" : "封神记", true), (cell.item_name, cell.drawSourse));
        // However it was answered, the box must close and release both the mouse and the step
        // flag.
        Assert.False(Dialog.isVisble || Static_info.mouseStop || Static_info.stepFlg);
    }

    [Theory]
    [InlineData("是", true)]
    [InlineData("是, but the write fails", false)]
    [InlineData("否", false)]
    public void The_faction_task_is_cancelled_only_by_a_stored_yes(string answer, bool cancelled)
    {
        Save.Change(save => save.tasklist.Add(new task { id = 1, taskname = "师门任务", isact = true, num = 7 }));
        Dialog.setInfo("确定要取消师门任务吗？当前任务数清0", messageBox.CancelFactionTask, Save.getIt()!.RunningTask(TaskNames.Faction));
        _player.Frames();

        Answer(answer);

        var row = Save.getIt()!.tasklist.Single();
        // Cancelling keeps the row, which Single relies on, but makes it inactive and sets its
        // count from 7 to 0. A refusal or a failed write leaves 7 and shows no toast.
        Assert.Equal((!cancelled, cancelled ? 0 : 7, cancelled), (row.isact, row.num, _player.Sees("取消师门任务成功")));
    }

    [Theory]
    [InlineData("是", true)]
    [InlineData("是, but the write fails", false)]
    [InlineData("否", false)]
    public void A_pet_is_released_only_by_a_stored_yes(string answer, bool released)
    {
        Save.Change(save => save.petlist.Add(new petcon { pid = 4, petname = "大海龟" }));
        Dialog.setInfo("确定要放生宠物【大海龟】吗？", messageBox.ReleasePet, Save.getIt()!.FindPet(4));
        _player.Frames();

        Answer(answer);

        Assert.Equal((released, released), (Save.getIt()!.petlist.Count == 0, _player.Sees("放生成功")));
    }

    /// <summary>
    /// While the question is open its subject is removed and another thing takes over the same id.
    /// A yes that went by id alone would then hit the newcomer.
    /// </summary>
    [Theory]
    [InlineData("destroy")]
    [InlineData("release")]
    public void A_yes_does_nothing_once_what_was_asked_about_has_gone(string question)
    {
        using var player = Player.From(Saves.New().WithItem("熊胆", 3).WithPet("大海龟"));
        var (game, save) = (player.Game, player.Saved);
        int gone, next;
        if (question == "destroy")
        {
            player.Click(player.FindInBag("熊胆"));
            player.Click(new Vector2(1400, 600));
            gone = player.Cell("熊胆").id;
            Save.Change(_ => Bag.Remove(save, gone));
            next = ItemHelp.creat_item(save, "鹿茸", 5, ItemStat.yaopin)!.tid;
        }
        else
        {
            player.TogglePets();
            player.Click("自动加点");
            player.Click("放生");
            gone = player.PetWindow.selectPet!.id;
            PetHelp.Remove(game, gone);
            next = PetHelp.CreatPet_non(game, "巨蛙")!.id;
        }

        // Guards the test itself: without a reused id, the checks below would prove nothing about
        // mistaking one thing for another.
        Assert.Equal(gone, next);
        player.Click("是");

        Assert.False(player.Sees("确定要") || game.messagebox.isVisble || player.Sees("放生成功"));
        var stored = player.Device.StoredSave();
        // The newcomer must be untouched: all five 鹿茸 stored and drawn, or 巨蛙 as the only pet.
        Assert.True(question == "destroy"
            ? stored.CountOf("鹿茸") == 5 && player.SeesPicture("药品/鹿茸")
            : stored.petlist is [{ petname: "巨蛙" }]);
    }

    [Fact]
    public void In_battle_the_dialog_lies_on_top_and_keeps_its_clicks()
    {
        _player.Fight(FightStyle.tt_fight, new Dummy());
        var automatic = _player.FindPicture("combtn/自动").Center;
        _player.Tap(Key.Escape);
        // Position plus size comes to the button's centre plus 30 each way, so that centre lies
        // under the box, 30 inside its far corner.
        Dialog.loction = automatic - Dialog.size + new Vector2(30);

        _player.Click(automatic);
        var pictures = _player.Host.Runtime.Draws.Commands.ToArray().Select(drawn => drawn.Picture?.Path).ToList();
        // Draw commands run in order, so a later index means the picture lies on top.
        Assert.True(pictures.IndexOf(messageBoxLayout.Background) > pictures.IndexOf("mainUI/fightback"));
        Assert.False(_player.Game.autofight.isVisble);

        _player.Click("否");
        // The same click now gets through, which shows that the box had held it back and not the
        // battle.
        _player.Click(automatic);
        Assert.True(_player.Game.autofight.isVisble);
    }

    /// <summary>
    /// Starting a battle drops the item and pet questions and frees the mouse, while the quit
    /// question stays up and keeps holding it.
    /// </summary>
    [Theory]
    [InlineData(messageBox.DestroyItem, false)]
    [InlineData(messageBox.ReleasePet, false)]
    [InlineData(messageBox.Quit, true)]
    public void A_battle_declines_a_question_about_an_item_or_a_pet(string command, bool stays)
    {
        Dialog.setInfo("确定吗？", command);

        _player.Fight(FightStyle.tt_fight, new Dummy());
        _player.Frames();

        Assert.Equal((stays, stays), (_player.Sees("确定吗？"), Static_info.mouseStop));
    }

    /// <summary>
    /// Plain answers are themselves the button labels and fall through to the default. The fault is
    /// planted just before the click, so that the write caused by the yes is the one that fails.
    /// </summary>
    void Answer(string how)
    {
        switch (how)
        {
            case "是, but the write fails":
                _player.Device.Files.FailsToWrite = _ => true;
                _player.Click("是");
                break;
            case "close button":
                _player.ClickPicture("combtn/关闭");
                break;
            case "right click":
                _player.RightClick(Dialog.Bounds.Center);
                break;
            case "escape, then 否":
                _player.Tap(Key.Escape);
                _player.Click("否");
                break;
            default:
                _player.Click(how);
                break;
        }
    }
}
