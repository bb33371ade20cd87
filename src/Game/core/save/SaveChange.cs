namespace Cloudroad.Game;

/// <summary>One running change of the save, with all that is needed to undo it. <see cref="Save"/> is its public face.</summary>
sealed class SaveChange
{
    readonly SaveChange? outer;
    readonly Shadow rows;
    readonly Shadow live = new();
    readonly List<Action> deferred = [];
    readonly HashSet<string> warnings;

    SaveChange(SaveList record, SaveChange? outer)
    {
        this.outer = outer;
        Record = record;
        rows = Shadow.OfRecord(record);
        warnings = outer?.warnings ?? [];
        if (myGame.Current is { } game)
            KeepParty(game);
    }

    /// <summary>The innermost running change.</summary>
    public static SaveChange? Current { get; set; }

    public SaveList Record { get; }

    public static bool Run(SaveList record, Func<SaveList, bool> operation)
    {
        var change = new SaveChange(record, Current);
        if (!change.Perform(operation) || !change.Commit())
        {
            change.rows.Restore();
            change.live.Restore();
            return false;
        }

        if (change.outer is null)
            change.Publish();
        else
            change.outer.deferred.AddRange(change.deferred);
        return true;
    }

    /// <summary>Toasts at once, whatever becomes of the running change, but only once in it.</summary>
    public static void Warn(string text)
    {
        if (Current?.warnings.Add(text) ?? true)
            myGame.messageInfo.setInfo(text);
    }

    public void Defer(Action update) => deferred.Add(update);

    public void Keep(object target)
    {
        live.AddObject(target);
        outer?.Keep(target);
    }

    bool Perform(Func<SaveList, bool> operation)
    {
        Current = this;
        try
        {
            return operation(Record);
        }
        // An error in a nested change is left to the outermost one, so that no operation is written half done.
        catch (Exception error) when (outer is null)
        {
            Diagnostics.Report("a change of the save was undone", error);
            return false;
        }
        finally
        {
            Current = outer;
        }
    }

    // Once a consistency guard has failed, nothing more reaches the file.
    bool Commit() => !Static_info.quit && (outer is not null || rows.Matches() || Record.Save());

    void Publish()
    {
        bool written = !rows.Matches();
        // The row has the last word on the totals: the updates see the new ones, and cannot count a change twice.
        void MirrorTotals()
        {
            if (written)
                myGame.Current?.maininfo.Mirror(Record);
        }

        MirrorTotals();
        foreach (Action update in deferred)
        {
            try
            {
                update();
            }
            catch (Exception error)
            {
                Diagnostics.Report("an update after a change of the save", error);
            }
        }
        MirrorTotals();
    }

    void KeepParty(myGame game)
    {
        live.AddObject(game.maininfo);
        if (game.mainScreen is not { } hud)
            return;

        live.AddList(hud.rolepanel.rolelist);
        foreach (Role role in hud.rolepanel.rolelist)
        {
            live.AddObject(role.zz);
            live.AddList(role.skilllist);
        }
        live.AddList(hud.petpanel.petList);
        foreach (Pet pet in hud.petpanel.petList)
        {
            live.AddList(pet.skillList);
            live.AddMembers(pet.zblist);
        }
    }
}
