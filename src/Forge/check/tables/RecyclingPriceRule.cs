using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>Buying a piece and recycling it never makes a profit, however many extra attributes it comes with.</summary>
sealed class RecyclingPriceRule : IContentRule
{
    const int MostExtrasOnGear = 1;
    const int MostExtrasOnOrnaments = 6;

    public IEnumerable<Fault> Check(CheckedContent content) =>
        from piece in content.Data.item_wuqi.Concat<EquipmentRow>(content.Data.item_zhangbei).Concat(content.Data.item_lingshi)
        let refund = piece.lev * Xi.I07 * (1 + (piece is item_lingshi ? MostExtrasOnOrnaments : MostExtrasOnGear))
        where piece.price > 0 && piece.price <= refund
        select content.At(piece, $"it costs {piece.price} and can be recycled for {refund}");
}
