namespace Cloudroad.Game;

/// <summary>One whole-number field of a save row, to read or to write.</summary>
public delegate ref int Column<in TRow>(TRow row);

/// <summary>One of the five attributes, wherever it is kept: on a running member, in its save row and in its point plan.</summary>
/// <param name="Total">With gear and talents, as the windows show it.</param>
/// <param name="Base">Without them, as the save holds it.</param>
/// <param name="Add">Raises the base value.</param>
public sealed record Trait(
    string Name,
    Func<Pet, float> Total,
    Func<Pet, float> Base,
    Action<Pet, float> Add,
    Column<rolecon> OfRole,
    Column<petcon> OfPet,
    Column<auto_att> OfPlan)
{
    /// <summary>In the order in which every window lists them.</summary>
    public static readonly Trait[] All =
    [
        new("体质", m => m.tizhi, m => m.gettizhi(), (m, n) => m.addtizhi(n),
            row => ref row.tizhi, row => ref row.tizhi, plan => ref plan.tizhi),
        new("魔力", m => m.moli, m => m.getmoli(), (m, n) => m.addmoli(n),
            row => ref row.moli, row => ref row.moli, plan => ref plan.moli),
        new("力量", m => m.liliang, m => m.getliliang(), (m, n) => m.addliliang(n),
            row => ref row.liliang, row => ref row.liliang, plan => ref plan.liliang),
        new("耐力", m => m.naili, m => m.getnaili(), (m, n) => m.addnaili(n),
            row => ref row.naili, row => ref row.naili, plan => ref plan.naili),
        new("敏捷", m => m.mijie, m => m.getmijie(), (m, n) => m.addmijie(n),
            row => ref row.mijie, row => ref row.mijie, plan => ref plan.minjie),
    ];
}
