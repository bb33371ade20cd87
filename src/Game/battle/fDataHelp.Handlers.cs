/*
 * Gives battle skills callable handlers keyed by the quoted name, which is what finds the row in
 * SkillTable. The properties go through HandlerOf or StrikeHandlerOf, whose delegates call Resolve
 * directly and so skip the fallen-caster check that fashu makes. A refused skill comes back as
 * null. The two deal methods take the other route, through fashu with a fixed level of 1, so a
 * name without a row yields an empty result there instead of an exception.
 */
namespace Cloudroad.Game;

// The faction skills under their names in pinyin. Each is an entry into its row of the skill table.
public sealed partial class fDataHelp
{
    /// <summary>Resolves one skill; none when it is refused. The given name selects the amount and goes into the result.</summary>
    public delegate hitData? Handler(FightDraw att, FightDraw enemy, string skillname, int lev);

    /// <summary>Resolves a physical skill that writes its own name.</summary>
    public delegate hitData? StrikeHandler(FightDraw att, FightDraw enemy, int lev);

    // Damage spells
    public Handler longteng => HandlerOf("龙腾");
    public Handler xiaoshiniudao => HandlerOf("小试牛刀");
    public Handler wuleizhou => HandlerOf("五雷咒");
    public Handler sanweizhenhuo => HandlerOf("三味真火");
    public Handler wudiniushi => HandlerOf("无敌牛蚤");
    public Handler duomingzhusi => HandlerOf("夺命蛛丝");
    public Handler wuleihongting => HandlerOf("五雷轰顶");
    public Handler panguanling => HandlerOf("判官令");
    public Handler gouhun => HandlerOf("勾魂");
    public Handler jingguzhou => HandlerOf("紧箍咒");
    public Handler tianleizhan => HandlerOf("天雷斩");
    public Handler huanquanzhixi => HandlerOf("黄泉之息");
    public Handler erlongxizhu => HandlerOf("双龙戏珠");
    public Handler jijiwawa => HandlerOf("唧唧歪歪");
    public Handler cangmangshu => HandlerOf("苍茫树");
    public Handler yanluoling => HandlerOf("阎罗令");
    public Handler longjuanyuji => HandlerOf("龙卷雨击");
    public Handler longying => HandlerOf("龙吟");
    public Handler feishazoushi => HandlerOf("飞砂走石");
    public Handler leitngwanqin => HandlerOf("雷霆万钧");

    // Physical skills
    public StrikeHandler hengsaoqianjun => StrikeHandlerOf("横扫千军");
    public StrikeHandler pofuchengzhou => StrikeHandlerOf("破釜沉舟");
    public StrikeHandler lianhuanji => StrikeHandlerOf("连环击");
    public StrikeHandler yanyujianfa => StrikeHandlerOf("烟雨剑法");
    /// <summary>
    /// From here the delegates take the caller's name again, unlike the four above, whose results
    /// carry the name in their row.
    /// </summary>
    public Handler yingji => HandlerOf("鹰击");
    public Handler shibo => HandlerOf("狮搏");
    public Handler xiangxing => HandlerOf("象形");

    // Seals and curses
    public Handler fanjianzhiji => HandlerOf("反间之计");
    /// <summary>
    /// Where a row's status has no name of its own, the name passed to the handler becomes the
    /// status name. FashuDraw compares that name with the statuses already present to decide
    /// between renewing the rounds and adding a second status.
    /// </summary>
    public Handler cuimianfu => HandlerOf("催眠符");
    public Handler dingshengshu => HandlerOf("定身术");
    public Handler shixinfu => HandlerOf("失心符");
    public Handler lianbuqingwu => HandlerOf("莲步轻舞");
    public Handler ruhuajieyu => HandlerOf("如花解语");
    public Handler hanqingmomo => HandlerOf("含情脉脉");
    public Handler baiwanshengbing => HandlerOf("百万神兵");
    public Handler riyueqiankun => HandlerOf("日月乾坤");
    public Handler suijiafu => HandlerOf("碎甲符");
    public Handler shifudu => HandlerOf("尸腐毒");
    public Handler zhuihunshu => HandlerOf("追魂符");
    public Handler tianshenmishu => HandlerOf("天神秘术");
    public Handler mantianhuayu => HandlerOf("满天花雨");
    public Handler yixiaoqingcheng => HandlerOf("一笑倾城");
    public Handler tianluodiwang => HandlerOf("天罗地网");

    // Heals, revivals and blessings
    public Handler qingxin => HandlerOf("清心");
    /// <summary>
    /// The side aimed at is not fixed by these entries. PickTargets reads it from the row, through
    /// Aim and IsFriendly, and may replace the combatant passed in.
    /// </summary>
    public Handler huoxueshu => HandlerOf("活血术");
    public Handler puduzhongsheng => HandlerOf("普渡众生");
    public Handler moxishu => HandlerOf("魔息术");
    public Handler longfu => HandlerOf("龙附");
    public Handler shaqijue => HandlerOf("杀气决");
    public Handler niujing => HandlerOf("牛劲");
    public Handler biansheng => HandlerOf("变身");
    public Handler mofahuchi => HandlerOf("魔王回首");
    public Handler anshenjue => HandlerOf("安神诀");
    public Handler tianshenhuti => HandlerOf("天神护体");
    public Handler hongxiutianxiang => HandlerOf("红袖添香");
    public Handler huojiashu => HandlerOf("火甲术");
    public Handler diandaowuxing => HandlerOf("颠倒五行");
    public Handler baidubuqing => HandlerOf("百毒不侵");
    public Handler xiuluoyinshen => HandlerOf("修罗隐身");
    public Handler qiankunmiaofa => HandlerOf("乾坤妙法");
    public Handler sanhuajuting => HandlerOf("三花聚顶");
    public Handler shenyoufusheng => HandlerOf("神佑复生");
    public Handler yangliuganglu => HandlerOf("杨柳甘露");
    public Handler huanyangshu => HandlerOf("还阳术");
    public Handler tuixueguogong => HandlerOf("推气过宫");
    public Handler shengmingzhiquan => HandlerOf("生命之泉");
    public Handler fusu => HandlerOf("复苏");
    public Handler lianqihuashen => HandlerOf("炼气化神");
    public Handler jinganghufa => HandlerOf("金刚护法");
    public Handler jinganghuti => HandlerOf("金刚护体");
    public Handler pansizhen => HandlerOf("盘丝阵");
    public Handler lingdongjiutian => HandlerOf("灵动九天");

    /// <summary>One of the four element spells on one target, whose amounts know no skill level.</summary>
    public hitData? dealSimgle_fashu(FightDraw att, FightDraw enemy, string skillname) => fashu(att, enemy, skillname, 1);

    /// <summary>One of the five group spells of the pets, whose amounts know no skill level.</summary>
    public hitData? dealMany_fashu(FightDraw att, FightDraw enemy, string skillname) => fashu(att, enemy, skillname, 1);

    /// <summary>
    /// The copy made by "with" leaves the table's row untouched while the passed name takes over in
    /// the result, in CalF_Damage and in the target count by skill level. A name whose own row is
    /// not counted that way therefore gets one target. The row is looked up when the delegate runs,
    /// so a missing one throws then, not when the property is read. Each read builds a new
    /// delegate, so two reads do not compare equal.
    /// </summary>
    Handler HandlerOf(string skill) =>
        (att, enemy, skillname, lev) => Resolve(SkillTable.Find(skill)! with { Name = skillname }, att, enemy, lev);

    /// <summary>
    /// No copy is needed because the row keeps its own name. As in HandlerOf, a missing row
    /// surfaces only when the delegate is called.
    /// </summary>
    StrikeHandler StrikeHandlerOf(string skill) => (att, enemy, lev) => Resolve(SkillTable.Find(skill)!, att, enemy, lev);
}
