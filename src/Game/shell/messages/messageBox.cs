namespace Cloudroad.Game;

/// <summary>The yes/no dialog: a question that carries a command and the row of the save it works on.</summary>
public sealed class messageBox(myGame game)
    : Window(game, "", messageBoxLayout.Start, messageBoxLayout.Background, messageBoxLayout.Close)
{
    /// <summary>The commands.</summary>
    public const string Quit = "quit", DestroyItem = "delitem", ReleasePet = "fangshen_pet", CancelFactionTask = "取消师门任务";

    readonly Style _style = Package.Skin("labfont/messageboxlab").Label;

    /// <summary>The question.</summary>
    public string info { get; private set; } = "";

    /// <summary>What "是" does; empty for a plain notice.</summary>
    public string cmd { get; private set; } = "";

    /// <summary>The row that the command works on.</summary>
    public QuestionRow subject { get; private set; }

    /// <summary>How many a stack in question held when it was asked about.</summary>
    int _askedCount;

    /// <summary>Asks a question. One that is still open counts as declined.</summary>
    public void setInfo(string info, string cmd, QuestionRow subject = default)
    {
        if (isVisble && (this.cmd != cmd || this.subject != subject))
        {
            nomess();
        }

        (this.info, this.cmd, this.subject) = (info, cmd, subject);
        _askedCount = subject.Row is itemcon item ? Math.Max(item.itemnum, 1) : 0;
        Open();
    }

    // A battle may need the pet or the item in question, and its spoils may be given the same id.
    protected override void UpdateWhileOpen()
    {
        if (game.fightdeal.HoldsParty && cmd is (DestroyItem or ReleasePet))
        {
            Close();
        }
    }

    protected override void DrawContent()
    {
        Label(messageBoxLayout.Question, info, _style);
        if (Button(messageBoxLayout.Yes, "是", game.mainScreen.buttonsty2))
        {
            delMess();
            Close();
        }

        if (Button(messageBoxLayout.No, "否", game.mainScreen.buttonsty2))
        {
            Close();
        }
    }

    protected override void OnClosed() => nomess();

    /// <summary>Runs the command, if what it was asked about is still there; else the answer does nothing.</summary>
    public void delMess()
    {
        if (cmd != Quit && (Save.getIt() is not { } save || !StillThere(save, subject)))
        {
            return;
        }

        switch (cmd, subject.Row)
        {
            case (Quit, _):
                Static_info.quit = true;
                App.Quit();
                break;
            // "是" answers for what the question was asked about: what joined the stack meanwhile, bought or won, stays.
            case (DestroyItem, itemcon item):
                Save.Try(save => Bag.Take(save, item.tid, Math.Min(_askedCount, Math.Max(item.itemnum, 1))));
                break;
            case (ReleasePet, petcon pet) when PetHelp.Remove(game, pet.pid):
                myGame.messageInfo.setInfo("放生成功");
                break;
            case (CancelFactionTask, task row):
                Save.Change(_ => CancelTask(row));
                break;
        }
    }

    /// <summary>Shows the icon again that the bag hid while it asked.</summary>
    public void nomess()
    {
        // Whatever the question was about may have gone meanwhile, and another item come into its cell.
        if (cmd == DestroyItem)
        {
            game.mainScreen.itembag.itemlist.ForEach(cell => cell.drawSourse = true);
        }
    }

    // The row must be the save's still, where it was when the question was asked.
    static bool StillThere(SaveList save, QuestionRow row) => row.Row switch
    {
        itemcon item => item.InBag() && save.itemlist.Contains(item),
        petcon pet => save.petlist.Contains(pet),
        task running => running.isact && save.tasklist.Contains(running),
        _ => false,
    };

    void CancelTask(task row)
    {
        row.isact = false;
        row.num = 0;
        game.taskzhui.Follow(row);
        Save.Toast("取消师门任务成功");
    }
}
