namespace Cloudroad.Game;

/// <summary>The stat that a status changes; health and mana change by the amount each round.</summary>
public enum StatusStat { None, Damage, Defence, SpellPower, Dodge, Health, Mana }

/// <summary>A status on a combatant: its rounds, its stat change and its looping picture.</summary>
public sealed class skillState
{
    public readonly string statename;
    /// <summary>Counted down at each round end; the round end that finds it at 0 removes the status.</summary>
    public int stilltime;
    /// <summary>The picture lies over the body, not under it.</summary>
    public bool isdrawup;
    /// <summary>Added to defence, damage, spell power and dodge.</summary>
    public int fangyu_lin, shanghai_lin, lingli_lin, shanbi_lin;
    /// <summary>Added to MP and HP each round.</summary>
    public int smp, shp;

    readonly SpriteSheet _sheet = SpriteSheet.None;
    readonly gtTool gtt = new(7);
    int index;

    public skillState(string statename, int stilltime, StatusStat changes = StatusStat.None, int amount = 0)
    {
        this.statename = statename;
        this.stilltime = stilltime;
        int AmountFor(StatusStat stat) => changes == stat ? amount : 0;
        (shanghai_lin, fangyu_lin) = (AmountFor(StatusStat.Damage), AmountFor(StatusStat.Defence));
        (lingli_lin, shanbi_lin) = (AmountFor(StatusStat.SpellPower), AmountFor(StatusStat.Dodge));
        (shp, smp) = (AmountFor(StatusStat.Health), AmountFor(StatusStat.Mana));

        if (dtData.getIt()?.fashu_state.Find(row => row.name == statename) is { } found)
        {
            var (frames, anchor) = Cells.Status(found.sys);
            _sheet = new SpriteSheet(assetSourse_fashu.Load($"Assets/SkillEffect/state/{statename}.png"), frames, 1, anchor);
        }
    }

    public void Update()
    {
        if (gtt.CheckTime())
        {
            index = _sheet.Next(index);
        }
    }

    public void Draw(Vector2 location) => _sheet.Draw(location, index);
}
