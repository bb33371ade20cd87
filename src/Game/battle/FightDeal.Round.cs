namespace Cloudroad.Game;

public sealed partial class FightDeal
{
    const int RoundsUntilGhostsRise = 5;

    /// <summary>The action phase is on.</summary>
    public bool turnStart;
    /// <summary>No action is playing, so the next order may be carried out.</summary>
    public bool isHit_end = true;
    /// <summary>The place in the speed order that acts next.</summary>
    public int turn_num;

    /// <summary>This round's regeneration is still due.</summary>
    bool isinitzt = true;
    EncodedInt turn_s;

    /// <summary>The rounds completed in this battle.</summary>
    public int turn
    {
        get => turn_s;
        set => turn_s = value;
    }

    static bool HasRoundLimit =>
        Static_info.fightstyle is FightStyle.money_fight or FightStyle.xlgs_fight or FightStyle.rsgs_fight or FightStyle.ddgs_fight;

    /// <summary>Resets the round and runs the end test; true while the battle goes on.</summary>
    public bool initTurn()
    {
        fdlist.ForEach(combatant => combatant.isfangyu = false);
        game.smallMap.Hide();
        OpenCommandPhase();
        return dealFightRes();
    }

    /// <summary>The end test, which hands over the outcome. When both sides are down the battle is lost.</summary>
    public bool dealFightRes()
    {
        TurnDeal.initTurnF(fdlist);
        var partyStands = Side(own: true).Exists(IsAlive);
        if (partyStands && Side(own: false).Exists(IsAlive))
        {
            return true;
        }

        Finish(won: partyStands);
        return false;

        static bool IsAlive(FightDraw combatant) => !combatant.IsFallen || combatant.Pet.currentHP >= 1;
    }

    void AdvanceRound()
    {
        if (isinitzt)
        {
            isinitzt = false;
            fdlist.ForEach(Regenerate);
        }
        if (!isHit_end)
        {
            return;
        }

        if (turn_num < turnDeal.fdlist_t.Count)
        {
            turnDeal.deal(turn_num++, roleOrderList);
        }
        else
        {
            EndRound();
        }
    }

    void Regenerate(FightDraw combatant)
    {
        if (combatant.IsFallen)
        {
            return;
        }

        var (mana, health) = (combatant.Pet.auto_mp, combatant.Pet.auto_hp);
        if (mana != 0)
        {
            combatant.GainMana(mana);
        }

        if (health != 0)
        {
            combatant.TakeDamage(-health);
        }

        if (health < 0 && combatant.Pet.currentHP <= 0)
        {
            combatant.roleState = RoleState.death;
        }
    }

    void EndRound()
    {
        var goesOn = initTurn();
        turn++;
        if (!goesOn)
        {
            return;
        }

        fdlist.ForEach(Upkeep);
        if (HasRoundLimit && turn >= Xi.I05)
        {
            Finish(won: true);
        }
    }

    static void Upkeep(FightDraw combatant)
    {
        var pet = combatant.Pet;
        combatant.skillStateList.RemoveAll(status => status.stilltime == 0 || pet.isboss);
        combatant.skillStateList.ForEach(status => status.stilltime--);

        combatant.is_death_turn = combatant is { IsFallen: true, isshow: true } ? combatant.is_death_turn + 1 : 0;
        if (combatant.is_death_turn > RoundsUntilGhostsRise && pet.IsGhost())
        {
            combatant.roleState = RoleState.normal;
            combatant.is_death_turn = 0;
            (pet.currentHP, pet.currentMP) = (pet.HP, pet.MP);
        }

        if (combatant.isyinshen && --combatant.yinshen_cout < 0)
        {
            combatant.isyinshen = false;
        }
    }

    /// <summary>The party's actors outlive the battle, so nothing of it may stay on them.</summary>
    void Finish(bool won)
    {
        var party = Side(own: true);
        party.ForEach(member => member.RestoreGrowth());
        if (won)
        {
            FightRess.dealFightSuccess(game);
        }
        else
        {
            FightRess.dealFightDeath(game);
        }

        party.ForEach(member => member.skillStateList.Clear());
    }
}
