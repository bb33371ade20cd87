using System.Globalization;

namespace Cloudroad.Game;

// The timed activities, which pay by what the party achieved before the round limit.
sealed partial class Victory
{
    const string GinsengFruit = "人参果", LionFruit = ItemNames.Token;

    /// <summary>The tree of each fruit-tree fight, which is also its activity, and the fruit it gives.</summary>
    static readonly Dictionary<FightStyle, (string Tree, string Fruit)> Orchards = new()
    {
        [FightStyle.xlgs_fight] = ("修炼果树", "修炼果"),
        [FightStyle.rsgs_fight] = ("人参果树", GinsengFruit),
        [FightStyle.ddgs_fight] = ("兜兜果树", LionFruit),
    };

    /// <summary>
    /// The most ginseng fruits the trees give in a day: every run a day allows at the lion's last level, each felling all
    /// its trees, a fruit each.
    /// </summary>
    internal static int MostGinsengADay => RunsAPeriod(LionLevel.Most) * Math.Min(TreeTeams.Orchard, Xi.I05);

    void MoneyTree()
    {
        if (CountRun("金钱树妖", static now => $"{now.Month}.{now.Day}.{now.Hour}") is null)
        {
            return;
        }

        var tree = game.fightdeal.fdlist[^1].Pet;
        var damage = tree.HP - tree.currentHP;
        if (damage < 1 || damage > Xi.I04 * Xi.I04)
        {
            return;
        }

        Tally.Activity(sav, "金钱");
        Save.Toast("恭喜，获得金钱", $"{Rest(Scaled(damage))}", "!!");
    }

    void FruitTrees((string Activity, string Fruit) orchard)
    {
        var (activity, fruit) = orchard;
        if (CountRun(activity, static now => $"{now.Month}.{now.Day}") is not { } run)
        {
            return;
        }

        var felled = game.fightdeal.Side(own: false).Count(tree => tree.IsFallen && tree.Pet.currentHP < 1);
        var harvested = felled >= 1 && felled <= MostFelled && Harvest(fruit, felled).Give(sav) == PrizeResult.Given;

        // The lion grows by the fruit that reached the bag.
        if (harvested && fruit == LionFruit)
        {
            Save.Toast("大狮子经验+", $"{Saturating.Gain(ref sav.maininfo.dsz, felled)}", "");
        }

        if (harvested || (fruit == GinsengFruit && run > 1))
        {
            Tally.Activity(sav, fruit);
        }

        Rest();
    }

    /// <summary>The most trees that a run can fell and still harvest.</summary>
    static int MostFelled => Xi.I05;

    static Prize Harvest(string fruit, int count) => Prize.Item(fruit, count).Called($"{fruit}×{count}").Toast("恭喜，获得", "!!");

    /// <summary>
    /// Counts a run of an activity and answers which of its period it is. Null when the time cannot be read, or the
    /// period's runs are used up: there is one, and one more for every ten lion levels.
    /// </summary>
    int? CountRun(string activity, Func<DateTime, string> periodOf)
    {
        // Whatever is no date counts as no answer at all.
        if (!DateTime.TryParse(myGame.GetTime(), CultureInfo.InvariantCulture, out var now))
        {
            Refusal.Tell("网络异常");
            return null;
        }

        if (sav.huodonglist.Find(row => row.hdname == activity) is not { } record)
        {
            sav.huodonglist.Add(record = new() { hdname = activity });
        }

        var period = periodOf(now);
        var earlier = record.time == period && Cells.TryInt(record.num, out var runs) ? runs : 0;
        if (earlier >= RunsAPeriod(_lionLevel))
        {
            return null;
        }

        (record.time, record.num) = (period, $"{earlier + 1}");
        return earlier + 1;
    }

    static int RunsAPeriod(int lionLevel) => lionLevel / 10 + 1;
}
