using Layout = Cloudroad.Game.TaskZhuiPanLayout;

namespace Cloudroad.Game;

/// <summary>The task tracker: the box at the left edge that shows the tracked task and walks the hero to its target.</summary>
public sealed class TaskZhuiPan(myGame game)
{
    readonly Picture? ztext = Package.Picture(Layout.HeadingPicture), compltx = Package.Picture(Layout.StampPicture);
    readonly Style gst = Package.Skin("guiskin/taskzhui").Label;

    /// <summary>The save's row of the task shown. It stays while the tracker is hidden.</summary>
    public task? select { get; private set; }

    public bool isshow { get; private set; }

    /// <summary>Whether the task is stamped as done.</summary>
    public bool iscomp { get; private set; }

    /// <summary>The task's text, line by line.</summary>
    public List<string> strlist { get; } = [];

    /// <summary>The target line.</summary>
    public tasklabelClick lb { get; private set; } = new(game, "", "");

    /// <summary>The box, in which a click starts no walk; empty while it is hidden.</summary>
    public Rect rect => isshow ? Layout.Box(strlist.Count, lb.textleght) : default;

    /// <summary>Shows a task that is tracked, and hides the tracker for one that is not.</summary>
    public void setTask(task? tsk)
    {
        if (tsk is null)
        {
            return;
        }

        isshow = tsk.iszhui;
        if (!isshow)
        {
            return;
        }

        (select, iscomp) = (tsk, !tsk.isact);
        strlist.Clear();
        drawRemark(TaskText.Of(tsk), 5, strlist);
        lb = new tasklabelClick(game, TaskText.PlaceOf(tsk) is { } place ? $"目标：{place}" : "", "");
        lb.OnClick += Lb_OnClick;
    }

    /// <summary>Follows a changed row if it is of the task shown: a new run is shown anew, an ended one is stamped.</summary>
    public void updateTask_com(task ts)
    {
        if (select?.taskname != ts.taskname)
        {
            return;
        }

        if (ts.isact)
        {
            setTask(ts);
        }
        else
        {
            iscomp = true;
        }
    }

    /// <summary>Inside a change of the save: <see cref="updateTask_com"/>, once that is written.</summary>
    public void Follow(task row) => Save.After(() => updateTask_com(row));

    /// <summary>Appends a text to <paramref name="str"/>, cut to the box's width from a first guess of a line's length.</summary>
    public void drawRemark(string remark, int count, List<string> str) =>
        str.AddRange(LineBreaker.Break(remark, gst, Layout.LineWidth, count));

    /// <summary>Walks the hero to the task's place.</summary>
    public void Lb_OnClick(string txt, string act)
    {
        if (select?.mapname != Static_info.mapName)
        {
            Refusal.Tell("任务目标不在当前地图！");
        }
        else if (Cells.TryPoint(select.loc, out var place))
        {
            game.mapdraw.rolestep.setVecStep(place);
        }
    }

    public void update()
    {
        // Under a battle or a window, the line must not take the clicks that are meant for those.
        var covered = game.fightdeal.HoldsParty || Gui.IsControlAt(game.mosPoint);
        if (isshow && !covered)
        {
            lb.Update();
        }
    }

    public void draw()
    {
        if (!isshow)
        {
            return;
        }

        TipFrame.Draw(rect);
        Gui.Picture(Layout.Heading, ztext);
        lb.Draw(LineBreaker.Draw(Layout.Text, strlist, gst, Layout.LineStep) + new Vector2(0, Layout.TargetGap));
        if (iscomp)
        {
            Gui.Picture(Layout.Stamp, compltx);
        }
    }
}
