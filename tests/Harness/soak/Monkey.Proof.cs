namespace Cloudroad.Harness.Soak;

// A block of the input shows only to someone who tries to get past it.
sealed partial class Monkey
{
    const int MostTries = 400;

    /// <summary>
    /// Does what a player who feels stuck would: answers and closes everything, then expects the hero to take a click on the
    /// ground or, in a battle, the round to begin.
    /// </summary>
    public void ProveInputIsFree()
    {
        player.Release();
        var obstacle = "";
        for (var tries = 0; tries < MostTries && CanGoOn; tries++)
        {
            if (Static_info.isLogin || Static_info.iscreate || player.Battle is { isfight: true, turnStart: true })
            {
                return;
            }

            if (TryToClearTheWay() is { } inTheWay)
            {
                obstacle = inTheWay;
            }
            else if (TakesClickOnGround())
            {
                return;
            }
            else
            {
                obstacle = $"the ground takes no click (mouseStop {Static_info.mouseStop}, talkstate {Static_info.talkstate})";
            }
        }

        if (CanGoOn)
        {
            referee.ReportBlock(obstacle);
        }
    }

    /// <summary>Makes one move against whatever is in the way, and answers what it is to say if that never goes.</summary>
    string? TryToClearTheWay()
    {
        if (Game.systemcheck.isVisble)
        {
            AnswerCheck();
            return "the pet-picture check does not end";
        }

        if (Static_info.startLoading || player.Battle.isdrawqhcj)
        {
            Wait(10);
            return "the game keeps loading";
        }

        if (Game.messagebox.isVisble)
        {
            Close(Game.messagebox);
            return "the question does not close";
        }

        if (Static_info.isfight)
        {
            Command("防御");
            return "the battle takes no orders";
        }

        if (Windows.FindAll(window => window.isVisble) is [_, ..] open)
        {
            Close(random.Pick(open));
            return $"{string.Join(" and ", open.Select(window => window.GetType().Name))} will not close";
        }

        return null;
    }

    /// <summary>It keeps clear of the NPCs: a dialogue that opens and closes would lift the very block it looks for.</summary>
    bool TakesClickOnGround()
    {
        var map = Game.mapdraw;
        var point = random.PointIn(Ground);
        var marker = map.rolestep.moulist.LastOrDefault();
        if (!map.npclist.Exists(npc => npc.BoundsAt(map.maploc).Inflate(60, 60).Contains(point)))
        {
            Click("the ground", point);
        }

        return map.rolestep.moulist.LastOrDefault() is { } newest && newest != marker;
    }
}
