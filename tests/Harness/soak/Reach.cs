using System.Reflection;

namespace Cloudroad.Harness.Soak;

/// <summary>The windows that were opened and the kinds of fight that were fought.</summary>
public sealed class Reach
{
    public static readonly IReadOnlyList<Type> AllWindows =
        [.. typeof(Window).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Window)) && !type.IsAbstract)];

    /// <summary>The kinds that something in the game starts.</summary>
    public static readonly IReadOnlyList<FightStyle> AllFights =
    [
        FightStyle.map_enemy, FightStyle.zhian_enemy, FightStyle.baotu_enemy, FightStyle.zhuagui_enemy, FightStyle.menpai_enemy,
        FightStyle.sl_boss, FightStyle.menpai_fight, FightStyle.cwgy_fight, FightStyle.yg_enemy, FightStyle.yishou_fight,
        FightStyle.cabwz_enemy, FightStyle.money_fight, FightStyle.xlgs_fight, FightStyle.rsgs_fight, FightStyle.ddgs_fight,
        FightStyle.fuben_dhyd_enemy, FightStyle.fuben_sld_enemy, FightStyle.fuben_cc_enemy, FightStyle.fuben_wmgy_enemy,
        FightStyle.fuben_lieyanfengcheng,
    ];

    public HashSet<Type> Windows { get; } = [];
    public HashSet<FightStyle> Fights { get; } = [];
    public HashSet<string> Maps { get; } = [];

    /// <summary>Every window of a run. They are looked for, not listed, so that a new one cannot be forgotten.</summary>
    public static List<Window> WindowsOf(myGame game)
    {
        List<Window> windows = [.. HeldBy(game), .. HeldBy(game.mainScreen)];
        return [.. windows.Union(windows.SelectMany(HeldBy))];

        static IEnumerable<Window> HeldBy(object owner) =>
            owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Select(field => field.GetValue(owner)).OfType<Window>();
    }

    internal void Note(List<Window> windows)
    {
        Maps.Add(myGame.Current.mapdraw.mapname);
        if (Static_info.isfight)
        {
            Fights.Add(Static_info.fightstyle);
        }

        foreach (var window in windows)
        {
            if (window.isVisble)
            {
                Windows.Add(window.GetType());
            }
        }
    }
}
