namespace Cloudroad.Game;

/// <summary>The save's task rows. Each task has one, made at its first run and never removed.</summary>
public static class TaskBook
{
    /// <summary>The two states of a faction patrol, as its row's <c>petname</c> holds them.</summary>
    public const string PatrolOrdered = "巡逻:1", PatrolDone = "巡逻:2";

    public static task? FindTask(this SaveList sav, string name) => sav.tasklist.Find(row => row.taskname == name);

    public static task? RunningTask(this SaveList sav, string name) => sav.tasklist.Find(row => row.taskname == name && row.isact);

    /// <summary>Starts the next run of a task; the caller says what it asks for. A tracked task stays tracked.</summary>
    public static task BeginTask(this SaveList sav, string name)
    {
        if (sav.FindTask(name) is not { } row)
        {
            sav.tasklist.Add(row = new() { id = RowIds.Next(sav.tasklist, other => other.id, first: 2), taskname = name });
        }

        row.isact = true;
        Saturating.Gain(ref row.num, 1);
        return row;
    }
}
