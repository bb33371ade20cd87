namespace Cloudroad.Game;

// The attacker's half of a physical action: the run, the swings, what the target pays back, and the run home.
public sealed partial class FightDraw
{
    enum AttackPhase { Approach, Swing, Return }

    /// <summary>How far short of its target an attacker stops.</summary>
    static readonly Vector2 Reach = new(140, 90);

    /// <summary>It is playing its counter-attack.</summary>
    public bool isfj;

    AttackPhase _phase;
    /// <summary>The blow of the result that the current swing lands.</summary>
    int hitnum;
    /// <summary>The swings still to come on this target.</summary>
    int _swingsLeft;
    /// <summary>The next swing waits for the target's reaction to end.</summary>
    bool _awaitsReaction;
    /// <summary>The next link of a chained skill.</summary>
    int _chainLink;
    bool _shouted, _paidBack;

    /// <summary>Away from the opponents: +1 is down and to the right.</summary>
    int Backwards => ismy ? 1 : -1;

    /// <summary>Where it swings at its target.</summary>
    Vector2 x_pp => enemy!.frole.DrawnPoint + Backwards * Reach;

    bool HasSwung => frole.gj.OnLastFrame;

    /// <summary>Starts a physical action.</summary>
    /// <param name="extraSwings">The swings of a flurry beyond its first two; 0 for an ordinary attack or combo.</param>
    public void attack(FightDraw target, hitData data, bgj_State overlay, int extraSwings = 0)
    {
        // Its swing would wait for its own reaction.
        if (target == this)
        {
            return;
        }

        (hitnum, _chainLink) = (0, 0);
        RunAt(target, data, overlay);
        if (extraSwings > 0)
        {
            _swingsLeft = extraSwings + 1;
        }
    }

    /// <summary>The first enemy that has not fallen.</summary>
    public FightDraw? getzhuiji_Enemy() => Battle.Side(own: false).Find(pick => !pick.IsFallen);

    void RunAt(FightDraw target, hitData data, bgj_State overlay)
    {
        Face(target);
        target._hitOverlay.Load(overlay);
        (roleState, hitdata, _phase) = (RoleState.attack, data, AttackPhase.Approach);
        _swingsLeft = (data.lianji ? 1 : 0) + (data.threadlianji ? 1 : 0);
        frole.pq.Frame = frole.gj.Frame = frole.ph.Frame = 0;
        _shouted = _awaitsReaction = _paidBack = false;
    }

    void StepAttack(FightDraw target)
    {
        if (!frole.pq.OnLastFrame)
        {
            if (_runTimer.CheckTime())
            {
                StepApproach();
            }
        }
        else if (!HasSwung)
        {
            if (_swingTimer.CheckTime())
            {
                StepSwing(target);
            }
        }
        else if (hitdata.fanji >= 1)
        {
            if (_runTimer.CheckTime())
            {
                StepCounterAttack(target);
            }
        }
        else if (!_awaitsReaction && _runTimer.CheckTime())
        {
            StepReturn(target);
        }
    }

    void StepApproach()
    {
        frole.pq.Advance();
        if (frole.pq.Frame <= frole.pq.Frames - 3 || _shouted)
        {
            return;
        }

        _shouted = true;
        Voice(game.attAudio, "攻击");
    }

    void StepSwing(FightDraw target)
    {
        if (frole.gj.Frame == 0)
        {
            Land(target);
        }

        frole.gj.Advance();
        _phase = AttackPhase.Swing;
        if (hitdata.fanzhen >= 1)
        {
            StepReflection();
        }

        if (HasSwung && _swingsLeft > 0 && target.roleState != RoleState.dubi && target.Pet.currentHP > 0)
        {
            _swingsLeft--;
            hitnum++;
            _awaitsReaction = true;
        }
    }

    void Land(FightDraw target)
    {
        var overlay = target._hitOverlay;
        if (hitdata.shanbi && !overlay.IsSignature)
        {
            target.roleState = RoleState.dubi;
            return;
        }

        var critical = hitdata.baoji.ElementAtOrDefault(hitnum);
        if (hitdata.fangyu)
        {
            overlay.Load(bgj_State.fangyu);
        }
        else if (critical && !overlay.IsSignature)
        {
            overlay.Load(bgj_State.baoji);
        }
        else if (!critical && overlay.Kind == bgj_State.baoji)
        {
            overlay.Load(bgj_State.Default);
        }

        target.roleState = hitdata.fangyu ? RoleState.fangyu : RoleState.be_attack;

        if (hitnum < hitdata.shanghai.Count)
        {
            target.TakeDamage(hitdata.shanghai[hitnum]);
        }

        if (hitnum < hitdata.xue.Count)
        {
            Heal(hitdata.xue[hitnum], x_pp);
        }
    }

    void StepReflection()
    {
        if (TakePayback(hitdata.fanzhen))
        {
            _hitOverlay.Load(bgj_State.Default);
            _hitOverlay.Frame = 0;
        }
        bgjindex = Math.Min(bgjindex + 1, MostDrift);
        if (_hitOverlay.IsOver)
        {
            frole.gj.Frame = frole.gj.Frames - 1;
            hitdata.fanzhen = 0;
        }
        _hitOverlay.Advance();
    }

    void StepCounterAttack(FightDraw target)
    {
        TakePayback(hitdata.fanji);
        target.isfj = target.frole.gj.Advance();
        if (!target.isfj)
        {
            target.frole.gj.Frame = 0;
            hitdata.fanji = 0;
        }
        else if (target._hitOverlay.IsOver)
        {
            target._hitOverlay.Frame = 0;
        }
    }

    /// <summary>Takes countered or reflected damage, once.</summary>
    bool TakePayback(int damage)
    {
        if (_paidBack)
        {
            return false;
        }

        _paidBack = true;
        Voice(game.b_attAudio, "受击");
        TakeDamage(damage, x_pp);
        return true;
    }

    void StepReturn(FightDraw target)
    {
        if (frole.ph.Frame < frole.ph.Frames - 2)
        {
            frole.ph.Frame++;
            _phase = AttackPhase.Return;
        }
        else if (target.roleState is not (RoleState.be_attack or RoleState.fangyu or RoleState.dubi))
        {
            // Only now: the target's reaction needs the swing on its last frame, and may still send the attacker onwards.
            frole.pq.Frame = frole.gj.Frame = frole.ph.Frame = 0;
            _hitOverlay.Frame = bgjindex = 0;
            roleState = RoleState.normal;
        }
    }

    /// <summary>Called by the target when it has taken a swing.</summary>
    void SwingAgain(bool shout)
    {
        _awaitsReaction = false;
        frole.gj.Frame = 0;
        if (shout)
        {
            Voice(game.attAudio, "攻击");
        }
    }

    /// <summary>Called by the target when its reaction is over: a pursuit after a kill, or the next link of a chain.</summary>
    void MoveOn(bool killed)
    {
        if (killed)
        {
            frole.ph.Frame = 0;
        }

        if (hitdata.iszhuiji)
        {
            if (killed && Battle.Find(hitdata.fashudata[0].mukey) is { } prey)
            {
                hitnum = 0;
                RunAt(prey, hitdata.fashudata[0], bgj_State.Default);
            }
        }
        else if (_chainLink < hitdata.fashudata.Count && Battle.Find(hitdata.fashudata[_chainLink].mukey) is { } next)
        {
            hitnum++;
            _chainLink++;
            RunAt(next, hitdata, SkillTable.Find(hitdata.skillname)!.Overlay);
        }
    }
}
