namespace Cloudroad.Game;

/// <summary>
/// The days over which play can have raised a number that only time bounds, such as the fruits eaten or the gems bought.
/// </summary>
public static class PlayCalendar
{
    /// <summary>
    /// The first day on which anything can have been won: the first of the year of this game's first new year, which its
    /// new-year task greets. No play is older, and each year earlier would only widen the bounds drawn from it.
    /// </summary>
    public static readonly DateTime FirstDay = new(2018, 1, 1);

    /// <summary>
    /// A day that this version of the game was made after. A clock set back below it, or one whose battery has died, counts
    /// as this day, so that it cannot take from a player what an earlier start allowed.
    /// </summary>
    static readonly DateTime ThisVersionsDay = new(2027, 1, 1);

    /// <summary>The days from the first day to <paramref name="today"/>, both counted.</summary>
    public static int DaysBy(DateTime today) => ((today.Date > ThisVersionsDay ? today.Date : ThisVersionsDay) - FirstDay).Days + 1;
}
