/*
 * Lets ShopList.Parse turn each option into goods and unknown parts, then checks the goods for
 * number, repeats, price and fitness for an NPC's shop. Options that open no shop parse to null
 * and are left out.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>A shopkeeper lists goods that exist, have a price and fit the shelf.</summary>
sealed class ShopListRule : IContentRule
{
    const int Cells = 25;

    public IEnumerable<Fault> Check(CheckedContent content) =>
        from option in content.Options
        let list = ShopList.Parse(option, content.Data)
        where list is not null
        from fault in Faults(list)
        select content.At(option.Npc, fault);

    static IEnumerable<string> Faults(ShopList list)
    {
        foreach (var unknown in list.Unknown)
        {
            yield return $"a shop cannot list '{unknown}'";
        }

        // Parse takes the rows from a dictionary, so an id listed twice gives the same row twice
        // and Distinct makes the count smaller.
        if (list.Goods.Count > Cells || list.Goods.Distinct().Count() < list.Goods.Count)
        {
            yield return $"a shop lists at most {Cells} goods, each once";
        }

        foreach (var good in list.Goods.Where(good => !HasPrice(good) || !Wares.SuitsNpcShop(good.name)))
        {
            yield return $"a shop cannot sell {good.name}";
        }
    }

    /// <summary>
    /// A dish keeps its price as text, so one that is not a whole number counts as no price.
    /// </summary>
    static bool HasPrice(ItemRow good) =>
        good is ShopItemRow { price: > 0 } || (good is item_pengreng dish && int.TryParse(dish.price, out var price) && price > 0);
}
