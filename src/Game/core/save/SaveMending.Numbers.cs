namespace Cloudroad.Game;

/// <summary>A whole number of a save row, and the least and the most that play gives it there.</summary>
/// <param name="Field">The field's name in the file.</param>
public sealed record Bound<TRow>(string Field, Column<TRow> Value, Func<TRow, int> Least, Func<TRow, int> Most)
{
    public Bound(string field, Column<TRow> value, int least, int most) : this(field, value, _ => least, _ => most)
    {
    }

    /// <summary>Whether the number lies in its range.</summary>
    public bool Holds(TRow row) => Value(row) >= Least(row) && Value(row) <= Math.Max(Least(row), Most(row));

    /// <summary>Brings the number into its range.</summary>
    public void Clamp(TRow row)
    {
        ref var value = ref Value(row);
        value = Math.Clamp(value, Least(row), Math.Max(Least(row), Most(row)));
    }
}

public static partial class SaveMending
{
    /// <summary>A count or a total that play only ever raises from nought, and saturates at the largest whole number.</summary>
    const int Any = int.MaxValue;

    /// <summary>
    /// The totals of the running game. Each of them is only raised by gains that stop at the largest whole number, and
    /// lowered by payments that are refused when it is short. The potion pools are not among them: the healing after a
    /// battle takes what the pool lacks below nought.
    /// </summary>
    public static readonly Bound<maininfo_s>[] Totals =
    [
        new("money", row => ref row.money, 0, Any),
        new("death", row => ref row.death, 0, Any),
        new("dz_exp", row => ref row.dz_exp, 0, Any),
        new("mg", row => ref row.mg, 0, Any),
        new("xl", row => ref row.xl, 0, Any),
        new("exp2", row => ref row.exp2, 0, Any),
        new("exp3", row => ref row.exp3, 0, Any),
        new("bossnum", row => ref row.bossnum, 0, Any),
        new("sljf", row => ref row.sljf, 0, Any),
        new("dsz", row => ref row.dsz, 0, Any),
        .. Cultivation.OfCharacters.Concat(Cultivation.OfPets).Select(cultivation =>
            new Bound<maininfo_s>(cultivation.Name, cultivation.Saved, _ => 0, _ => Cultivation.Cap)),
    ];

    public static readonly Bound<tfskill_s>[] Talents =
        [.. Talent.All.Select(talent => new Bound<tfskill_s>(talent.Name, talent.Level, _ => 0, _ => Talent.Cap))];

    /// <summary>
    /// A character's attributes and free points are what its levels give, as a reset of the attributes gives them back.
    /// </summary>
    public static readonly Bound<rolecon>[] Characters =
    [
        new("level", row => ref row.level, _ => 1, _ => MainInfo.MaxLevel),
        .. Trait.All.Select(trait => new Bound<rolecon>(trait.Name, trait.OfRole, _ => LevelPoints.Start,
            row => LevelPoints.MostOfAnAttribute(row.level))),
        new("qianli", row => ref row.qianli, _ => 0, row => LevelPoints.FreeBy(row.level)),
        new("exp", row => ref row.exp, 0, Any),
        new("curhp", row => ref row.curhp, 0, Any),
        new("curmp", row => ref row.curmp, 0, Any),
    ];

    /// <summary>
    /// Pets gain their points by the level as characters do, and level past the hero. No rule gives an own pet a flat
    /// bonus: those belong to the enemies of some fights, and a caught pet is made anew.
    /// </summary>
    public static readonly Bound<petcon>[] Pets =
    [
        new("level", row => ref row.level, _ => 1, _ => FightRess.HighestPetLevel),
        .. Trait.All.Select(trait => new Bound<petcon>(trait.Name, trait.OfPet, _ => 0, row => LevelPoints.MostOfAnAttribute(row.level))),
        new("qianli", row => ref row.qianli, _ => 0, row => LevelPoints.FreeBy(row.level)),
        new("exp", row => ref row.exp, _ => 0, row => FightRess.MostExperienceKept(row.level)),
        new("curhp", row => ref row.curhp, 0, Any),
        new("curmp", row => ref row.curmp, 0, Any),
        .. Aptitude.All.Select((aptitude, index) => new Bound<petcon>($"aptitude {index}", aptitude.OfRow, 0, Any)),
        new("xing", row => ref row.xing, _ => 0, _ => PetWorkshop.MostStars),
        new("jie", row => ref row.jie, 0, Any),
        new("canzhan_lev", row => ref row.canzhan_lev, _ => 0, _ => MainInfo.MaxLevel),
        new("jhp", row => ref row.jhp, 0, 0),
        new("jmp", row => ref row.jmp, 0, 0),
        new("jshanghai", row => ref row.jshanghai, 0, 0),
        new("jfangyu", row => ref row.jfangyu, 0, 0),
        new("jsudu", row => ref row.jsudu, 0, 0),
        new("jlingli", row => ref row.jlingli, 0, 0),
    ];

    /// <summary>
    /// A gem rises one level a merge. No rule of the game enhances any other piece, so none of them holds an enhancement,
    /// which the stats would read as one.
    /// </summary>
    public static readonly Bound<itemcon>[] Pieces =
    [
        new("itemnum", row => ref row.itemnum, 0, Any),
        new("qhlev", row => ref row.qhlev, _ => 0, row => row.itemtable == ItemTables.Gems ? Gems.HighestLevel(Clock.Now) : 0),
        new("exp", row => ref row.exp, 0, Any),
        new("bnum", row => ref row.bnum, 0, Sockets),
    ];

    /// <summary>The places for gems in a piece: <c>k1</c> to <c>k3</c>.</summary>
    public const int Sockets = 3;

    /// <summary>
    /// The round after which each task starts its count again; a task that is not named here only counts up. The faction
    /// task is not: an ask that draws no order counts a run too, so its count passes the tenth, and the hand-in pays for it.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int> RoundsOfATask = new Dictionary<string, int>
    {
        [TaskNames.PublicOrder] = Victory.RoundsInACycle,
        [TaskNames.GhostCatching] = Victory.RoundsInACycle,
        [TaskNames.Hunt] = Victory.RoundsInACycle,
        [TaskNames.TreasureMap] = Victory.RoundsInATreasureCycle,
    };

    public static readonly Bound<task> Rounds =
        new("num", row => ref row.num, _ => 0, row => RoundsOfATask.GetValueOrDefault(row.taskname ?? "", Any));

    /// <summary>A faction skill rises only so far above its owner's level; the owner is looked up in the save.</summary>
    public static Bound<roleskills> SkillLevels(SaveList save) => new("lev", row => ref row.lev, _ => 0,
        row => save.FindCharacter(row.rid) is { } owner ? owner.level + rSkill.LevelLead : MainInfo.MaxLevel + rSkill.LevelLead);

    static void ClampNumbers(SaveList save)
    {
        Array.ForEach(Totals, bound => bound.Clamp(save.maininfo));
        Array.ForEach(Talents, bound => bound.Clamp(save.tfskill));
        ClampAll(save.rolelist, Characters);
        ClampAll(save.petlist, Pets);
        KeepPointsWithinLevels(save.rolelist.Select(MemberRow.Of).Concat(save.petlist.Select(MemberRow.Of)));
        save.auto_attlist.RemoveAll(plan => !PointPlan.Holds(plan));
        ClampAll(save.itemlist, Pieces);
        ClampAll(save.tasklist, [Rounds]);
        ClampAll(save.roleskilllist, [SkillLevels(save)]);
        save.task_numlist.ForEach(row => row.num = Math.Max(row.num, 0));
        save.hd_numlist.ForEach(row => row.num = Math.Max(row.num, 0));

        // Text that is no number already reads as no run; a negative count would grant runs beyond the period's share.
        foreach (var row in save.huodonglist.Where(row => Cells.TryInt(row.num, out var runs) && runs < 0))
        {
            row.num = "0";
        }

        // Growth needs the tables to be held to the most of any species, which the bounds of the stats' numbers do; a growth
        // below nought is out of range without them.
        save.petlist.ForEach(row => row.cz = Math.Max(row.cz, 0));
    }

    /// <summary>
    /// Each attribute and the free points are held apart above, but together they hold no more than the level gives: a
    /// point spent moves from one to the other. A member past that has its points given back as a reset gives them, to be
    /// shared out again, since which of them play gave cannot be told.
    /// </summary>
    static void KeepPointsWithinLevels(IEnumerable<MemberRow> members)
    {
        foreach (var member in members.Where(member => member.FreePoints + Trait.All.Sum(trait => (long)member[trait]) > LevelPoints.AllBy(member.Level)))
        {
            LevelPoints.Reset(member);
        }
    }

    static void ClampAll<TRow>(List<TRow> rows, Bound<TRow>[] bounds) =>
        rows.ForEach(row => Array.ForEach(bounds, bound => bound.Clamp(row)));
}
