namespace Cloudroad.Game;

/// <summary>
/// The spending of a member's free points. They go onto the running member at once, and can be taken back down to the
/// values of its save row until they are confirmed.
/// </summary>
public sealed class Allocation(Pet member, MemberRow row) : IPointPool
{
    public bool CanSpend => member.qianli > 0;

    /// <summary>Whether member and row differ by spent points and nothing else. After a reset fruit they do not.</summary>
    bool IsPending
    {
        get
        {
            var spent = 0f;
            foreach (var trait in Trait.All)
            {
                if (trait.Base(member) < row[trait])
                {
                    return false;
                }

                spent += trait.Base(member) - row[trait];
            }

            return spent > 0 && spent == row.FreePoints - member.qianli;
        }
    }

    /// <summary>Null without a member, a save or a row.</summary>
    public static Allocation? Of(Pet? member) =>
        member is not null && Save.getIt() is { } save && MemberRow.Of(save, member) is { } row ? new Allocation(member, row) : null;

    public bool CanTakeBack(Trait trait) => trait.Base(member) > row[trait] && IsPending;

    public void Spend(Trait trait) => Move(trait, CanSpend ? 1 : 0);

    public void TakeBack(Trait trait) => Move(trait, CanTakeBack(trait) ? -1 : 0);

    /// <summary>Saves the spent points, which also refills HP and MP.</summary>
    public void Confirm() => Save.Change(_ =>
    {
        if (!IsPending)
        {
            return;
        }

        foreach (var trait in Trait.All)
        {
            row[trait] = (int)trait.Base(member);
        }

        row.FreePoints = member.qianli;
        member.currentHP = row.HP = member.HP;
        member.currentMP = row.MP = member.MP;
    });

    void Move(Trait trait, int points)
    {
        trait.Add(member, points);
        member.qianli -= points;
    }
}
