namespace Cloudroad.Game;

/// <summary>A draft of a member's automatic point plan: how many of each level's free points go straight into each attribute.</summary>
public sealed class PointPlan : IPointPool
{
    readonly auto_att _draft = new();

    /// <summary>Starts from the saved plan; from nothing, if there is none.</summary>
    public PointPlan(SaveList save, Pet member)
    {
        Member = member;
        if (RowIn(save) is { } saved)
        {
            Copy(saved, _draft);
        }
    }

    public Pet Member { get; }

    public int Total
    {
        get
        {
            var total = 0;
            foreach (var trait in Trait.All)
            {
                total += this[trait];
            }

            return total;
        }
    }

    /// <summary>Only a save that was edited by hand holds a plan that is not.</summary>
    public bool IsValid => Holds(_draft);

    public bool CanSpend => Total < LevelPoints.PerLevel;

    public int this[Trait trait] => trait.OfPlan(_draft);

    public bool CanTakeBack(Trait trait) => this[trait] > 0;

    public void Spend(Trait trait) => trait.OfPlan(_draft) += CanSpend ? 1 : 0;

    public void TakeBack(Trait trait) => trait.OfPlan(_draft) -= CanTakeBack(trait) ? 1 : 0;

    public void Store() => Save.Change(save =>
    {
        if (!IsValid)
        {
            return;
        }

        if (RowIn(save) is not { } row)
        {
            row = new auto_att { id = RowIds.Next(save.auto_attlist, plan => plan.id, first: 2), pid = Member.id, isrole = Member.isrole };
            save.auto_attlist.Add(row);
        }

        Copy(_draft, row);
        Save.Toast("保存成功");
    });

    /// <summary>
    /// Whether a plan shares out no more than a level's free points, none below nought. Each is held to a level's points
    /// before they are added, as a sum of numbers near the largest whole number would wrap round to a small one.
    /// </summary>
    public static bool Holds(auto_att plan) =>
        Trait.All.All(trait => trait.OfPlan(plan) is >= 0 and var points && points <= LevelPoints.PerLevel)
        && Trait.All.Sum(trait => trait.OfPlan(plan)) <= LevelPoints.PerLevel;

    static void Copy(auto_att from, auto_att to) => Array.ForEach(Trait.All, trait => trait.OfPlan(to) = trait.OfPlan(from));

    auto_att? RowIn(SaveList save) => save.auto_attlist.Find(row => row.pid == Member.id && row.isrole == Member.isrole);
}
