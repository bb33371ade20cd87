namespace Cloudroad.Game;

/// <summary>Making equipment from a manual and refined iron, and the forging levels that practice brings.</summary>
public static class Forging
{
    public const string Manual = "制造指南书", Iron = "百炼精铁";

    const string Failed = "打造失败，重进游戏试试";

    /// <summary>For each level from 1, the experience at which it ends and the best quality it reaches.</summary>
    static readonly (int Threshold, string Quality)[] Levels =
        [(20, "蓝"), (80, "紫"), (250, "粉"), (1000, "红"), (4000, "橙"), (10000, "七彩")];

    /// <summary>The forging level, which is the most extra attributes a piece can roll. The last level never ends.</summary>
    public static int LevelAt(int experience)
    {
        var level = 1;
        while (level < Levels.Length && experience >= Levels[level - 1].Threshold)
        {
            level++;
        }

        return level;
    }

    public static int ThresholdAt(int experience) => Levels[LevelAt(experience) - 1].Threshold;

    public static string QualitiesOf(int level) =>
        level >= 1 && level <= Levels.Length ? string.Join(',', Levels[..level].Select(step => step.Quality)) : "白";

    /// <param name="enhanced">Takes ten times the iron, for a better base attribute and a chance of a special effect.</param>
    public static void Forge(Items manual, Items iron, bool enhanced)
    {
        if (ForgingManual.Read(manual.effect) is not { } design)
        {
            Refusal.Tell(Failed);
            return;
        }

        var needed = design.IronNeeded(enhanced);
        var result = iron.itemnum < needed || Save.getIt() is null || dtData.getIt() is null
            ? TradeResult.TooPoor
            : Trade.Pay(design.Price, (sav, dt) =>
                HoldsMaterials(sav, manual, iron) && Bag.HasRoom(sav) && Make(sav, dt, design, enhanced)
                && Bag.Take(sav, iron.id, needed) && Bag.Remove(sav, manual.id));
        if (result == TradeResult.TooPoor)
        {
            Refusal.Tell("材料不足，需要精铁x", $"{needed}", "个!!");
        }
        else if (result == TradeResult.NotWritten && enhanced)
        {
            Refusal.Tell(Failed);
        }
    }

    static bool HoldsMaterials(SaveList sav, Items manual, Items iron) =>
        Bag.Find(sav, iron.id) is { itemname: Iron } stock && stock.itemnum >= iron.itemnum
        && Bag.Find(sav, manual.id) is { itemname: Manual } book && book.itemeffect == manual.effect;

    static bool Make(SaveList sav, sData dt, ForgingManual design, bool enhanced)
    {
        var mostExtras = LevelAt(sav.maininfo.dz_exp);
        var piece = enhanced
            ? zhuangBei_att.qhdaozao_ZhuangBei(dt, sav, design.Level, 1, mostExtras, design.Style)
            : zhuangBei_att.daozao_ZhuangBei(dt, sav, design.Level, 1, mostExtras, design.Style);
        if (piece is null)
        {
            Refusal.Tell(Failed);
            return false;
        }

        if (enhanced && Luck.Roll() < LionLevel.Current / 5 + 2)
        {
            piece.texiao = "无级别限制";
        }

        // Experience past the last level buys nothing, so at the cap a piece is still made, and the toast says +0.
        var gain = Saturating.Gain(ref sav.maininfo.dz_exp, design.Level > Xi.I19 ? 2 : 1);
        var experience = sav.maininfo.dz_exp;
        Save.Toast($"打造成功,打造经验+{gain},当前经验:{experience}/{ThresholdAt(experience)}！获得{piece.itemname}");
        return true;
    }
}
