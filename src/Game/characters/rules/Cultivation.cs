namespace Cloudroad.Game;

/// <summary>One of the nine cultivations, with its level in the save and in the running totals.</summary>
public sealed record Cultivation(string Name, Column<maininfo_s> Saved, Func<MainInfo, int> Level)
{
    public static readonly Cultivation[] OfCharacters =
    [
        new("攻击修炼", row => ref row.xl_gj, totals => totals.xl_gj),
        new("防御修炼", row => ref row.xl_fy, totals => totals.xl_fy),
        new("法术修炼", row => ref row.xl_fs, totals => totals.xl_fs),
        new("抗法修炼", row => ref row.xl_kf, totals => totals.xl_kf),
        new("猎术修炼", row => ref row.xl_ls, totals => totals.xl_ls),
    ];

    public static readonly Cultivation[] OfPets =
    [
        new("攻击修炼", row => ref row.xl_pgj, totals => totals.xl_pgj),
        new("防御修炼", row => ref row.xl_pfy, totals => totals.xl_pfy),
        new("法术修炼", row => ref row.xl_pfs, totals => totals.xl_pfs),
        new("抗法修炼", row => ref row.xl_pkf, totals => totals.xl_pkf),
    ];

    /// <summary>The highest level of a cultivation.</summary>
    public static int Cap => Xi.I02;

    /// <summary>The cultivation points that the level after this one costs.</summary>
    public static int CostAfter(int level) => Xi.I04 * (level + 1);

    /// <summary>Buys the next level.</summary>
    public void Raise()
    {
        if (Save.getIt()?.maininfo is not { } totals)
        {
            return;
        }

        var (points, cost) = (totals.xl, CostAfter(Saved(totals)));
        if (points < cost || Saved(totals) >= Cap)
        {
            Refusal.Tell("修炼值不足或修炼达到上限！！");
            return;
        }

        var written = Save.Try(_ =>
        {
            totals.xl -= cost;
            Saved(totals)++;
            return Guard.Paid(points, cost, totals.xl);
        });
        myGame.messageInfo.setInfo(written ? $"{Name}升级成功！消耗修炼值{cost}!!!" : "出现致命错误。");
    }
}
