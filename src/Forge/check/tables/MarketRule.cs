/*
 * Runs three separate checks, on the props put on the market, on the number of market rows per
 * table and on the goods of the points exchange. What counts as listed or sellable is decided in
 * Wares.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>The market and the points exchange list only what they can hand over, and no more than they can show.</summary>
sealed class MarketRule : IContentRule
{
    const int MarketCells = 192;

    public IEnumerable<Fault> Check(CheckedContent content)
    {
        var data = content.Data;
        // For a prop, IsInMarket asks for a price above 0 and a zlev of at least 1, so setting
        // either to 0 takes it off the market.
        foreach (var prop in data.item_wupin.Where(prop => Wares.IsInMarket(prop) && !Wares.SuitsMarket(prop.name)))
        {
            yield return content.At(prop, $"the market cannot sell {prop.name}: set its price or its zlev to 0");
        }

        // Tables of other kinds of row count as 0 here. 192 listed rows pass and 193 do not.
        foreach (var table in TableSchema.All.Where(table => table.Rows(data).OfType<ShopItemRow>().Count(Wares.IsInMarket) > MarketCells))
        {
            yield return content.In(table.Key, $"the market shows at most {MarketCells} rows of a table");
        }

        foreach (var good in data.jfshoplist.Where(good => !Wares.SuitsExchange(good.name) || good.price < 1))
        {
            yield return content.At(good, $"the points exchange cannot sell {good.name} for {good.price}");
        }
    }
}
