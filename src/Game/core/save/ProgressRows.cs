namespace Cloudroad.Game;

/// <summary>A task; there is at most one row for each name.</summary>
public class task
{
    public int id;
    public string taskname = null!;
    /// <summary>The id of the map NPC the task points to.</summary>
    public int fpetid;
    /// <summary>The target.</summary>
    public string? petname;
    /// <summary>The target's name as shown, and its map.</summary>
    public string? remark, mapname;
    /// <summary>A point cell in half design pixels.</summary>
    public string? loc;
    /// <summary>The task's text, with its place as a stored pair; see <see cref="TaskText"/>.</summary>
    public string? message;
    /// <summary>The round counter.</summary>
    public int num;
    /// <summary>The task is running.</summary>
    public bool isact;
    /// <summary>The tracker shows the task.</summary>
    public bool iszhui;
}

/// <summary>A task's encounter, standing on a map.</summary>
public class taskfight
{
    public int id;
    public string taskname = null!, petname = null!, remark = null!, mapname = null!;
    /// <summary>A point cell in half design pixels.</summary>
    public string loc = null!;
}

/// <summary>A defeated map boss.</summary>
public class boss_fid
{
    /// <summary>The boss's id in its table.</summary>
    public int bid;
}

/// <summary>The last run of a timed activity.</summary>
public class huodong_s
{
    public string hdname = null!;
    /// <summary>The date of the last run, and the count of runs on that date.</summary>
    public string? time, num;
}

/// <summary>How many tasks of one kind have been completed.</summary>
public class task_num
{
    public string tskname = null!;
    public int num;
}

/// <summary>How many rewards of one activity have been won.</summary>
public class hd_num
{
    public string hdname = null!;
    public int num;
}
