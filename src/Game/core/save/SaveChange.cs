namespace Cloudroad.Game;

/// <summary>One running change of the save, with all that is needed to undo it. <see cref="Save"/> is its public face.</summary>
sealed class SaveChange
{
    readonly SaveChange? _outer;
    readonly Shadow _rows;
    readonly Shadow _live = new();
    readonly List<Action> _deferred = [];
    readonly HashSet<string> _warnings;

    /// <summary>Where a journey paid for in this change takes the party: the map and the point's cell.</summary>
    (string Map, string Point)? _arrival;

    SaveChange(SaveList record, SaveChange? outer)
    {
        _outer = outer;
        Record = record;
        _rows = Shadow.OfRecord(record);
        _warnings = outer?._warnings ?? [];
        if (myGame.Current is { } game)
        {
            KeepParty(game);
        }
    }

    /// <summary>The innermost running change.</summary>
    public static SaveChange? Current { get; set; }

    public SaveList Record { get; }

    public static bool Run(SaveList record, Func<SaveList, bool> operation)
    {
        var change = new SaveChange(record, Current);
        if (!change.Perform(operation) || !change.Commit())
        {
            change._rows.Restore();
            change._live.Restore();
            return false;
        }

        if (change._outer is null)
        {
            change.Publish();
        }
        else
        {
            change._outer._deferred.AddRange(change._deferred);
        }

        return true;
    }

    /// <summary>Whether a refusal is told for the first time in the running change, or outside any; it counts as told.</summary>
    public static bool FirstTelling(string text) => Current?._warnings.Add(text) ?? true;

    public void Defer(Action update) => _deferred.Add(update);

    public void Arrive(string map, string point)
    {
        var outermost = this;
        while (outermost._outer is not null)
        {
            outermost = outermost._outer;
        }

        outermost._arrival = (map, point);
    }

    public void Keep(object target)
    {
        _live.AddObject(target);
        _outer?.Keep(target);
    }

    bool Perform(Func<SaveList, bool> operation)
    {
        Current = this;
        try
        {
            return operation(Record);
        }
        // An error in a nested change is left to the outermost one, so that no operation is written half done.
        catch (Exception error) when (_outer is null)
        {
            Diagnostics.Report("a change of the save was undone", error);
            return false;
        }
        finally
        {
            Current = _outer;
        }
    }

    bool Commit()
    {
        // Once a consistency guard has failed, nothing more reaches the file.
        if (Static_info.quit)
        {
            return false;
        }

        if (_outer is not null || _rows.Matches() || Record.Save(_arrival))
        {
            return true;
        }

        // A write that fails leaves the game as it was, which the player would otherwise take for a click that missed.
        if (myGame.Current is not null)
        {
            myGame.messageInfo.setInfo(SaveList.WriteFailedToast);
        }

        return false;
    }

    void Publish()
    {
        var written = !_rows.Matches();
        // The row has the last word on the totals: the updates see the new ones, and cannot count a change twice.
        void MirrorTotals()
        {
            if (written)
            {
                myGame.Current?.maininfo.Mirror(Record);
            }
        }

        MirrorTotals();
        foreach (var update in _deferred)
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
        _live.AddObject(game.maininfo);
        if (game.mainScreen is not { } hud)
        {
            return;
        }

        _live.AddList(hud.rolepanel.rolelist);
        foreach (var role in hud.rolepanel.rolelist)
        {
            _live.AddObject(role.zz);
            _live.AddList(role.skilllist);
        }
        _live.AddList(hud.petpanel.petList);
        foreach (var pet in hud.petpanel.petList)
        {
            _live.AddList(pet.skillList);
            _live.AddMembers(pet.zblist);
        }
    }
}
