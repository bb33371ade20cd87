namespace Cloudroad.Game;

/// <summary>The points exchange, where hunting points buy props.</summary>
public sealed class JFshop(myGame game) : GoodsCounter(game, CounterLayout.Exchange, new jfItemToolTip(game))
{
    protected override int Balance => game.maininfo.sljf;

    /// <summary>Opens the exchange.</summary>
    public void showBuy() => Show((dtData.getIt()?.jfshoplist ?? []).OfType<jfshop>()
        .Select(row => new jfItem(game, row.name) { remark = row.info, item_cold = row.price }));

    /// <summary>Exchanges one of the selected good.</summary>
    public void buy1()
    {
        if (selectitem is not null)
        {
            PointsExchange.Exchange(selectitem.item_name);
        }
    }

    protected override void Deal() => buy1();

    // An exchange gives one good, however often it was clicked, so the bill counts one.
    protected override int QuantityOf(bItem good) => 1;
}
