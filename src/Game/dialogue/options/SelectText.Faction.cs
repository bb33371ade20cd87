namespace Cloudroad.Game;

// What a master has for the hero of their own faction. A faction task keeps its order in "petname": "item:" or "pet:" and a
// name, or the state of a patrol.
public sealed partial class SelectText
{
    const int FactionTaskLevel = 20;

    /// <summary>The round of the faction task that brings the bonus, after which the count starts again.</summary>
    internal const int RunsToABonus = 10;
    const string Thanked = "幸苦了，获得", Drawn = "抽奖获得";

    static readonly Prize TenthRunBonus = Prize.Ladder(
        (Xi.I05, Prize.SkillBook(1, 36).Toast(Thanked, "！！")),
        (Xi.I07, Prize.Item("百炼精铁", 20).Toast(Thanked, "×20")),
        (Xi.I08, Prize.Item("金柳露").Toast(Thanked, "×1")),
        (Xi.I17, Prize.Manual(50, Xi.I16).Toast(Thanked, "!")));

    /// <summary>Gives the next faction task, or repeats the running one.</summary>
    public void shimenTask()
    {
        if (!CanGiveTasks || Hero.level < FactionTaskLevel)
        {
            Refusal.Tell("你太弱了,20级以后再来吧。");
            return;
        }

        Save.Change(sav =>
        {
            if (dtData.getIt() is not { } data || Remind(sav, TaskNames.Faction))
            {
                return;
            }

            if (DrawOrder(data) is var (order, message))
            {
                var row = sav.BeginTask(TaskNames.Faction);
                (row.petname, row.message) = (order, message);
                Save.Toast(message);
                game.taskzhui.Follow(row);
            }
            else if (sav.FindTask(TaskNames.Faction) is { } idle)
            {
                Saturating.Gain(ref idle.num, 1);
                game.taskzhui.Follow(idle);
            }
        });
    }

    /// <summary>
    /// Hands in the running faction task. Each total is paid up to the cap and the toast names what it was given; a
    /// hand-in that could pay nothing at all is refused before it takes what was asked for. So is a run that brings the
    /// bonus while the bag has no room for it, which would otherwise be lost with the count: the count stays, and the
    /// room is judged once what was asked for has left the bag.
    /// </summary>
    public void tijiaoshimentask() => Save.Try(sav =>
    {
        if (sav.RunningTask(TaskNames.Faction) is not { } row || sav.FindHero() is not { } heroRow)
        {
            return false;
        }

        if (!Saturating.CanRise(sav.maininfo.money) && !Saturating.CanRise(sav.maininfo.mg) && !Saturating.CanRise(heroRow.exp))
        {
            Refusal.Tell(Refusal.MoneyFull);
            return false;
        }

        var run = row.num;
        if (!HandOver(sav, row) || (run >= RunsToABonus && !TenthRunBonus.Fits(sav)))
        {
            return false;
        }

        // The run only counts up, so its pay is reckoned in 64 bits before it stops at the cap.
        var money = Saturating.Gain(ref sav.maininfo.money, (long)Hero.level * Xi.I15 + (long)run * Xi.I04);
        var contribution = Saturating.Gain(ref sav.maininfo.mg, run);
        var experience = Saturating.Gain(ref heroRow.exp, (long)Hero.level * Xi.I15 + (long)run * Xi.I04 * Xi.I03);
        Hero.GainExperience(experience);
        if (run >= RunsToABonus)
        {
            row.num = 0;
            TenthRunBonus.Give(sav);
        }

        row.isact = false;
        game.taskzhui.Follow(row);
        Save.Toast($"完成师门任务，获得经验：{experience}，金钱：{money}，门贡：{contribution}");
        return true;
    });

    /// <summary>
    /// Spends faction contribution on one draw of the lottery. A draw that gives nothing costs nothing: a golden book needs
    /// the faction of the hero's row, which a job change clears while the running hero keeps his until the next start.
    /// Whether any rung could not be given (a full bag, money at the cap) is asked before the roll.
    /// </summary>
    public void shimenlott() => Save.Try(sav =>
    {
        int held = sav.maininfo.mg, cost = Xi.I01;
        if (held < cost)
        {
            return Refusal.Tell("门贡不足100");
        }

        var lottery = Lottery(sav.FindHero()?.menpai);
        if (!lottery.CanBeGiven(sav))
        {
            return false;
        }

        sav.maininfo.mg -= cost;
        return Guard.Paid(held, cost, sav.maininfo.mg) && lottery.Give(sav) == PrizeResult.Given;
    });

    static Prize Lottery(string? faction) => Prize.Ladder(
        (2, Prize.GoldenBook(faction).Toast(Drawn, "！！")),
        (Xi.I03, Prize.SkillBook(1, 36).Toast(Drawn, "！！")),
        (Xi.I06, Prize.Medicine("金创药", 10).Toast(Drawn, "×10")),
        (Xi.I07, Prize.Jewel.Toast(Drawn, "×1")),
        (Xi.I13, Prize.Item("百炼精铁", 20).Toast(Drawn, "×20")),
        (Xi.I08, Prize.Item("金柳露").Toast(Drawn, "×1")),
        (Xi.I14, Prize.Item("超级金柳露").Toast(Drawn, "×1")),
        (Xi.I17, Prize.Manual(50, Xi.I16).Toast(Drawn, "!")),
        (Prize.Otherwise, Prize.MoneyByLevel(Xi.I04).Toast("抽奖获得金钱", "!!")));

    Action? FactionTaskStep(string step) => step switch
    {
        TaskNames.Faction => shimenTask,
        "提交师门任务" => tijiaoshimentask,
        messageBox.CancelFactionTask => () =>
            game.messagebox.setInfo("确定要取消师门任务吗？当前任务数清0", step, Save.getIt()?.RunningTask(TaskNames.Faction)),
        _ => null,
    };

    /// <summary>Null when the kind of order that was drawn has nothing for a hero of this level.</summary>
    (string Order, string Message)? DrawOrder(sData data)
    {
        var roll = Luck.Roll();
        if (roll < Xi.I07)
        {
            return DrawWanted(data.shimen_wupinlist.Select(row => (row.name, row.lev))) is { } item
                ? ($"item:{item}", $"最近师门物资匮乏，给师傅找一个[{item}]吧！")
                : null;
        }

        if (roll < Xi.I14)
        {
            return DrawWanted(data.shimen_petlist.Select(row => (row.name, row.lev))) is { } pet
                ? ($"pet:{pet}", $"最近师门物资匮乏，给师傅抓一只[{pet}]吧！快去快回（注意把宠物名字改为任务所需宠物才能提交任务）")
                : null;
        }

        return (TaskBook.PatrolOrdered, "最近师门附近有宵小之辈骚扰，去收拾一番吧");
    }

    string? DrawWanted(IEnumerable<(string Name, int Level)> pool) =>
        pool.Where(row => row.Level < Hero.level).ToList() is [_, ..] eligible ? Rng.Pick(eligible).Name : null;

    /// <summary>Takes what the order asks for. False, with the task repeated, while the player has not got or done it.</summary>
    bool HandOver(SaveList sav, task errand) => errand.petname?.Split(':') switch
    {
        ["item", var name] when Bag.PlainestOf(sav, name) is { } item => Bag.TakeOne(sav, item.tid),
        ["pet", var name] when sav.petlist.Find(row => row.petname == name && row.petremark == name) is { } pet =>
            PetHelp.Remove(game, pet.pid),
        [_, _] => errand.petname == TaskBook.PatrolDone || Refusal.Tell(TaskText.Of(errand)),
        _ => false,
    };
}
