using Layout = Cloudroad.Game.TaskPanelLayout;

namespace Cloudroad.Game;

/// <summary>The task window: the running tasks, the text of the selected one, and the button that tracks it.</summary>
public sealed class TaskPanel : Window
{
    readonly Style g2 = Package.Skin("labfont/taskinfo").Label;

    /// <summary>The text and the count are in the key because the row changes under the open window.</summary>
    readonly Derived<(task Row, string? Message, int Run), string> _text =
        new(static shown => TaskText.Of(shown.Row) + (shown.Run > 0 ? $"（当前第{shown.Run}次）" : ""));

    public TaskPanel(myGame game) : base(game, "TaskPanel", Layout.Start, Layout.Background, Layout.Close)
    {
        tasklistpan = new TaskListp(game, Layout.List.Size);
        tasklistpan.OnClick += Tasklistpan_OnClick;
    }

    /// <summary>The list of tasks.</summary>
    public TaskListp tasklistpan { get; }

    /// <summary>The save's row of the task whose text is shown.</summary>
    public task? select { get; private set; }

    /// <summary>Lists the running tasks and selects the first. Without any, the last selection stays, and can be untracked.</summary>
    public void inittask()
    {
        if (Save.getIt() is not { } sav)
        {
            return;
        }

        tasklistpan.tslist = sav.tasklist.FindAll(row => row.isact);
        tasklistpan.Select(0);
        select = tasklistpan.tslist.FirstOrDefault(select);
    }

    /// <summary>Tracks the selected task in place of any other, or stops tracking it.</summary>
    public void setzhui(bool isz) => Save.Change(sav =>
    {
        if (sav.tasklist.Find(row => row.id == select?.id) is not { } chosen)
        {
            return;
        }

        if (isz)
        {
            sav.tasklist.ForEach(row => row.iszhui = false);
        }

        chosen.iszhui = isz;
        Save.Toast("操作成功");
        Save.After(() => game.taskzhui.setTask(chosen));
    });

    public void Tasklistpan_OnClick(task oid, object? obj) => select = oid;

    protected override void UpdateContent() => tasklistpan.Update();

    protected override void DrawContent()
    {
        tasklistpan.Draw(At(Layout.List.Position));
        if (select is null)
        {
            return;
        }

        Label(Layout.Text, _text.Of((select, select.message, select.num)), g2);
        if (Button(Layout.TrackButton, select.iszhui ? "取消追踪" : "追踪任务", game.mainScreen.buttonsty2))
        {
            CancelDrag();
            setzhui(!select.iszhui);
        }
    }
}
