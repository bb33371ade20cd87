namespace Cloudroad.Game;

public static partial class SaveMending
{
    /// <summary>
    /// Rules take the first row of a key, so a second row of one key is a row that they never reach, or one that they take
    /// for the first: releasing a copied pet removed the original. A row listed twice over is dropped. One that differs but
    /// shares an id, or has none, is a row of its own and gets a new id, while the first keeps its id and whatever names it
    /// (a team slot, worn gear, a point plan). What names a character or a pet that is not there is dropped, since the next
    /// new one would get that id and inherit it. An item that is hidden, as no rule ever hides one, is brought back; the
    /// steps that follow give it a cell of its own or the slot of its wearer.
    /// </summary>
    static void KeepEveryRowOnce(SaveList save, sData? data)
    {
        save.itemlist.ForEach(row => row.state = 0);

        DropCopies(save.itemlist);
        GiveOwnIds(save.itemlist, row => row.tid, (row, id) => row.tid = id);
        DropCopies(save.rolelist);
        GiveOwnIds(save.rolelist, row => row.rid, (row, id) => row.rid = id);
        DropCopies(save.petlist);
        GiveOwnIds(save.petlist, row => row.pid, (row, id) => row.pid = id);

        var characters = save.rolelist.Select(row => row.rid).ToHashSet();
        var pets = save.petlist.Select(row => row.pid).ToHashSet();
        foreach (var slot in save.teamlist.Where(slot => !(Formation.TakesPets(slot.index) ? pets : characters).Contains(slot.rid)))
        {
            slot.rid = 0;
        }

        KeepFirstOfEach(save.roleskilllist, row => (row.rid, row.name), row => characters.Contains(row.rid));
        KeepFirstOfEach(save.rolezzlist, row => row.rid, row => characters.Contains(row.rid));
        KeepFirstOfEach(save.auto_attlist, row => (row.pid, row.isrole), row => (row.isrole ? characters : pets).Contains(row.pid));
        KeepFirstOfEach(save.tasklist, row => row.taskname);
        // A task draws its monster only while none stands, and a second would pay its round again.
        KeepFirstOfEach(save.taskfightlist, row => row.taskname);
        KeepFirstOfEach(save.huodonglist, row => row.hdname);
        KeepFirstOfEach(save.task_numlist, row => row.tskname);
        KeepFirstOfEach(save.hd_numlist, row => row.hdname);

        // Each beaten boss gives a talent point back when the talents are reset, and no play beats a boss that no table holds.
        KeepFirstOfEach(save.bossfidlist, row => row.bid, row => data is null || data.afightbosslist.Exists(boss => boss.id == row.bid));
    }

    /// <summary>Drops every row whose every field equals an earlier row's: one thing listed twice.</summary>
    static void DropCopies<T>(List<T> rows)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        rows.RemoveAll(row => !seen.Add(CanonicalJson.Write(row)));
    }

    /// <summary>Gives a row whose id is none (0 stands for none in a slot, a cell or a wearer), or an earlier row's, the next free id.</summary>
    static void GiveOwnIds<T>(List<T> rows, Func<T, int> id, Action<T, int> setId)
    {
        var seen = new HashSet<int>();
        foreach (var row in rows.Where(row => id(row) < 1 || !seen.Add(id(row))).ToList())
        {
            setId(row, RowIds.Next(rows, id, first: 2));
        }
    }

    /// <summary>Keeps the first row of each key that <paramref name="keeps"/> lets stand.</summary>
    static void KeepFirstOfEach<T, TKey>(List<T> rows, Func<T, TKey> key, Func<T, bool>? keeps = null)
    {
        var seen = new HashSet<TKey>();
        rows.RemoveAll(row => (keeps is not null && !keeps(row)) || !seen.Add(key(row)));
    }
}
