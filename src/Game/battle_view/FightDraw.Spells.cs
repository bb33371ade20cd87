namespace Cloudroad.Game;

// Casting a spell and reacting to one. The amounts are applied by the spell animations.
public sealed partial class FightDraw
{
    /// <summary>The spell animation on this target has finished.</summary>
    public bool ismagicend;

    /// <summary>The life that the caster steals half-way through this cast.</summary>
    int? _stolenLife;
    bool _tookSecondCast;

    /// <summary>Starts the cast of a spell. The second cast of a double spell has no result, and steals no life.</summary>
    public void magicattack(FightDraw target, hitData? data)
    {
        Face(target);
        roleState = RoleState.magic_att;
        _stolenLife = data?.fsxue.Count > 0 ? data.fsxue[0] : null;
    }

    void StepCast()
    {
        var cast = frole.sf;
        if (cast.OnLastFrame)
        {
            cast.Frame = 0;
            roleState = RoleState.normal;
            return;
        }
        if (!_swingTimer.CheckTime())
        {
            return;
        }

        if (cast.Frame == 0)
        {
            Voice(game.attAudio, "施法");
        }

        cast.Advance();
        if (cast.Frame == cast.Frames / 2 && _stolenLife is { } life)
        {
            Heal(life);
        }
    }

    void StepSpellReaction(FightDraw caster)
    {
        if (frole.bjz.Advance() || !ismagicend || caster.roleState == RoleState.magic_att)
        {
            return;
        }

        frole.bjz.Frame = 0;
        ismagicend = false;
        StandOrFall();

        _tookSecondCast = hitdata.lianji && !_tookSecondCast && !IsFallen;
        if (!_tookSecondCast)
        {
            return;
        }

        fashudraw.CastAgain();
        caster.magicattack(this, null);
        roleState = RoleState.be_mageic_att;
    }
}
