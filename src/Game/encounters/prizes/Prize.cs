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

    /// <summary>What the player is told of a total that the prize could raise and that is already at the cap; else null.</summary>
    readonly Func<SaveList, string?> _full;

    Prize(Func<SaveList, sData, Award> give, Func<SaveList, int> cells, Func<SaveList, string?>? full = null) =>
        (_give, _cells, _full) = (give, cells, full ?? (_ => null));

    public static Prize Nothing { get; } = new((_, _) => default, _ => 0);

    /// <summary>One roll picks the first rung whose threshold lies above it; past the last rung there is nothing.</summary>
    public static Prize Ladder(params (int Below, Prize Prize)[] rungs) => Drawn(() =>
    {
        var roll = Luck.Roll();
        return Array.Find(rungs, rung => roll < rung.Below).Prize ?? Nothing;
    }, sav => rungs.Select(rung => rung.Prize._cells(sav)).DefaultIfEmpty().Max(), FirstFull(rungs.Select(rung => rung.Prize)));

    /// <summary>The prize when a fresh roll lies below the threshold.</summary>
    public static Prize Chance(int below, Prize prize) => Ladder((below, prize));

    /// <summary>Each prize in turn. One that finds no room is skipped, and the rest are still given.</summary>
    public static Prize List(params Prize[] prizes) => new((sav, data) =>
        new Award(prizes.Aggregate(PrizeResult.Nothing, (worst, prize) => Worse(worst, prize._give(sav, data).Result))),
        sav => prizes.Sum(prize => prize._cells(sav)), FirstFull(prizes));

    /// <summary>The prize of one of the choices, each equally likely.</summary>
    public static Prize OneOf<T>(IReadOnlyList<T> choices, Func<T, Prize> prizeOf) =>
        Drawn(
            () => choices.Count == 0 ? Nothing : prizeOf(Rng.Pick(choices)),
            sav => choices.Select(choice => prizeOf(choice)._cells(sav)).DefaultIfEmpty().Max(),
            sav => choices.Select(choice => prizeOf(choice)._full(sav)).FirstOrDefault(full => full is not null));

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

    /// <summary>
    /// <see cref="Fits"/>, and whether every total that the prize could raise can still rise; if not, tells which cannot.
    /// A paid draw asks it before the roll, so that neither a full bag nor a total at the cap turns a draw into a retry
    /// until a prize that can be given comes up.
    /// </summary>
    public bool CanBeGiven(SaveList sav)
    {
        if (_full(sav) is { } full)
        {
            SaveChange.Warn(full);
            return false;
        }

        return Fits(sav);
    }

    /// <summary>Announces the prize, once it is written, with its name or amount highlighted between two texts.</summary>
    public Prize Toast(string before, string after = "") => Then(award => Save.Toast(before, award.Label, after));

    /// <summary>Like <see cref="Toast"/>, as one text without a highlight.</summary>
    public Prize PlainToast(string before, string after = "") => Then(award => Save.Toast(before + award.Label + after));

    /// <summary>Has the toasts that follow call the prize by another name.</summary>
    public Prize Called(string label) => new((sav, data) => _give(sav, data) with { Label = label }, _cells, _full);

    /// <param name="cells">The most cells that any prize the draw can give could fill.</param>
    static Prize Drawn(Func<Prize> draw, Func<SaveList, int> cells, Func<SaveList, string?>? full = null) =>
        new((sav, data) => draw()._give(sav, data), cells, full);

    static Func<SaveList, string?> FirstFull(IEnumerable<Prize> prizes) =>
        sav => prizes.Select(prize => prize._full(sav)).FirstOrDefault(full => full is not null);

    static PrizeResult Worse(PrizeResult one, PrizeResult other) => one > other ? one : other;

    Prize Then(Action<Award> whenGiven) => new((sav, data) =>
    {
        var award = _give(sav, data);
        if (award.Result == PrizeResult.Given)
        {
            whenGiven(award);
        }

        return award;
    }, _cells, _full);

    /// <summary>What came of giving a prize, and the name or amount by which a toast calls it.</summary>
    readonly record struct Award(PrizeResult Result, string Label = "");
}
