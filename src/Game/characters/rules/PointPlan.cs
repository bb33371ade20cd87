namespace Cloudroad.Game;

/// <summary>A draft of a member's automatic point plan: how many of each level's free points go straight into each attribute.</summary>
public sealed class PointPlan : IPointPool
{
    const int MostPoints = 5;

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
    public bool IsValid => Total <= MostPoints && Trait.All.All(trait => this[trait] >= 0);

    public bool CanSpend => Total < MostPoints;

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

    static void Copy(auto_att from, auto_att to) => Array.ForEach(Trait.All, trait => trait.OfPlan(to) = trait.OfPlan(from));

    auto_att? RowIn(SaveList save) => save.auto_attlist.Find(row => row.pid == Member.id && row.isrole == Member.isrole);
}
