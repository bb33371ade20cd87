namespace Cloudroad.Game;

/// <summary>What a trade is paid in.</summary>
public enum Currency
{
    Money,
    HuntingPoints,
}

/// <summary>How a trade ended.</summary>
public enum TradeResult
{
    Done,

    /// <summary>The balance is below the price.</summary>
    TooPoor,

    /// <summary>There was nothing to hand over, or no room for it.</summary>
    Refused,

    /// <summary>The money would pass the largest that can be kept; the player was told.</summary>
    OverCap,

    /// <summary>The save could not be written.</summary>
    NotWritten,
}

/// <summary>The one routine of every purchase, sale and craft: check the balance, deliver, charge, write once.</summary>
public static class Trade
{
    /// <summary>
    /// Changes the rows that a trade is about, and announces it with <see cref="Save.Toast(string)"/>.
    /// Answering false calls the trade off and undoes all of that.
    /// </summary>
    public delegate bool Delivery(SaveList sav, sData dt);

    public static TradeResult Pay(long price, Delivery deliver, Currency currency = Currency.Money)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        return Settle(currency, price, deliver);
    }

    public static TradeResult Earn(int money, Delivery deliver) => Settle(Currency.Money, -money, deliver);

    static TradeResult Settle(Currency currency, long cost, Delivery deliver)
    {
        if (Save.getIt() is not { } save || dtData.getIt() is not { } dt)
        {
            return TradeResult.Refused;
        }

        var before = Balance(save, currency);
        if (before < cost)
        {
            return TradeResult.TooPoor;
        }

        // A sale whose money would pass the cap would be cut short and still toasted in full. What a delivery makes tells
        // for itself when it cannot be given whole (a stack that cannot hold it, like a full bag).
        if (!Saturating.Fits(before, -cost))
        {
            Refusal.Tell(Refusal.OverCap);
            return TradeResult.OverCap;
        }

        var agreed = false;
        var written = Save.Try(sav =>
        {
            if (!deliver(sav, dt))
            {
                return false;
            }

            Saturating.Gain(ref Balance(sav, currency), -cost);
            return agreed = cost < 0 || Guard.Paid(before, cost, Balance(sav, currency));
        });
        return written ? TradeResult.Done : agreed ? TradeResult.NotWritten : TradeResult.Refused;
    }

    static ref int Balance(SaveList sav, Currency currency) =>
        ref currency == Currency.Money ? ref sav.maininfo.money : ref sav.maininfo.sljf;
}
