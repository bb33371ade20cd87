namespace Cloudroad.Game;

// What each title asks for and what it gives. The descriptions in the title table must say the same.
public static partial class Titles
{
    static readonly string[] Men = ["剑侠客", "龙太子", "巨魔王", "虎头怪", "逍遥生", "神天兵"];

    static readonly Dictionary<string, (Predicate<SaveList> IsMet, Raise Bonus)> Rules = new()
    {
        ["制胜斗者"] = (sav => sav.maininfo.death <= 5 && sav.rolelist[0].level >= Xi.I01, Add(zz => zz.liliang_shanghai += Xf.F28)),
        ["紫钻贵族"] = (_ => LionLevel.Current >= Xi.I05, Multiply(Xf.F10)),
        ["紫钻至尊贵族"] = (_ => LionLevel.Current >= Xi.I06, Multiply(Xf.F13)),
        ["珠光宝气"] = (Money(5L * Xi.I04 * Xi.I04 * Xi.I01), Add(zz => zz.tizhi_xue += Xf.F15)),
        ["富甲一方"] = (Money((long)Xi.I04 * Xi.I04 * Xi.I04), Add(zz => zz.tizhi_xue += Xi.I03 - 1)),
        ["龙翔四海"] = (PetScoring(Xi.I04 * Xi.I03), Add(zz => zz.minjie_sudu += 1)),
        ["灵机百变"] = (PetScoring(7 * Xi.I04), Add(zz => zz.moli_ling += 1)),
        ["毁天灭地"] = (PetScoring(Xi.I04 * Xi.I05 - Xi.I04), Add(zz => zz.liliang_shanghai += 2)),
        ["御剑江湖"] = (IsMasterSwordsman, Add(zz => zz.tizhi_xue += Xi.I03 - 2)),
        ["神乎其技"] = (DoneOften(TaskNames.GhostCatching), Add(zz => zz.naili_fangyu += 1)),
        ["探宝之神"] = (DoneOften("挖宝"), Add(zz => zz.moli_lan += 2)),
        ["武学宗师"] = (MasteredSkills(2), Add(zz => zz.liliang_shanghai += Xf.F28)),
        ["仙境状元"] = (MasteredSkills(4), Add(zz => zz.liliang_shanghai += 1)),
        ["雄霸天下"] = (MasteredSkills(6), Add(zz => zz.liliang_shanghai += 1 + Xf.F28)),
        ["至尊无敌"] = (sav => CultivationLevels(sav.maininfo) >= Xi.I15, Add(zz => zz.naili_fangyu += 1 + Xf.F28)),
        ["诛魔大神"] = (DoneOften("封妖"), Add(zz => zz.tizhi_xue += 3)),
        ["哥是高富帅"] = (sav => WearsFinery() && IsMan(sav.rolelist[0]), Multiply(Xf.F06)),
        ["姐是白富美"] = (sav => WearsFinery() && !IsMan(sav.rolelist[0]), Multiply(Xf.F06)),
        ["名士风流"] = (AllVeterans(men: true), Add(zz => zz.moli_lan += Xi.I03)),
        ["国色天香"] = (AllVeterans(men: false), Add(zz => zz.moli_lan += Xi.I03)),
    };

    /// <summary>The titles that only a hero of one sex earns: true for a man's.</summary>
    static readonly Dictionary<string, bool> OfOneSex = new() { ["哥是高富帅"] = true, ["名士风流"] = true, ["姐是白富美"] = false, ["国色天香"] = false };

    /// <summary>
    /// The most each multiplier holds once every title that <paramref name="hero"/> can earn is earned, from multipliers that
    /// stood at <paramref name="start"/>. Every title adds to a multiplier or scales them all by more than one, so the adding
    /// first gives the most; and each stored step rounds to a hundredth, by half of one at most, which a hundredth a title
    /// covers.
    /// </summary>
    public static role_zz MostOf(role_zz start, rolecon hero)
    {
        var earned = EarnedBy(hero).ToList();
        var most = start.ToRow(Role.HeroId);
        foreach (var bonus in earned.OrderBy(bonus => bonus.Factor != 1))
        {
            most = bonus.Apply(new role_zz(most));
        }

        return new role_zz(new role_zz(most).ToRow(Role.HeroId, value => value + Xf.F04 * earned.Count));
    }

    /// <summary>The most that the titles <paramref name="hero"/> can earn together scale every multiplier by.</summary>
    public static float MostScale(rolecon hero) => EarnedBy(hero).Aggregate(1f, (scale, bonus) => scale * bonus.Factor);

    static IEnumerable<Raise> EarnedBy(rolecon hero) => Rules
        .Where(rule => !OfOneSex.TryGetValue(rule.Key, out var men) || men == IsMan(hero))
        .Select(rule => rule.Value.Bonus);

    /// <summary>Answers the hero's new row for a copy of the old multipliers; one that scales them all says by how much.</summary>
    sealed record Raise(Func<role_zz, rolezz_sav> Apply, float Factor);

    static Raise Add(Action<role_zz> add) => new(multipliers =>
    {
        add(multipliers);
        return multipliers.ToRow(Role.HeroId);
    }, Factor: 1);

    static Raise Multiply(float factor) => new(multipliers => multipliers.ToRow(Role.HeroId, value => value * factor), factor);

    static Predicate<SaveList> Money(long least) => sav => sav.maininfo.money >= least;

    static Predicate<SaveList> PetScoring(int least) => sav => sav.petlist.Exists(pet => Aptitude.Score(pet) >= least);

    static Predicate<SaveList> DoneOften(string deed) => sav => sav.task_numlist.Find(row => row.tskname == deed)?.num > Xi.I04;

    static Predicate<SaveList> MasteredSkills(int least) =>
        sav => sav.roleskilllist.Count(skill => skill.rid == Role.HeroId && skill.lev >= Xi.I15) >= least;

    static Predicate<SaveList> AllVeterans(bool men) => sav => sav.rolelist.TrueForAll(row => IsMan(row) == men && row.level >= 100);

    static bool IsMan(rolecon character) => Men.Contains(character.rolename);

    static bool IsMasterSwordsman(SaveList sav) =>
        sav.rolelist[0] is { rolename: "剑侠客", menpai: "大唐官府" } hero && hero.level >= Xi.I01;

    static int CultivationLevels(maininfo_s row) =>
        row.xl_gj + row.xl_fy + row.xl_kf + row.xl_fs + row.xl_ls + row.xl_pgj + row.xl_pfy + row.xl_pkf + row.xl_pfs;

    static bool WearsFinery() => myGame.Current.mainScreen.itembag.zblist[Role.HeroId].zbitlist.Values
        .Count(piece => !piece.IsEmpty && piece.item_level == Xi.I15 && piece.texiao == "无级别限制") == Xi.I03 + 1;
}
