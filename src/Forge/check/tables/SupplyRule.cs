/*
 * Collects what shopkeepers, the market and the points exchange sell, then checks wanted items and
 * faction errands against it. Useful items may come from any of the three, but errand goods must
 * come from a shopkeeper, so inShops is kept apart from sold. Pet errands are checked against the
 * level at which a species can be captured.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>Whatever has an effect, and whatever a faction master asks for, can be had.</summary>
sealed class SupplyRule : IContentRule
{
    /// <summary>Faction tasks start at this level, and draw from the rows below the hero's.</summary>
    const int FirstErrandLevel = 20;

    public IEnumerable<Fault> Check(CheckedContent content)
    {
        var data = content.Data;
        // An option for which Parse gives null adds no goods.
        var inShops = content.Options.Select(option => ShopList.Parse(option, data)).SelectMany(list => list?.Goods ?? [])
            .Select(good => good.name).ToHashSet();
        var inMarket = TableSchema.All.SelectMany(table => table.Rows(data)).OfType<ShopItemRow>().Where(Wares.IsInMarket);
        var sold = inShops.Union(inMarket.Concat<ItemRow>(data.jfshoplist).Select(good => good.name)).ToHashSet();
        var wanted = content.Needs.Of<WareNeed>().Select(ware => ware.Name).ToHashSet();
        // Props count only if the code needs them by name or they are flags, while medicines and
        // dishes all count.
        var useful = data.item_wupin.Where(prop => wanted.Contains(prop.name) || ItemNames.IsFlag(prop.name))
            .Concat<ItemRow>(data.item_yaopin).Concat(data.item_pengreng);
        foreach (var item in useful.Where(item => !sold.Contains(item.name)))
        {
            yield return content.At(item, $"nobody sells {item.name}");
        }

        foreach (var errand in data.shimen_wupinlist.Where(errand => !inShops.Contains(errand.name)))
        {
            yield return content.At(errand, $"no shopkeeper sells {errand.name}");
        }

        foreach (var errand in data.shimen_petlist)
        {
            // An errand of level 30 needs a species with a canz of 31 or less. For one of level 5
            // the limit is 20 and not 6, as no hero gets errands earlier.
            if (!data.pet_zizhi.Exists(species => species.pet == errand.name && species.canz <= Math.Max(errand.lev + 1, FirstErrandLevel)))
            {
                yield return content.At(errand, $"a hero of the level that is asked for {errand.name} cannot capture one");
            }
        }

        // A hero at the first errand level draws from rows below 20, so without a row of level 19
        // or less there would be nothing to draw. The same holds for pets below.
        if (!data.shimen_wupinlist.Exists(errand => errand.lev < FirstErrandLevel))
        {
            yield return content.In(nameof(sData.shimen_wupinlist), $"there is no row below level {FirstErrandLevel}");
        }

        if (!data.shimen_petlist.Exists(errand => errand.lev < FirstErrandLevel))
        {
            yield return content.In(nameof(sData.shimen_petlist), $"there is no row below level {FirstErrandLevel}");
        }
    }
}
