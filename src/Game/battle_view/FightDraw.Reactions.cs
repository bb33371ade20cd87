namespace Cloudroad.Game;

// The target's half of a physical action, and the fall.
public sealed partial class FightDraw
{
    const int MostDrift = 5, MostDodge = 10, FlightStep = 20, FlightLength = 500;

    readonly HitOverlay _hitOverlay = new();
    readonly gtTool _reactionTimer = new(6), _dodgeTimer = new(4), _fallTimer = new(6);
    /// <summary>How far a blow or a dodge has moved the body.</summary>
    int bgjindex;
    /// <summary>The steps it has flown.</summary>
    int rotent;
    bool _criedOut;
    bool? _fliesOff;

    /// <summary>It has left the field or is on its way out.</summary>
    public bool IsGone => !isshow || (IsFallen && isjifei);

    /// <summary>Whether this fall knocks it off the field. Settled once, so that a visiting healer cannot change it.</summary>
    bool isjifei => _fliesOff ??= Pet.IsGhost() ? enemy?.Pet.HasEither("驱鬼") ?? true : !ismy;

    void StepReaction(FightDraw attacker)
    {
        var defends = roleState == RoleState.fangyu;
        var pose = defends ? frole.fy : frole.bjz;
        if (!defends)
        {
            bgjindex = Math.Min(bgjindex + 1, MostDrift);
        }

        _hitOverlay.Advance();
        if (pose.Advance())
        {
            return;
        }

        if (!_criedOut)
        {
            Voice(game.b_attAudio, defends ? "防御" : "受击");
        }

        _criedOut = true;
        if (!attacker.HasSwung || (!defends && attacker.hitdata.fanji >= 1))
        {
            return;
        }

        var survived = Pet.currentHP >= 1;
        _criedOut = false;
        _hitOverlay.Frame = 0;
        StandOrFall();
        if (attacker._awaitsReaction)
        {
            attacker.SwingAgain(shout: !defends);
            return;
        }

        pose.Frame = bgjindex = 0;
        if (defends)
        {
            return;
        }

        if (survived && attacker.hitdata.skillname == "象形")
        {
            Stun(attacker);
        }

        attacker.MoveOn(killed: IsFallen);
    }

    /// <summary>象形 binds its target at the price of the attacker's transformation.</summary>
    void Stun(FightDraw attacker)
    {
        if (FindStatus("象形") is { } status)
        {
            status.stilltime = 3;
            return;
        }
        skillStateList.Add(new skillState("象形", 3));
        attacker.RemoveStatus("变身");
    }

    void StepDodge(FightDraw attacker)
    {
        bgjindex = Math.Min(bgjindex + 1, MostDodge);
        if (!attacker.HasSwung)
        {
            return;
        }

        bgjindex = 0;
        roleState = RoleState.normal;
    }

    /// <summary>Ends a reaction. A combatant without HP falls, unless it wins a revive roll.</summary>
    void StandOrFall()
    {
        if (Pet.currentHP < 1)
        {
            Pet.currentHP = 0;
            if (RollRevival() is > 0 and var health)
            {
                Heal(health);
            }
        }
        roleState = Pet.currentHP < 1 ? RoleState.death : RoleState.normal;
    }

    int RollRevival()
    {
        if (Pet.IsGhost())
        {
            return 0;
        }

        if (Pet.HasSkill("高级神佑复生") || (frole.isRole && (int)taoZhang.get_taozhang(game, "神佑复生", Pet.id) == 1))
        {
            return Luck.Roll() < Xi.I07 ? Pet.HP : 0;
        }

        return Pet.HasSkill("神佑复生") && Luck.Roll() < Xi.I06 ? (int)(0.6f * Pet.HP) : 0;
    }

    void StepFall()
    {
        var flies = isjifei;
        if (!_fallTimer.CheckTime())
        {
            return;
        }

        if (flies)
        {
            if (rotent++ == 0)
            {
                game.b1_attAudio.Play(assetSourse_audio.Load("Assets/Audio/ME/出局.wav"));
            }

            isshow = rotent * FlightStep <= FlightLength;
        }
        else if (frole.dd.Advance() && frole.dd.Frame == 1)
        {
            Voice(game.b_attAudio, "死亡");
        }
    }

    void StandUp()
    {
        _fliesOff = null;
        frole.dd.Frame = rotent = 0;
    }
}
