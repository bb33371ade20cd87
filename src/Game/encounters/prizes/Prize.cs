namespace Cloudroad.Game;

/// <summary>
/// Something the player can win, described once and given any number of times. Prizes nest, so a drop table is one value:
/// <code>
/// static readonly Prize Table = Prize.Ladder(
///     (Xi.I05, Prize.SkillBook(1, 36).Toast("获得", "！！")),
///     (Xi.I07, Prize.Item("百炼精铁", 20).Toast("获得", "×20")),
///     (Prize.Otherwise, Prize.MoneyByLevel(Xi.I04).Toast("获得金钱", "!!")));
/// </code>
/// </summary>
public sealed partial class Prize
{
    /// <summary>The threshold of a ladder's last rung, which every roll lies below.</summary>
    public const int Otherwise = int.MaxValue;

    readonly Func<SaveList, sData, Award> _give;

    /// <summary>The most bag cells that giving the prize could fill, whatever the rolls.</summary>
    readonly Func<SaveList, int> _cells;

    Prize(Func<SaveList, sData, Award> give, Func<SaveList, int> cells) => (_give, _cells) = (give, cells);

    public static Prize Nothing { get; } = new((_, _) => default, _ => 0);

    /// <summary>One roll picks the first rung whose threshold lies above it; past the last rung there is nothing.</summary>
    public static Prize Ladder(params (int Below, Prize Prize)[] rungs) => Drawn(() =>
    {
        var roll = Luck.Roll();
        return Array.Find(rungs, rung => roll < rung.Below).Prize ?? Nothing;
    }, sav => rungs.Select(rung => rung.Prize._cells(sav)).DefaultIfEmpty().Max());

    /// <summary>The prize when a fresh roll lies below the threshold.</summary>
    public static Prize Chance(int below, Prize prize) => Ladder((below, prize));

    /// <summary>Each prize in turn. One that finds no room is skipped, and the rest are still given.</summary>
    public static Prize List(params Prize[] prizes) => new((sav, data) =>
        new Award(prizes.Aggregate(PrizeResult.Nothing, (worst, prize) => Worse(worst, prize._give(sav, data).Result))),
        sav => prizes.Sum(prize => prize._cells(sav)));

    /// <summary>The prize of one of the choices, each equally likely.</summary>
    public static Prize OneOf<T>(IReadOnlyList<T> choices, Func<T, Prize> prizeOf) =>
        Drawn(
            () => choices.Count == 0 ? Nothing : prizeOf(Rng.Pick(choices)),
            sav => choices.Select(choice => prizeOf(choice)._cells(sav)).DefaultIfEmpty().Max());

    /// <summary>
    /// Gives the prize; call it inside a <see cref="Save.Change"/>. A paid draw that must not be paid for in vain
    /// answers <c>prize.Give(sav) == PrizeResult.Given</c> from a <see cref="Save.Try"/>.
    /// </summary>
    public PrizeResult Give(SaveList sav) => dtData.getIt() is { } data ? _give(sav, data).Result : PrizeResult.Nothing;

    /// <summary>
    /// Whether the bag has room for the prize however the rolls fall; if not, shows the full-bag toast. A fight that
    /// cannot be fought again for a prize it had to skip asks this before it starts.
    /// </summary>
    public bool Fits(SaveList sav) => Bag.HasRoom(sav, _cells(sav));

    /// <summary>Announces the prize, once it is written, with its name or amount highlighted between two texts.</summary>
    public Prize Toast(string before, string after = "") => Then(award => Save.Toast(before, award.Label, after));

    /// <summary>Like <see cref="Toast"/>, as one text without a highlight.</summary>
    public Prize PlainToast(string before, string after = "") => Then(award => Save.Toast(before + award.Label + after));

    /// <summary>Has the toasts that follow call the prize by another name.</summary>
    public Prize Called(string label) => new((sav, data) => _give(sav, data) with { Label = label }, _cells);

    /// <param name="cells">The most cells that any prize the draw can give could fill.</param>
    static Prize Drawn(Func<Prize> draw, Func<SaveList, int> cells) => new((sav, data) => draw()._give(sav, data), cells);

    static PrizeResult Worse(PrizeResult one, PrizeResult other) => one > other ? one : other;

    Prize Then(Action<Award> whenGiven) => new((sav, data) =>
    {
        var award = _give(sav, data);
        if (award.Result == PrizeResult.Given)
        {
            whenGiven(award);
        }

        return award;
    }, _cells);

    /// <summary>What came of giving a prize, and the name or amount by which a toast calls it.</summary>
    readonly record struct Award(PrizeResult Result, string Label = "");
}
