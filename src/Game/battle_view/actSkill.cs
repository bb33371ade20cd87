namespace Cloudroad.Game;

/// <summary>A button of the spell picker, and the skill that a spell order names.</summary>
public sealed class actSkill
{
    public delegate void DeleClick(actSkill oid);

    /// <summary>The targeting numbers of the skill tables.</summary>
    public const int TargetsEnemy = 0, TargetsAlly = 1, TargetsSelf = 2;

    public readonly string skillname;
    /// <summary>Its target is chosen among the enemies.</summary>
    public readonly bool att_enemy;
    /// <summary>Only its user may be the target.</summary>
    public readonly bool isself;
    /// <summary>It is the chosen skill.</summary>
    public bool active;

    readonly myGame game;
    readonly Picture? skillsourse;
    readonly Picture? shade = Package.Picture("mainUI/UI/skills");
    bool enter;

    /// <param name="offset">From the picker's corner.</param>
    /// <param name="isrole">A faction skill, not a pet's.</param>
    public actSkill(myGame game, string skillname, Vector2 offset, bool isrole, sData? dts)
    {
        (this.game, this.skillname) = (game, skillname);
        Area = new Rect(BattleLayout.SpellPicker.Position + offset, new Vector2(BattleLayout.CellSize));
        var row = dts == null ? null : Describe(skillname, isrole, dts);
        skillsourse = row == null ? null : Package.Picture("Skill/" + row.Value.Icon);
        isself = row?.Targeting == TargetsSelf;
        att_enemy = row?.Targeting is not (TargetsSelf or TargetsAlly);
    }

    public event DeleClick? OnClick;

    public Rect Area { get; }

    /// <summary>What the table of faction skills or of pet skills says about a skill.</summary>
    public static (string Icon, int Targeting)? Describe(string skill, bool isrole, sData data)
    {
        if (isrole)
        {
            return data.role_skill.Find(row => row.skillname == skill) is { } faction ? (faction.skillname, faction.at) : null;
        }

        return data.bb_skill.Find(row => row.name == skill) is { } pet ? (pet.image, pet.po) : null;
    }

    /// <summary>A skill without an icon is neither drawn nor clicked.</summary>
    public void Update()
    {
        enter = skillsourse != null && Area.Contains(game.mosPoint);
        if (!enter || !myGame.left_clickOne)
        {
            return;
        }

        myGame.left_clickOne = false;
        OnClick?.Invoke(this);
    }

    public void Draw()
    {
        Gui.Picture(Area, skillsourse);
        if (enter || active)
        {
            Gui.Picture(Area.Inflate(5, 5), shade);
        }
    }
}
