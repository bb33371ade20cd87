namespace Cloudroad.Game;

/// <summary>A role on the creation screen, with the weapon that its preview holds.</summary>
public sealed record PlayableRole(string Name, string Weapon, string Description)
{
    public static readonly IReadOnlyList<PlayableRole> All =
    [
        new("飞燕女", "无关风月", "在驿站屋檐下长大的送信姑娘，脚程比燕子还快，只剩一封没写地址的信还没送到。"),
        new("英女侠", "紫电青霜", "镖局倒了，镖旗还在她肩上。答应过的事，翻过千山也要办成。"),
        new("逍遥生", "浩气长舒", "赶考路上看云看误了考期，索性把书箱换作行囊，要亲眼看看书里的山河。"),
        new("剑侠客", "霜冷九州", "替人磨了十年剑的铁匠学徒，出师那天，师父只给了他一把剑和一句“别回头”。"),
        new("狐美人", "牧云清歌", "在山脚开了三百年茶棚，听够了别人的故事，这回想自己走出一个来。"),
        new("骨精灵", "忘川三途", "替渡口点灯的小鬼差，弄丢了一盏灯，便借着寻灯的名头溜到人间来玩。"),
        new("巨魔王", "护法灭魔", "一觉睡了五百年，醒来山寨成了菜园。他帮着收完萝卜，才想起下山找旧部。"),
        new("虎头怪", "九瓣莲花", "嗓门大、饭量大、心肠软的守山汉，最见不得赶路的人受欺负。"),
        new("舞天姬", "此最相思", "掌管晚霞的织云仙子，一段彩绫被风吹落凡尘，她便一路追了下来。"),
        new("玄彩娥", "丝萝乔木", "药圃里听经得道的小蛾仙，认得天下每一种花，却总也认不得路。"),
        new("神天兵", "神龙破天", "守了千年天门，从未迈出一步。如今领了头一回假，枪却还是不肯离手。"),
        new("龙太子", "五虎断魂", "头一回行雨就下错了地方，自请上岸，要把每一条江河的名字走着记牢。"),
    ];

    /// <summary>The weapon's row in the sprite table; one role's rows carry a "1" that its folders lack.</summary>
    public string WeaponRow => Name == "神天兵" ? Weapon + "1" : Weapon;
}
