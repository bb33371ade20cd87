namespace Cloudroad.Game;

/// <summary>The save's counters of deeds. Call these inside a <see cref="Save.Change"/>.</summary>
public static class Tally
{
    /// <summary>Counts one more of a deed that earns titles.</summary>
    public static void Task(SaveList sav, string name)
    {
        if (sav.task_numlist.Find(row => row.tskname == name) is { } counter)
        {
            Saturating.Gain(ref counter.num, 1);
        }
        else
        {
            sav.task_numlist.Add(new() { tskname = name, num = 1 });
        }
    }

    /// <summary>Counts one more reward of a timed activity.</summary>
    public static void Activity(SaveList sav, string name)
    {
        if (sav.hd_numlist.Find(row => row.hdname == name) is { } counter)
        {
            Saturating.Gain(ref counter.num, 1);
        }
        else
        {
            sav.hd_numlist.Add(new() { hdname = name, num = 1 });
        }
    }
}
