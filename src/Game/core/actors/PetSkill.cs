namespace Cloudroad.Game;

/// <summary>One skill of a pet or enemy, bound by name to its table row.</summary>
public class PetSkill
{
    const float FullSide = 80;

    /// <summary>The row's id as text; null when the name has no row.</summary>
    public string? skillid;
    public string skillname;
    /// <summary>The icon.</summary>
    public Picture? skillsourse;
    /// <summary>The description.</summary>
    public string? remark;
    /// <summary>The top-left corner on screen, set by the owner.</summary>
    public Vector2 location;
    /// <summary>The skill is cast rather than passive.</summary>
    public bool isActive = true;
    public myGame game;
    /// <summary>The pointer is over the icon.</summary>
    public bool enter;

    public PetSkill(myGame game, string skillname, sData? dt)
    {
        this.game = game;
        this.skillname = skillname.Trim();
        Bind(dt, skillname);
    }

    /// <summary>The icon's side, which the owner lessens in a crowded grid.</summary>
    public float Side { get; set; } = FullSide;

    /// <summary>The hover frame of both kinds of skill entry.</summary>
    internal static Picture? Shade => Package.Picture("Dat/UI图标/475");

    /// <summary>Rebinds the entry to another skill.</summary>
    public void refalsh(sData dt, string name)
    {
        skillname = name;
        Bind(dt, name);
    }

    public void Update()
    {
        enter = new Rect(location.X, location.Y, Side, Side).Contains(game.mosPoint);
        if (enter && skillname != "")
        {
            game.skilltooltip.setInfo(this);
        }
        else if (!enter && game.skilltooltip.item == this)
        {
            game.skilltooltip.showthis = false;
        }
    }

    public void Draw()
    {
        if (skillsourse is null)
        {
            return;
        }

        var shrink = Side / FullSide;
        Gui.Picture(location, skillsourse, scale: 2 * shrink);
        if (enter)
        {
            Gui.Picture(location - new Vector2(10, 8) * shrink, Shade, scale: 2 * shrink);
        }
    }

    void Bind(sData? dt, string name)
    {
        if (dt?.bb_skill.Find(skill => skill.name == name) is not { } row)
        {
            return;
        }

        skillid = $"{row.id}";
        remark = row.info;
        skillsourse = Package.Picture("Skill/" + row.image);
        isActive = row.isact;
    }
}
