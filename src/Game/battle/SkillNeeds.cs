/*
 * Holds a fixed list that pairs each skill name with the table it is expected in and the target
 * number it should carry there. It is plain data: the array is built once, when the class is first
 * used, and nothing here looks a skill up or tests it, so a reader walks All and does its own
 * comparing. The target numbers are written out by hand and are not derived from the Aim of a
 * SkillRule, so a change of aim in a rule does not reach this list by itself. Names are exact
 * text, and a different spelling is a different skill.
 */
namespace Cloudroad.Game;

/// <summary>A skill that the battle rules know, in the table that holds it.</summary>
/// <param name="Target">0 an enemy, 1 an ally, 2 the caster; none for a passive skill.</param>
public sealed record SkillNeed(string Name, string Table, int? Target);

/// <summary>The skills of the battle rules, which the content checker reads from here. A skill added to the rules belongs here too.</summary>
public static class SkillNeeds
{
    /// <summary>
    /// A name alone does not identify a row: 神佑复生 stands here twice, in role_skill with target 1
    /// and in bb_skill with null, so match on name and table together. Null means passive while 0
    /// means an enemy, so test Target for null and not for zero. Each role_skill row has a number;
    /// the bb_skill rows have 0 or null. A 高级 form needs its own row, as with 反击 and 高级反击, because
    /// neither implies the other. Hide takes its name from SkillTable, so a rename there carries
    /// over; the other names are literals and must be changed here by hand.
    /// </summary>
    public static readonly SkillNeed[] All =
    [
        new("一笑倾城", "role_skill", 0), new("三味真火", "role_skill", 0), new("三花聚顶", "role_skill", 2),
        new("乾坤妙法", "role_skill", 1), new("五雷咒", "role_skill", 0), new("五雷轰顶", "role_skill", 0),
        new(SkillTable.Hide, "role_skill", 1), new("催眠符", "role_skill", 0), new("判官令", "role_skill", 0),
        new("勾魂", "role_skill", 0), new("双龙戏珠", "role_skill", 0), new("反间之计", "role_skill", 0),
        new("变身", "role_skill", 1), new("含情脉脉", "role_skill", 0), new("唧唧歪歪", "role_skill", 0),
        new("复苏", "role_skill", 1), new("天神护体", "role_skill", 1), new("天神秘术", "role_skill", 0),
        new("天罗地网", "role_skill", 0), new("天雷斩", "role_skill", 0), new("失心符", "role_skill", 0),
        new("夺命蛛丝", "role_skill", 0), new("如花解语", "role_skill", 0), new("安神诀", "role_skill", 1),
        new("定身术", "role_skill", 0), new("小试牛刀", "role_skill", 0), new("尸腐毒", "role_skill", 0),
        new("推气过宫", "role_skill", 1), new("无敌牛蚤", "role_skill", 0), new("日月乾坤", "role_skill", 0),
        new("普渡众生", "role_skill", 1), new("杀气决", "role_skill", 1), new("杨柳甘露", "role_skill", 1),
        new("横扫千军", "role_skill", 0), new("活血术", "role_skill", 1), new("清心", "role_skill", 1),
        new("满天花雨", "role_skill", 0), new("火甲术", "role_skill", 1), new("灵动九天", "role_skill", 1),
        new("炼气化神", "role_skill", 1), new("烟雨剑法", "role_skill", 0), new("牛劲", "role_skill", 1),
        new("狮搏", "role_skill", 0), new("生命之泉", "role_skill", 1), new("百万神兵", "role_skill", 0),
        new("百毒不侵", "role_skill", 1), new("盘丝阵", "role_skill", 1), new("破釜沉舟", "role_skill", 0),
        new("碎甲符", "role_skill", 0), new("神佑复生", "role_skill", 1), new("紧箍咒", "role_skill", 0),
        new("红袖添香", "role_skill", 1), new("苍茫树", "role_skill", 0), new("莲步轻舞", "role_skill", 0),
        new("象形", "role_skill", 0), new("还阳术", "role_skill", 1), new("连环击", "role_skill", 0),
        new("追魂符", "role_skill", 0), new("金刚护体", "role_skill", 1), new("金刚护法", "role_skill", 1),
        new("阎罗令", "role_skill", 0), new("雷霆万钧", "role_skill", 0), new("颠倒五行", "role_skill", 1),
        new("飞砂走石", "role_skill", 0), new("魔息术", "role_skill", 1), new("魔王回首", "role_skill", 1),
        new("鹰击", "role_skill", 0), new("黄泉之息", "role_skill", 0), new("龙卷雨击", "role_skill", 0),
        new("龙吟", "role_skill", 0), new("龙腾", "role_skill", 0), new("龙附", "role_skill", 1),
        new("从天而降", "bb_skill", null), new("偷袭", "bb_skill", null), new("再生", "bb_skill", null),
        new("冥思", "bb_skill", null), new("力劈华山", "bb_skill", 0), new("反击", "bb_skill", null),
        new("反震", "bb_skill", null), new("吸血", "bb_skill", null), new("善恶有报", "bb_skill", 0),
        new("嗜血追击", "bb_skill", null), new("土属性吸收", "bb_skill", null), new("地狱烈火", "bb_skill", 0),
        new("奔雷咒", "bb_skill", 0), new("幸运", "bb_skill", null), new("强力", "bb_skill", null),
        new("必杀", "bb_skill", null), new("惊心一剑", "bb_skill", 0), new("敏捷", "bb_skill", null),
        new("水属性吸收", "bb_skill", null), new("水攻", "bb_skill", 0), new("水漫金山", "bb_skill", 0),
        new("法术抵抗", "bb_skill", null), new("法术暴击", "bb_skill", null), new("法术波动", "bb_skill", null),
        new("法术连击", "bb_skill", null), new("泰山压顶", "bb_skill", 0), new("火属性吸收", "bb_skill", null),
        new("烈火", "bb_skill", 0), new("理直气壮", "bb_skill", null), new("神佑复生", "bb_skill", null),
        new("神罗天征", "bb_skill", 0), new("落岩", "bb_skill", 0), new("连击", "bb_skill", null), new("迟钝", "bb_skill", null),
        new("防御", "bb_skill", null), new("隐身", "bb_skill", null), new("雷击", "bb_skill", 0),
        new("雷属性吸收", "bb_skill", null), new("须弥真言", "bb_skill", null), new("飞行", "bb_skill", null),
        new("驱鬼", "bb_skill", null), new("高级偷袭", "bb_skill", null), new("高级再生", "bb_skill", null),
        new("高级冥思", "bb_skill", null), new("高级反击", "bb_skill", null), new("高级反震", "bb_skill", null),
        new("高级吸血", "bb_skill", null), new("高级土属性吸收", "bb_skill", null), new("高级幸运", "bb_skill", null),
        new("高级强力", "bb_skill", null), new("高级必杀", "bb_skill", null), new("高级感知", "bb_skill", null),
        new("高级敏捷", "bb_skill", null), new("高级水属性吸收", "bb_skill", null), new("高级法术抵抗", "bb_skill", null),
        new("高级法术暴击", "bb_skill", null), new("高级法术波动", "bb_skill", null), new("高级法术连击", "bb_skill", null),
        new("高级火属性吸收", "bb_skill", null), new("高级神佑复生", "bb_skill", null), new("高级连击", "bb_skill", null),
        new("高级防御", "bb_skill", null), new("高级隐身", "bb_skill", null), new("高级雷属性吸收", "bb_skill", null),
        new("高级飞行", "bb_skill", null), new("高级驱鬼", "bb_skill", null), new("高级鬼魂术", "bb_skill", null),
        new("高级魔之心", "bb_skill", null), new("鬼魂术", "bb_skill", null), new("魔之心", "bb_skill", null),
    ];
}
