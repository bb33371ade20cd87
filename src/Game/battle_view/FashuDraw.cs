namespace Cloudroad.Game;

/// <summary>The spell, medicine or capture that plays on one combatant and applies its result there.</summary>
public sealed class FashuDraw(myGame game, FightDraw fd) : SpellAnimation(game)
{
    SkillRule _rule = Medicine.Health;
    hitData hd = new();
    /// <summary>Which amount of the result this cast applies.</summary>
    int _cast;

    /// <summary>Plays the animation of that name with this combatant's share of a result.</summary>
    public void Start(string animation, hitData result, SkillRule skill)
    {
        (_rule, hd, _cast) = (skill, result, 0);
        fd.hitdata = result;
        setFashu(animation);
    }

    /// <summary>The second cast of a double spell.</summary>
    public void CastAgain()
    {
        _cast = 1;
        Replay();
    }

    public void Draw(Vector2 loc) => DrawAt(loc);

    protected override void Reel()
    {
        if (!_rule.IsFriendly)
        {
            fd.roleState = RoleState.be_mageic_att;
        }
    }

    protected override void Hit()
    {
        if (!_rule.IsFriendly)
        {
            fd.Voice(Game.b_attAudio, "受击");
        }

        if (hd.shanghai.ElementAtOrDefault(_cast) is not 0 and var amount)
        {
            Apply(amount);
        }

        if (_rule.Status != null && hd.statename != "")
        {
            PutStatus(_rule.Status);
        }
    }

    protected override void End()
    {
        fd.ismagicend = !_rule.IsFriendly;
        if (_rule.Name != SkillTable.Capture)
        {
            return;
        }

        if (hd.shanbi)
        {
            JoinParty();
        }
        else
        {
            myGame.messageInfo.setInfo(fd.Pet.fight_level > Game.maininfo.maxlev ? "超过参战等级，无法捕抓！" : "捕抓失败！");
        }
    }

    void Apply(int amount)
    {
        if (_rule.IsFriendly && fd.IsFallen)
        {
            fd.roleState = RoleState.normal;
        }

        if (_rule.Use == AmountUse.Mana)
        {
            fd.GainMana(amount);
        }
        else if (_rule.IsFriendly || hd.isxishou.ElementAtOrDefault(_cast))
        {
            fd.Heal(amount);
        }
        else
        {
            fd.TakeDamage(amount);
        }

        if (hd.xue is [> 0 and var drained])
        {
            fd.enemy?.Heal(drained);
        }
    }

    /// <summary>A status that is already there only has its rounds renewed.</summary>
    void PutStatus(StatusRule status)
    {
        if (hd.statename == SkillTable.Hide)
        {
            (fd.isyinshen, fd.yinshen_cout) = (true, hd.stillt);
        }
        else if (fd.FindStatus(hd.statename) is { } present)
        {
            present.stilltime = hd.stillt;
        }
        else
        {
            fd.skillStateList.Add(new skillState(hd.statename, hd.stillt, status.Changes, hd.statenum) { isdrawup = status.Above });
        }
    }

    /// <summary>The monster leaves the battle as if felled; the roster gets a new pet from the row that the capture saved.</summary>
    void JoinParty()
    {
        fd.roleState = RoleState.death;
        fd.Pet.currentHP = 0;
        fd.isshow = false;
        if (Save.getIt()?.FindPet(fd.Pet.id) is not { } saved || dtData.getIt() is not { } data)
        {
            return;
        }

        var pet = PetHelp.petconTopet(Game, saved, data);
        pet.isfriend = true;
        Game.mainScreen.petpanel.petList.Add(pet);
        myGame.messageInfo.setInfo("捕抓成功！");
    }
}
