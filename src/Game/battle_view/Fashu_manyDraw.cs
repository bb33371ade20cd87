namespace Cloudroad.Game;

/// <summary>The one animation of a group spell, over a whole side. It also paces the second strike of a double cast.</summary>
public sealed class Fashu_manyDraw(myGame game) : SpellAnimation(game)
{
    static readonly Vector2 OverParty = new(1300, 700), OverEnemies = new(600, 300);

    /// <summary>The targets of the current strike; each holds its own share of the result.</summary>
    public readonly List<FightDraw> enemys = [];

    /// <summary>A fifth of a second between the two strikes.</summary>
    readonly gtTool _pause = new(19);
    /// <summary>The result whose second strike is still to come.</summary>
    hitData? fashu_many_double_data;
    Vector2 _anchor;

    public bool IsPlaying => active || fashu_many_double_data != null;

    public void Start(FightDraw caster, hitData result)
    {
        fashu_many_double_data = result.lianji ? result : null;
        Strike(caster, result.skillname!, result.fashudata, result);
    }

    public override void update()
    {
        base.update();
        if (!active && fashu_many_double_data is { } result && !Game.fightdeal.IsAnyoneBusy && _pause.CheckTime())
        {
            doubleMagic_many(result);
        }
    }

    public void Draw() => DrawAt(_anchor);

    protected override void Reel() => enemys.ForEach(target => target.roleState = RoleState.be_mageic_att);

    protected override void Hit()
    {
        var first = enemys[0];
        first.Voice(Game.b_attAudio, "受击");
        enemys.Find(target => target.frole.rolename != first.frole.rolename)?.Voice(Game.b1_attAudio, "受击");
        foreach (var target in enemys)
        {
            if (target.hitdata.isxishou[0])
            {
                target.Heal(target.hitdata.shanghai[0]);
            }
            else
            {
                target.TakeDamage(target.hitdata.shanghai[0]);
            }
        }
    }

    protected override void End() => enemys.ForEach(target => target.ismagicend = true);

    /// <summary>The second strike, on those who survived the first.</summary>
    void doubleMagic_many(hitData result)
    {
        fashu_many_double_data = null;
        if (Game.fightdeal.Find(result.sokey) is { } caster)
        {
            Strike(caster, fsname, result.fashu2data, null);
        }
    }

    void Strike(FightDraw caster, string spell, List<hitData> hits, hitData? casterResult)
    {
        enemys.Clear();
        foreach (var hit in hits)
        {
            if (Game.fightdeal.Find(hit.mukey) is not { IsStanding: true } target)
            {
                continue;
            }

            (target.enemy, target.hitdata) = (caster, hit);
            enemys.Add(target);
        }
        if (enemys.Count == 0)
        {
            return;
        }

        _anchor = caster.ismy ? OverEnemies : OverParty;
        setFashu(spell);
        caster.magicattack(enemys[0], casterResult);
    }
}
