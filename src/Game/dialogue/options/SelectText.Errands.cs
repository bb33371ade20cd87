namespace Cloudroad.Game;

// The two tasks that send the player to an NPC: the new-year delivery and the hunt.
public sealed partial class SelectText
{
    /// <summary>The ids of the NPCs that can be sent a parcel, and of those that can be hunted; both ends included.</summary>
    static readonly (int First, int Last) Recipients = (1, 110), Quarries = (84, 95);

    static mapacter? DrawNpc((int First, int Last) ids)
    {
        var id = Rng.Range(ids.First, ids.Last + 1);
        return dtData.getIt()?.mapacter.Find(row => row.id == id);
    }

    /// <summary>Repeats what a running task asks for; false when it does not run.</summary>
    static bool Remind(SaveList sav, string name)
    {
        if (sav.RunningTask(name) is not { } running)
        {
            return false;
        }

        Say(TaskText.Of(running));
        return true;
    }

    void GiveDelivery() => Save.Change(sav =>
    {
        if (Remind(sav, TaskNames.NewYear) || DrawNpc(Recipients) is not { } recipient)
        {
            return;
        }

        var place = Cells.Point(recipient.mappoint);
        string Wording(string pair) => $"请前往{recipient.mapname}{pair}给{recipient.remark}送去我的新年礼包及新年祝福。";

        var row = sav.BeginTask(TaskNames.NewYear);
        (row.fpetid, row.mapname, row.loc) = (recipient.id, recipient.mapname, recipient.mappoint);
        row.petname ??= "0";
        row.message = Wording(TaskText.StoredPair(place));
        Save.Toast(Wording(TaskText.ShownPair(place)));
        game.taskzhui.Follow(row);
    });

    void HandInDelivery() => Save.Change(sav =>
    {
        if (sav.RunningTask(TaskNames.NewYear) is not { } row)
        {
            return;
        }

        // The parcel stays undelivered while the gift, all it pays, could not be given.
        if (!Saturating.CanRise(sav.maininfo.money))
        {
            Refusal.Tell(Refusal.MoneyFull);
            return;
        }

        var gift = Saturating.Gain(ref sav.maininfo.money, Rng.Range(Xi.I04, Xi.I04 * Xi.I05));
        row.isact = false;
        game.taskzhui.Follow(row);
        Save.Toast("获得新年红包：[", $"{gift}", "]金钱！");
    });

    void GiveHunt()
    {
        if (!CanGiveTasks || Hero.level < Xi.I01)
        {
            Refusal.Tell("你太弱了，100级再来");
            return;
        }

        Save.Change(sav =>
        {
            if (Remind(sav, TaskNames.Hunt) || DrawNpc(Quarries) is not { } quarry)
            {
                return;
            }

            var row = sav.BeginTask(TaskNames.Hunt);
            (row.mapname, row.petname, row.remark) = (quarry.mapname, quarry.name, quarry.remark);
            row.message = $"请前往{quarry.mapname}击杀{quarry.remark}";
            game.taskzhui.Follow(row);
            Save.Toast(row.message);
        });
    }

    void AttackQuarry()
    {
        if (Save.getIt()?.RunningTask(TaskNames.Hunt) is not { } hunt)
        {
            return;
        }

        TaskEnemyCreat.creatSL_Fight(game, hunt);
    }
}
