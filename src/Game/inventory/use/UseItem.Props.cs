/*
 * Turns a prop's name into an effect and runs it. useWupin sends flags to the map window and looks
 * other names up in Props; a name without an entry does nothing. Effects that use the prop up go
 * through Spend, which takes one unit and runs the change on the save in a single write, and an
 * answer of false keeps the item. Changes to live state outside the save are mostly handed to
 * Save.After. The world map, the maps and the redirected bottles do not call Spend directly.
 */
namespace Cloudroad.Game;

public static partial class UseItem
{
    /// <summary>
    /// The three recruiting props draw from this same list; only the grade passed to CreatRole
    /// differs.
    /// </summary>
    static readonly string[] Recruits =
        ["飞燕女", "龙太子", "骨精灵", "狐美人", "虎头怪", "巨魔王", "神天兵", "舞天姬", "逍遥生", "玄彩娥", "英女侠", "剑侠客"];

    /// <summary>
    /// Each lambda returns a reference to a text cell of the row, so Grow can read and write it
    /// through one delegate. The label is what the toast names, so it must match the cell beside
    /// it.
    /// </summary>
    static readonly (string Label, Multiplier Field)[] Multipliers =
    [
        ("体质-气血", row => ref row.tizhi_xue),
        ("体质-灵力", row => ref row.tizhi_ling),
        ("体质-速度", row => ref row.tizhi_sudu),
        ("魔力-魔法", row => ref row.moli_lan),
        ("魔力-灵力", row => ref row.moli_ling),
        ("力量-灵力", row => ref row.liliang_ling),
        ("力量-命中", row => ref row.liliang_mingzhong),
        ("力量-伤害", row => ref row.liliang_shanghai),
        ("力量-速度", row => ref row.liliang_sudu),
        ("耐力-防御", row => ref row.naili_fangyu),
        ("耐力-灵力", row => ref row.naili_ling),
        ("耐力-速度", row => ref row.naili_sudu),
        ("敏捷-速度", row => ref row.minjie_sudu),
        ("敏捷-闪避", row => ref row.minjie_duobi),
    ];

    /// <summary>What each prop does when used from the bag. The flags and the reserves come on top.</summary>
    static readonly Dictionary<string, Effect> Props = new(Reserve.All.Select(reserve => KeyValuePair.Create(reserve.Item, Fills(reserve))))
    {
        // These entries are assigned after the constructor has added the reserves, so a name
        // present in both would take the effect given here.
        ["飞行符"] = OpenWorldMap,
        ["招募令"] = RecruitsAt(grade: 1),
        ["将军令"] = RecruitsAt(grade: 2),
        ["封神记"] = RecruitsAt(grade: 3),
        ["经验瓶(空)"] = PointElsewhere,
        ["经验瓶(满)"] = PointElsewhere,
        ["藏宝图"] = (game, item) => ReadMap(game, item, Treasure.Plain),
        ["高级藏宝图"] = (game, item) => ReadMap(game, item, Treasure.High),
        ["摄妖香"] = SetsEncounters(false),
        ["洞冥草"] = SetsEncounters(true),
        ["天眼通符"] = FindInvader,
        ["修炼果"] = Cultivate,
        ["人参果"] = Grow,

        // These three change rows alone; the characters and their windows take that over at the next start.
        ["天灵果"] = (game, item) => SpendOnCharacter(game, item, "操作成功，请重进游戏。", (_, _, row) => LevelPoints.Reset(MemberRow.Of(row))),
        ["天香果"] = (game, item) => SpendOnCharacter(game, item, "血脉重置成功，请重进游戏。", ResetTalents),
        ["天雪果"] = (game, item) => SpendOnCharacter(game, item, "技能重置成功，请重进游戏。", ForgetSkills),
    };

    /// <summary>
    /// An effect must spend the item itself, since useWupin does nothing after calling it.
    /// </summary>
    delegate void Effect(myGame game, Items item);

    delegate ref string Multiplier(rolezz_sav row);

    /// <summary>Uses a prop. One that belongs in another window does nothing here.</summary>
    public static void useWupin(myGame game, Items item)
    {
        if (ItemNames.IsFlag(item.item_name))
        {
            game.mainScreen.flyMappoint.showMapPoint(item);
        }
        else
        {
            Props.GetValueOrDefault(item.item_name)?.Invoke(game, item);
        }
    }

    static Effect Fills(Reserve reserve) => (_, item) => Spend(item, Used, save => reserve.Fill(save.maininfo));

    /// <summary>
    /// The switch is live state and not part of the save, so the effect leaves the save alone and
    /// passes the change to Save.After.
    /// </summary>
    static Effect SetsEncounters(bool on) => (_, item) => Spend(item, Used, _ => Save.After(() => Static_info.isCanfight = on));

    /// <summary>
    /// With singles set, Spend also accepts a row whose itemnum is 0.
    /// </summary>
    static Effect RecruitsAt(int grade) => (game, item) => Spend(item, _ => Recruit(game, grade), singles: true);

    /// <summary>
    /// Spends nothing; the window is handed the item along with its open flag.
    /// </summary>
    static void OpenWorldMap(myGame game, Items item) => (game.flymap.item, game.flymap.isactive) = (item, true);

    static void PointElsewhere(myGame game, Items item) => Refusal.Tell("请在伙伴界面或宠物界面使用该物品！");

    static bool Recruit(myGame game, int grade)
    {
        // Without a new partner the answer is false, so Spend keeps the item.
        if (RoleHelp.CreatRole(game, Rng.Pick(Recruits), grade) is not { } partner)
        {
            return false;
        }

        partner.isfriend = true;
        game.mainScreen.rolepanel.rolelist.Add(partner);
        Save.After(() => game.mainScreen.itembag.AddCharacter(partner, []));
        Save.Toast("使用成功,获得", partner.name, "！！！");
        return true;
    }

    static void FindInvader(myGame game, Items item)
    {
        if (game.mapdraw.figterlist.Find(fighter => fighter.acter.taskname == TaskNames.CityDefence) is not { } invader)
        {
            Refusal.Tell("未发现入侵者！");
            return;
        }

        Spend(item, _ =>
        {
            // Map pixels are divided by ten and cut to whole numbers: a place of (1234, 567) is
            // told as 123，56.
            Save.Toast(invader.acter.remark + "位置：【", $"{(int)(invader.loc.X / 10)}，{(int)(invader.loc.Y / 10)}", "】!!!");
            return true;
        });
    }

    /// <summary>Cultivation points up to the cap, named as given. A fruit that would give none is kept.</summary>
    static void Cultivate(myGame game, Items item) => Spend(item, save =>
    {
        if (!Saturating.CanRise(save.maininfo.xl))
        {
            return Refusal.Tell(Refusal.CultivationFull);
        }

        // Compared before Gain raises the saved figure, which would spoil the comparison. The
        // result decides the effect's answer at the end.
        var agreed = save.maininfo.xl == game.maininfo.xl;
        var points = Saturating.Gain(ref save.maininfo.xl, Xi.I01);
        Save.Toast("使用成功，修炼值+", $"{points}点", "！！");
        return Guard.Holds(agreed);
    });

    /// <summary>
    /// The most that fruits can have raised one multiplier by <paramref name="today"/>: each day since the first, as many
    /// as the trees give in a day, every one of them falling on it.
    /// </summary>
    public static float MostGrown(DateTime today) =>
        Victory.MostGinsengADay * Xf.F04 * PlayCalendar.DaysBy(today);

    /// <summary>Raises one of the hero's multipliers, whoever is selected.</summary>
    static void Grow(myGame game, Items item) => Spend(item, save =>
    {
        var hero = game.Hero;
        // A hero without a row yet gets one made from the defaults of role_zz, so the raise below
        // has a cell to work on.
        if (save.rolezzlist.Find(row => row.rid == hero.id) is not { } multipliers)
        {
            multipliers = new role_zz(null).ToRow(hero.id);
            save.rolezzlist.Add(multipliers);
        }

        var (label, field) = Rng.Pick(Multipliers);
        // The cell holds text, so it is parsed, raised and written back as text. MostGrown counts
        // with the same step, so the two change together.
        field(multipliers) = role_zz.Text(Cells.Float(field(multipliers)) + Xf.F04);
        hero.zz = new role_zz(multipliers);
        // The 0.01 here is fixed text and does not follow Xf.F04.
        Save.Toast("使用成功，主角成长：", label + "增加0.01点", "!!!");
        return true;
    });

    /// <summary>
    /// Talents belong to the save as a whole, so the selected character makes no difference; the
    /// unused parameters fit the signature that SpendOnCharacter expects.
    /// </summary>
    internal static void ResetTalents(SaveList save, Role character, rolecon row) =>
        (save.maininfo.bossnum, save.tfskill) = (save.bossfidlist.Count, new tfskill_s());

    /// <summary>
    /// Removes the skill rows of the selected character alone, matched by rid.
    /// </summary>
    internal static void ForgetSkills(SaveList save, Role character, rolecon row) =>
        save.roleskilllist.RemoveAll(skill => skill.rid == row.rid);
}
