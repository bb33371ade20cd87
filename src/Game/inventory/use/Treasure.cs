/*
 * Holds fixed data for treasure hunting: the town names, and one Prize for each kind of map, built
 * once by Prize.Ladder. Both ladders end with the Prize.Otherwise pair, which gives money under
 * its own toast text.
 */
namespace Cloudroad.Game;

/// <summary>Where treasure is buried, and what the two kinds of map turn up.</summary>
public static class Treasure
{
    const string Found = "挖宝获得", FoundMoney = "挖宝获得金钱";

    public static readonly IReadOnlyList<string> Towns = ["建邺城", "傲来国", "朱紫国", "长寿村", "西凉女国", "宝象国"];

    /// <summary>
    /// Xi.I10 stands in the manual's pair twice, as the pair's first value and as an argument of
    /// the prize, so changing one leaves the other as it was.
    /// </summary>
    public static readonly Prize Plain = Prize.Ladder(
        (Xi.I03, Prize.SkillBook(1, 36).PlainToast(Found)),
        (Xi.I11, Prize.Medicine("金创药").PlainToast(Found)),
        (Xi.I02, Prize.Medicine("熊胆").PlainToast(Found)),
        (Xi.I07, Prize.Medicine("鹿茸").PlainToast(Found)),
        (Xi.I13, Prize.Jewel.PlainToast(Found)),
        (Xi.I08, Prize.Item("百炼精铁", 5).PlainToast(Found)),
        (Xi.I21, Prize.Item("金柳露").PlainToast(Found)),
        (Xi.I10, Prize.Manual(10, Xi.I10).PlainToast(Found)),
        (Prize.Otherwise, Prize.MoneyByLevel(Xi.I01).PlainToast(FoundMoney)));

    /// <summary>
    /// The "x50" in the toast is plain text, to be kept equal to the count of 50 beside it.
    /// </summary>
    public static readonly Prize High = Prize.Ladder(
        (Xi.I05, Prize.SkillBook(36, 75).PlainToast(Found)),
        (Xi.I02, Prize.Item("超级金柳露").PlainToast(Found)),
        (Xi.I18, Prize.Item("百炼精铁", 50).PlainToast(Found, "x50")),
        (Xi.I21, Prize.Manual(Xi.I10, Xi.I16 + 11).PlainToast(Found)),
        (Xi.I10, Prize.Item("招募令", count: 0).PlainToast(Found)),
        (Prize.Otherwise, Prize.MoneyByLevel(Xi.I04).PlainToast(FoundMoney)));
}
