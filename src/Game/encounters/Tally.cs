namespace Cloudroad.Game;

/// <summary>The save's counts of what the player has done.</summary>
public static class Tally
{
    /// <summary>Counts one more completed task of a kind.</summary>
    public static void Task(SaveList sav, string name)
    {
        if (sav.task_numlist.Find(row => row.tskname == name) is { } row)
            Saturating.Gain(ref row.num, 1);
        else
            sav.task_numlist.Add(new() { tskname = name, num = 1 });
    }
}
