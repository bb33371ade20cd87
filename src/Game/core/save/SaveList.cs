namespace Cloudroad.Game;

/// <summary>The player's whole progress. The order of the fields is part of the file format.</summary>
public partial class SaveList
{
    /// <summary>The running totals and the position.</summary>
    public maininfo_s maininfo = new();
    public List<itemcon> itemlist = [];
    /// <summary>The characters.</summary>
    public List<rolecon> rolelist = [];
    public List<petcon> petlist = [];
    public List<team> teamlist = [];
    /// <summary>The learned faction skills.</summary>
    public List<roleskills> roleskilllist = [];
    public List<task> tasklist = [];
    /// <summary>The task encounters standing on maps.</summary>
    public List<taskfight> taskfightlist = [];
    /// <summary>The defeated map bosses.</summary>
    public List<boss_fid> bossfidlist = [];
    /// <summary>The last run of each timed activity.</summary>
    public List<huodong_s> huodonglist = [];
    /// <summary>The automatic attribute plans.</summary>
    public List<auto_att> auto_attlist = [];
    /// <summary>The characters' aptitude multipliers.</summary>
    public List<rolezz_sav> rolezzlist = [];
    /// <summary>Completed tasks by kind.</summary>
    public List<task_num> task_numlist = [];
    /// <summary>Rewards won by activity.</summary>
    public List<hd_num> hd_numlist = [];
    /// <summary>The bloodline talents.</summary>
    public tfskill_s tfskill = new();
    /// <summary>The digest.</summary>
    public Md5 md = new();
    /// <summary>The format version.</summary>
    public string? ver = FirstVersion;

    /// <summary>The version of a new save. The next start re-stamps it, unchecked, as <see cref="CheckedVersion"/>.</summary>
    public const string FirstVersion = "1.1.5";

    /// <summary>The version of a save that must match its digest.</summary>
    public const string CheckedVersion = "1.1.6";

    /// <summary>The load-time check: takes the stored digest out of the record and compares it with the record's own.</summary>
    public bool checkMd5()
    {
        var stored = md.md5;
        md.md5 = null;
        return checkMd5(stored);
    }

    /// <summary>Whether <paramref name="md5s"/> is the digest of the record as it stands.</summary>
    public bool checkMd5(string? md5s) => CanonicalJson.Digest(this) == md5s;

    /// <summary>Stamps the record with its digest. The digest field must be null beforehand.</summary>
    public void setmd5() => md.md5 = CanonicalJson.Digest(this);
}
