namespace Cloudroad.Game;

/// <summary>The yes/no dialog: a question that carries a command and the id it works on.</summary>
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

    /// <summary>The id of the item or pet that the command works on.</summary>
    public int itemid { get; private set; }

    /// <summary>Asks a question. One that is still open counts as declined.</summary>
    public void setInfo(string info, string cmd, int itemid)
    {
        if (isVisble && (this.cmd, this.itemid) != (cmd, itemid))
        {
            nomess();
        }

        (this.info, this.cmd, this.itemid) = (info, cmd, itemid);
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

    /// <summary>Runs the command.</summary>
    public void delMess()
    {
        switch (cmd)
        {
            case Quit:
                Static_info.quit = true;
                App.Quit();
                break;
            case DestroyItem:
                Save.Try(save => Bag.Remove(save, itemid));
                break;
            case ReleasePet when PetHelp.Remove(game, itemid):
                myGame.messageInfo.setInfo("放生成功");
                break;
            case CancelFactionTask:
                Save.Change(CancelTask);
                break;
        }
    }

    /// <summary>Shows the icon again that the bag hid while it asked, if the item is still there.</summary>
    public void nomess()
    {
        if (cmd == DestroyItem && game.mainScreen.itembag.itemlist.Find(cell => cell.id == itemid) is { } cell)
        {
            cell.drawSourse = true;
        }
    }

    void CancelTask(SaveList save)
    {
        if (save.RunningTask(TaskNames.Faction) is { } row)
        {
            row.isact = false;
            row.num = 0;
            game.taskzhui.Follow(row);
            Save.Toast("取消师门任务成功");
        }
    }
}
