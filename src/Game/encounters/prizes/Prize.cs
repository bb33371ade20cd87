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

    /// <summary>What the player is told of a stack that the prize could join and that cannot take it whole; else null.</summary>
    readonly Func<SaveList, string?> _stackFull;

    /// <summary>What the player is told of a total that the prize could raise and that is already at the cap; else null.</summary>
    readonly Func<SaveList, string?> _capped;

    Prize(
        Func<SaveList, sData, Award> give, Func<SaveList, int> cells,
        Func<SaveList, string?>? stackFull = null, Func<SaveList, string?>? capped = null) =>
        (_give, _cells, _stackFull, _capped) = (give, cells, stackFull ?? None, capped ?? None);

    public static Prize Nothing { get; } = new((_, _) => default, _ => 0);

    /// <summary>One roll picks the first rung whose threshold lies above it; past the last rung there is nothing.</summary>
    public static Prize Ladder(params (int Below, Prize Prize)[] rungs) => Drawn(() =>
    {
        var roll = Luck.Roll();
        return Array.Find(rungs, rung => roll < rung.Below).Prize ?? Nothing;
    }, sav => rungs.Select(rung => rung.Prize._cells(sav)).DefaultIfEmpty().Max(), rungs.Select(rung => rung.Prize).ToArray());

    /// <summary>The prize when a fresh roll lies below the threshold.</summary>
    public static Prize Chance(int below, Prize prize) => Ladder((below, prize));

    /// <summary>Each prize in turn. One that finds no room is skipped, and the rest are still given.</summary>
    public static Prize List(params Prize[] prizes) => new((sav, data) =>
        new Award(prizes.Aggregate(PrizeResult.Nothing, (worst, prize) => Worse(worst, prize._give(sav, data).Result))),
        sav => prizes.Sum(prize => prize._cells(sav)), First(prizes, prize => prize._stackFull), First(prizes, prize => prize._capped));

    /// <summary>The prize of one of the choices, each equally likely.</summary>
    public static Prize OneOf<T>(IReadOnlyList<T> choices, Func<T, Prize> prizeOf) =>
        Drawn(
            () => choices.Count == 0 ? Nothing : prizeOf(Rng.Pick(choices)),
            sav => choices.Select(choice => prizeOf(choice)._cells(sav)).DefaultIfEmpty().Max(),
            [.. choices.Select(prizeOf)]);

    /// <summary>
    /// Gives the prize; call it inside a <see cref="Save.Change"/>. A paid draw that must not be paid for in vain
    /// answers <c>prize.Give(sav) == PrizeResult.Given</c> from a <see cref="Save.Try"/>.
    /// </summary>
    public PrizeResult Give(SaveList sav) => dtData.getIt() is { } data ? _give(sav, data).Result : PrizeResult.Nothing;

    /// <summary>
    /// Whether the bag has room for the prize however the rolls fall, in its free cells and in the stacks that it would
    /// join; if not, tells which is lacking. A fight that cannot be fought again for a prize it had to skip asks this
    /// before it starts.
    /// </summary>
    public bool Fits(SaveList sav) => Allowed(_stackFull(sav)) && Bag.HasRoom(sav, _cells(sav));

    /// <summary>
    /// <see cref="Fits"/>, and whether every total that the prize could raise can still rise; if not, tells which cannot.
    /// A paid draw asks it before the roll, so that neither a full bag nor a total at the cap turns a draw into a retry
    /// until a prize that can be given comes up.
    /// </summary>
    public bool CanBeGiven(SaveList sav) => Allowed(_capped(sav)) && Fits(sav);

    /// <summary>Announces the prize, once it is written, with its name or amount highlighted between two texts.</summary>
    public Prize Toast(string before, string after = "") => Then(award => Save.Toast(before, award.Label, after));

    /// <summary>Like <see cref="Toast"/>, as one text without a highlight.</summary>
    public Prize PlainToast(string before, string after = "") => Then(award => Save.Toast(before + award.Label + after));

    /// <summary>Has the toasts that follow call the prize by another name.</summary>
    public Prize Called(string label) => new((sav, data) => _give(sav, data) with { Label = label }, _cells, _stackFull, _capped);

    /// <param name="cells">The most cells that any prize the draw can give could fill.</param>
    /// <param name="outcomes">The prizes that the draw can give, of which any one may find its stack or total full.</param>
    static Prize Drawn(Func<Prize> draw, Func<SaveList, int> cells, Prize[]? outcomes = null) =>
        new(
            (sav, data) => draw()._give(sav, data), cells,
            First(outcomes ?? [], prize => prize._stackFull), First(outcomes ?? [], prize => prize._capped));

    static Func<SaveList, string?> First(Prize[] prizes, Func<Prize, Func<SaveList, string?>> full) =>
        sav => prizes.Select(prize => full(prize)(sav)).FirstOrDefault(text => text is not null);

    static string? None(SaveList sav) => null;

    /// <summary>True when there is no reason against; else tells it and answers false.</summary>
    static bool Allowed(string? reason)
    {
        if (reason is null)
        {
            return true;
        }

        Refusal.Tell(reason);
        return false;
    }

    static PrizeResult Worse(PrizeResult one, PrizeResult other) => one > other ? one : other;

    Prize Then(Action<Award> whenGiven) => new((sav, data) =>
    {
        var award = _give(sav, data);
        if (award.Result == PrizeResult.Given)
        {
            whenGiven(award);
        }

        return award;
    }, _cells, _stackFull, _capped);

    /// <summary>What came of giving a prize, and the name or amount by which a toast calls it.</summary>
    readonly record struct Award(PrizeResult Result, string Label = "");
}
