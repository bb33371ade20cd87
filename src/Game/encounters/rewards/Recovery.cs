namespace Cloudroad.Game;

/// <summary>
/// The party's rest after a victory: the talents heal a little, then the potion pools fill everyone up. A pool with
/// anything left pays the whole bill, and may go below zero for it.
/// </summary>
sealed class Recovery(maininfo_s pools, MainInfo talents)
{
    readonly bool _hasHp = pools.hp > 0 || pools.chp > 0, _hasMp = pools.mp > 0 || pools.cmp > 0;
    int _hpOwed, _mpOwed;

    public void Tend(Pet member)
    {
        var fallen = member.currentHP <= 0;

        // Answers the new value. The fallen have nothing without a pool, and a fallen character is billed from zero.
        int Refill(int current, int most, int talent, bool hasPool, ref int owed)
        {
            var healed = Math.Min(most, current + (int)((float)most * talent / 100));
            if (!hasPool)
            {
                return fallen ? 0 : healed;
            }

            Saturating.Gain(ref owed, fallen && member.isrole ? most : most - healed);
            return most;
        }

        member.currentHP = Refill(member.currentHP, member.HP, talents.tf_ahp, _hasHp, ref _hpOwed);
        member.currentMP = Refill(member.currentMP, member.MP, talents.tf_amp, _hasMp, ref _mpOwed);
    }

    public void ChargePools()
    {
        Charge(ref pools.hp > 0 ? ref pools.hp : ref pools.chp, _hpOwed);
        Charge(ref pools.mp > 0 ? ref pools.mp : ref pools.cmp, _mpOwed);
    }

    static void Charge(ref int pool, int owed)
    {
        var before = pool;
        pool -= owed;
        Guard.Paid(before, owed, pool);
    }
}
