using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>Which props each kind of shop can hand over in working order.</summary>
static class Wares
{
    /// <summary>Props that live as single, uncounted pieces: the only kind that the points exchange makes.</summary>
    static readonly string[] Uncounted = ["魔兽要诀", "金色要诀", "招募令", "将军令", "封神记", "藏宝图", "高级藏宝图"];

    static readonly string[] UncountedInMarket = ["魔兽要诀", "招募令", "将军令"];

    public static bool IsInMarket(ShopItemRow row) => row.price > 0 && row.zlev >= (row is item_wuqi or item_zhangbei ? 0 : 1);

    /// <summary>No shop can fill in the type and the level of a manual.</summary>
    public static bool SuitsNpcShop(string name) => name != "制造指南书" && !Uncounted.Contains(name);

    public static bool SuitsMarket(string name) => UncountedInMarket.Contains(name) || (SuitsNpcShop(name) && !ItemNames.IsFlag(name));

    public static bool SuitsExchange(string name) => Uncounted.Contains(name);
}
