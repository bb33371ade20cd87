namespace Cloudroad.Game;

/// <summary>
/// One combatant on the battle scene. The rules hand it a finished result; its ticks play the action and apply each hit as it
/// lands. Nothing that a tick reads is written by the drawing.
/// </summary>
public sealed partial class FightDraw
{
    public delegate void DeleClick(FightDraw oid, object? obj);

    /// <summary>Its identity and its sheets.</summary>
    public readonly FightRole frole;
    /// <summary>On the player's side.</summary>
    public readonly bool ismy;
    /// <summary>The drawing layer within its side: 0 is the far row, 1 the near one.</summary>
    public int sh;
    /// <summary>False once it has flown off or been caught.</summary>
    public bool isshow = true;
    /// <summary>The other party of the current or last action.</summary>
    public FightDraw? enemy;
    /// <summary>The result being played: the action's own on the actor, its share of it on the target of a spell.</summary>
    public hitData hitdata = new();
    /// <summary>It defends this round.</summary>
    public bool isfangyu;
    /// <summary>It is hidden.</summary>
    public bool isyinshen;
    /// <summary>The rounds it stays hidden.</summary>
    public int yinshen_cout;
    /// <summary>The rounds it has lain fallen.</summary>
    public int is_death_turn;
    /// <summary>Its statuses.</summary>
    public readonly List<skillState> skillStateList = [];
    /// <summary>The spell animation that plays on it.</summary>
    public readonly FashuDraw fashudraw;
    /// <summary>The pointer is over it, and a click would count.</summary>
    public bool mouseenter;

    readonly myGame game;
    readonly wuqiXiu wuqix;
    readonly gtTool _idleTimer = new(6), _spellTimer = new(2), _runTimer, _swingTimer;
    float? _growthBeforeCurse;

    /// <param name="po">1 for the player's side, 2 for the enemies.</param>
    public FightDraw(FightRole fr, int po, myGame game)
    {
        (frole, ismy, this.game) = (fr, po == 1, game);
        fashudraw = new FashuDraw(game, this);
        wuqix = new wuqiXiu(game);
        if (fr.isRole)
        {
            wuqix.setWuqi(fr.pet.id, fr.pet.name);
        }

        var period = 6 - Math.Min(LionLevel.Current, 40) / 10;
        (_runTimer, _swingTimer) = (new gtTool(period), new gtTool(period));
        Prefetch(fr.dz);

        // The names are laid beside the idle figures in the first frame after the entry wipe, which leaves the reading that time.
        fr.dz.ReadOutlineAhead();
    }

    public event DeleClick? OnClick;

    public RoleState roleState
    {
        get;
        set
        {
            if (field == RoleState.death && value != field)
            {
                StandUp();
            }

            field = value;
        }
    }

    public Pet Pet => frole.pet;
    public bool IsFallen => roleState == RoleState.death;
    public bool IsStanding => !IsFallen && Pet.currentHP >= 1;
    public bool IsValidTarget => !isyinshen && IsStanding;

    /// <summary>It still has a part to play in the current action.</summary>
    public bool IsBusy => isshow && (fashudraw.active || roleState is not (RoleState.normal or RoleState.death));

    /// <summary>What takes a click at its feet where the pointer touches no figure.</summary>
    public Rect HitBox => new(frole.DrawnPoint.X - 72, frole.DrawnPoint.Y - 90, 140, 140);

    FightDeal Battle => game.fightdeal;

    /// <summary>One tick.</summary>
    public void Update()
    {
        if (!isshow)
        {
            return;
        }

        TakePointer();
        if (_idleTimer.CheckTime())
        {
            StepIdle();
        }

        StepState();
        if (_spellTimer.CheckTime())
        {
            fashudraw.update();
        }

        foreach (var status in skillStateList)
        {
            status.Update();
        }
    }

    /// <summary>Asks for the sheets that an order of its own will show, on itself and on the target.</summary>
    public void PrefetchFor(RoleOrder order)
    {
        if (order.roleOrder == Order.gongji)
        {
            Prefetch(frole.pq, frole.gj, frole.ph);
        }
        else if (order.roleOrder == Order.fashu)
        {
            Prefetch(frole.sf);
        }

        if (order.mubiao is { } target && target.ismy != ismy)
        {
            target.Prefetch(target.frole.bjz, target.frole.dd);
        }
    }

    /// <summary>Gives back the memory of its pictures.</summary>
    public void Release()
    {
        frole.dispos();
        fashudraw.Release();
    }

    /// <summary>Takes HP and shows the number; a negative amount is a heal.</summary>
    public void TakeDamage(int amount) => TakeDamage(amount, frole.DrawnPoint);

    public void Heal(int amount) => Heal(amount, frole.DrawnPoint);

    public void GainMana(int amount)
    {
        Pet.currentMP += amount;
        Battle.setData_lan(amount, NumberAt(frole.DrawnPoint));
    }

    public skillState? FindStatus(string name) => skillStateList.Find(status => status.statename == name);

    public void RemoveStatus(string name)
    {
        if (FindStatus(name) is { } status)
        {
            skillStateList.Remove(status);
        }
    }

    /// <summary>Sets the growth to 1 until <see cref="RestoreGrowth"/>.</summary>
    public void StuntGrowth()
    {
        _growthBeforeCurse ??= Pet.chengzhang_z;
        Pet.chengzhang_z = 1;
    }

    public void RestoreGrowth()
    {
        if (_growthBeforeCurse is { } growth)
        {
            Pet.chengzhang_z = growth;
        }

        _growthBeforeCurse = null;
    }

    /// <summary>Plays one of the sounds of its role or species.</summary>
    internal void Voice(AudioSource source, string sound) =>
        source.Play(assetSourse_audio.Load($"Assets/Audio/SE/BB/{frole.rolename}{sound}.wav"));

    void Prefetch(params ReadOnlySpan<Pose> poses)
    {
        foreach (var pose in poses)
        {
            pose.Sheet.Picture?.Prefetch();
            wuqix.Prefetch(pose.Action);
        }
    }

    void TakeDamage(int amount, Vector2 shownAt)
    {
        Pet.currentHP -= amount;
        Battle.setData(Math.Abs(amount), hurt: amount >= 0, NumberAt(shownAt));
    }

    void Heal(int amount, Vector2 shownAt)
    {
        Pet.currentHP += amount;
        Battle.setData(amount, hurt: false, NumberAt(shownAt));
    }

    /// <summary>A number over the player's side starts low enough that it never rises over the bars of a short figure.</summary>
    Vector2 NumberAt(Vector2 point) => ismy ? point + new Vector2(0, Math.Max(0, BarArea.Bottom - frole.DrawnPoint.Y + HertNum.Rise)) : point;

    void Face(FightDraw target) => (enemy, target.enemy) = (target, this);

    void TakePointer()
    {
        mouseenter = Battle.Pointed == this;
        if (!mouseenter || !myGame.left_clickOne)
        {
            return;
        }

        myGame.left_clickOne = false;
        OnClick?.Invoke(this, "");
    }

    void StepIdle()
    {
        frole.dz.Frame = frole.dz.Sheet.Next(frole.dz.Frame);
        pointindex = (pointindex + 1) % RingFrames;
        _barsMeasured = false;
    }

    void StepState()
    {
        switch (roleState)
        {
            case RoleState.attack:
                StepAttack(enemy!);
                break;
            case RoleState.be_attack or RoleState.fangyu when _reactionTimer.CheckTime():
                StepReaction(enemy!);
                break;
            case RoleState.dubi when _dodgeTimer.CheckTime():
                StepDodge(enemy!);
                break;
            case RoleState.magic_att:
                StepCast();
                break;
            case RoleState.be_mageic_att when _swingTimer.CheckTime():
                StepSpellReaction(enemy!);
                break;
            case RoleState.death:
                StepFall();
                break;
        }
    }
}
