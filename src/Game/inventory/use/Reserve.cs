namespace Cloudroad.Game;

/// <summary>A running total that a prop fills: a pool that refills the party after battles, or battles with bonus experience.</summary>
/// <param name="Item">The prop, which is also its icon on the HUD.</param>
/// <param name="Fill">Replaces what the total held; nothing adds up.</param>
public sealed record Reserve(string Item, string Caption, Func<MainInfo, int> Left, Action<maininfo_s> Fill)
{
    /// <summary>In the order of the HUD's icons.</summary>
    public static readonly IReadOnlyList<Reserve> All =
    [
        new("血瓶", "剩余血量：", totals => totals.hp, row => row.hp = 100_000),
        new("超级血瓶", "剩余血量：", totals => totals.chp, row => row.chp = 1_000_000),
        new("蓝瓶", "剩余蓝量：", totals => totals.mp, row => row.mp = 100_000),
        new("超级蓝瓶", "剩余蓝量：", totals => totals.cmp, row => row.cmp = 1_000_000),
        new("双倍经验", "剩余次数：", totals => totals.exp2, row => row.exp2 = 100),
        new("三倍经验", "剩余次数：", totals => totals.exp3, row => row.exp3 = 100),
    ];
}
