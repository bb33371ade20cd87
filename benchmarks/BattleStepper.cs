namespace Cloudroad.Benchmarks;

/// <summary>Steps a battle alone, without the screen around it.</summary>
static class BattleStepper
{
    /// <summary>A minute without a new action is a hang.</summary>
    const int MostStepsAnAction = 60 * 101;

    /// <summary>Plays the action phase of a round whose orders are given; false when it hangs.</summary>
    /// <param name="onAction">Is told the order of each action that starts.</param>
    public static bool PlayRound(FightDeal battle, Action<RoleOrder>? onAction = null)
    {
        if (!battle.turnStart)
        {
            return false;
        }

        for (var place = 0; place <= battle.fdlist.Count && battle.turnStart; place++)
        {
            battle.Update();
            if (!battle.isHit_end)
            {
                onAction?.Invoke(battle.roleOrderList[battle.turnDeal.fdlist_t[place]]);
            }

            for (var step = 0; step == 0 || !battle.isHit_end; step++)
            {
                if (step > MostStepsAnAction)
                {
                    return false;
                }

                battle.fixupdate();
            }
        }
        return !battle.turnStart;
    }
}
