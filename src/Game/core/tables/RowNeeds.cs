/*
 * Gathers, table by table, the names that must have a row in the static tables, so that a missing
 * row can be found by comparing lists instead of by playing. Each entry joins names written out
 * here with names taken from the classes that use them, such as the wild species, the talents and
 * the treasure towns. The borrowed part follows its source without an edit here, while the written
 * part has to be kept in step by hand. Nothing is looked up here: the code only builds the list,
 * once, when the class is first used.
 */
namespace Cloudroad.Game;

/// <summary>Rows that the code asks for by name: the table, the column, and the names that must occur in it.</summary>
public sealed record RowNeed(string Table, string Column, params string[] Names);

/// <summary>The rows of the code, which the content checker reads from here. A name added to the code belongs here too.</summary>
public static class RowNeeds
{
    /// <summary>
    /// A query, not a stored list: it runs again for each entry that spreads it. It must stay above
    /// the list below, because static fields are initialised in the order they are written, and
    /// spreading it while still null would throw and leave the whole class unusable.
    /// </summary>
    static readonly IEnumerable<string> Roles = PlayableRole.All.Select(role => role.Name);

    /// <summary>
    /// Table and column are plain strings, so the compiler does not notice when a table or a row
    /// class's field is renamed. The column is not "name" throughout: an inheritance piece is
    /// sought by its remark, an NPC by its doname tag. A name used in two tables stands in both
    /// entries: "变身" needs an animation in fashu_sys and an overlay in fashu_state, whereas "混乱" is
    /// asked only of fashu_state.
    /// </summary>
    public static readonly RowNeed[] All =
    [
        new("pet_zizhi", "pet",
        [
            .. mapEnemy.WildSpecies, .. cabwzFight.InvaderKinds, .. Roles,
            "九头精怪", "巫神", "战神", "泡泡", "灵猴", "灵羊", "灵蛇", "灵鹿", "大象", "熊猫", "神龙", "麒麟", "超级大鹏", "超级孔雀", "超级彩虹",
            "超级泡泡", "超级海豚", "超级犀牛", "超级神兔", "超级神牛", "超级神虎", "超级赤炎兽", "超级金猴", "超级金鸡",
        ]),
        new("pet_sys_by", "petname", [.. mapEnemy.WildSpecies, "战神"]),
        new("role_sys", "rolename", [.. Roles, "剑侠客_刀"]),
        new("wuqi_sys", "name",
        [
            .. PlayableRole.All.Select(role => role.WeaponRow),
            "乌金三叉戟", "云龙绸带", "劈水扇", "双短剑", "墨杆金钩1", "幻彩银纱", "开山斧", "松木锤", "柳叶刀", "游龙剑", "牛皮鞭", "狼牙锤", "玉如意", "破天宝刀", "精钢禅钺",
            "红缨枪", "红缨枪1", "细木棒", "赤炎环", "金背大砍刀", "钢结鞭", "铁爪", "铁骨扇", "青龙牙", "鱼骨双剑", "黄铜圈", "龙泉剑",
        ]),
        new("fashu_sys", "name",
            "一笑倾城", "三味真火", "三花聚顶", "乾坤妙法", "五雷咒", "五雷轰顶", "修罗隐身", "催眠符", "判官令", "加蓝", "加血", "勾魂", "双龙戏珠", "反间之计",
            "变身", "含情脉脉", "唧唧歪歪", "地狱烈火", "复活", "复苏", "天神护体", "天神秘术", "天罗地网", "天雷斩", "失心符", "夺命蛛丝", "奔雷咒", "如花解语",
            "安神诀", "定身术", "封妖术", "小试牛刀", "尸腐毒", "推气过宫", "无敌牛蚤", "日月乾坤", "普渡众生", "杀气决", "杨柳甘露", "水攻", "水漫金山", "泰山压顶",
            "活血术", "清心", "满天花雨", "火甲术", "灵动九天", "炼气化神", "烈火", "牛劲", "生命之泉", "百万神兵", "百毒不侵", "盘丝阵", "碎甲符", "神罗天征",
            "紧箍咒", "红袖添香", "苍茫树", "莲步轻舞", "落岩", "还阳术", "追魂符", "金刚护体", "金刚护法", "阎罗令", "雷击", "雷霆万钧", "颠倒五行", "飞砂走石",
            "魔息术", "魔王回首", "黄泉之息", "龙卷雨击", "龙吟", "龙腾", "龙附"),
        new("fashu_state", "name",
            "催眠符", "变身", "含情脉脉", "天神护体", "天罗地网", "天雷斩", "失心符", "如花解语", "安神诀", "定身术", "日月乾坤", "普渡众生", "杀气决", "横扫千军",
            "毒", "混乱", "满天花雨", "火甲术", "灵动九天", "炼气化神", "牛劲", "生命之泉", "百万神兵", "百毒不侵", "盘丝阵", "碎甲符", "紧箍咒", "红袖添香",
            "莲步轻舞", "象形", "还阳术", "金刚护体", "金刚护法", "颠倒五行", "魔息术", "魔王回首", "鹰击", "龙附"),
        new("role_tfskill", "skillname", [Talent.Root, .. Talent.All.Select(talent => talent.Name)]),
        new("ch", "name",
            "仙境状元", "制胜斗者", "名士风流", "哥是高富帅", "国色天香", "姐是白富美", "富甲一方", "御剑江湖", "探宝之神", "武学宗师", "毁天灭地", "灵机百变", "珠光宝气",
            "神乎其技", "紫钻至尊贵族", "紫钻贵族", "至尊无敌", "诛魔大神", "雄霸天下", "龙翔四海"),
        new("huodonglist", "hdname",
            "人参果树", "修炼果树", "兜兜果树", "金钱树妖"),
        new("item_wupin", "name",
            "七彩果", "三倍经验", "九霄●元身", "人参果", "体力元宵", "修炼果", Forging.Manual, "双倍经验", "吸附石", PetItems.ResetFruit, "夜光珠", "天外陨石", "天灵果", "天眼通符",
            "天逆珠", "天雪果", "天香果", "定魂珠", "封神记", "将军令", "弑皇●元身", "彩果", "招募令", "摄妖香", "擒龙●元身", "攻击元宵", "星瀚●元身", "朝夕●元身",
            "法力元宵", "洞冥草", "浮犀●元身", Forging.Iron, "碎寂●元身", "神兜兜", "离钩●元身", "经验瓶(满)", "经验瓶(空)", "蓝瓶", "藏宝图", "血瓶", "裂天●元身",
            "装备强化券", "超级蓝瓶", "超级血瓶", PetWorkshop.SuperDew, "速度元宵", "避水珠", "醍醐●元身", "金刚石", PetWorkshop.Dew, ItemNames.GoldenBook, "防御元宵", "附魔石", "霜陨●元身",
            "飞行符", "高级藏宝图", ItemNames.SkillBook, "鸣鸿●元身", "龙鳞"),
        new("item_yaopin", "name",
            "熊胆", "金创药", "鹿茸"),
        new("item_baoshi", "name",
            "光芒石", "太阳石", "强化石", "月亮石", "神秘石", "红宝石", "红玛瑙", "绿宝石", "舍利子", "蓝宝石", "黄宝石", "黑宝石"),
        new("item_wuqi", "name",
            "业火三灾", "九霄", "偃月青龙", "冷月", "屠龙", "弑皇", "擒龙", "斩妖泣血", "星瀚", "晓风残月", "朝夕", "浮犀", "碎寂", "离钩", "血刃", "裂天",
            "醍醐", "霜陨", "鸣鸿", "墨杆金钩"),
        new("zbcclist", "remark",
            "灵·幽澜封妖"),
        new("mapacter", "doname",
            "转职", "神兽回收", "无名鬼域副本", "掌门", "首席大弟子"),
        new("mapwh", "mapname", [.. mapEnemy.mapFightList, .. mapEnemy.InhabitedMaps, .. Treasure.Towns, "长安"]),
    ];
}
