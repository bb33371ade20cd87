namespace Cloudroad.Game;

/// <summary>One faction skill of a character, with its level, its icon in the skill window and its upgrade button.</summary>
public partial class rSkill
{
    const float Side = 80;

    static readonly Rgba Unlearned = new(0.3f, 0.3f, 0.3f);

    /// <summary>The row's id; 0 when the name has no row.</summary>
    public int skillid;
    public string skillname;
    /// <summary>The icon.</summary>
    public Picture? skillsourse;
    /// <summary>The description, the effect line and the cost line.</summary>
    public string remark = "", effect = "", sale = "";
    /// <summary>The top-left corner on screen, as last drawn.</summary>
    public Vector2 location;
    /// <summary>The offset from the skill window's origin.</summary>
    public Vector2 offset;
    /// <summary>Read by no rule.</summary>
    public bool isShow = true;
    public myGame game;
    /// <summary>The id of the character who knows it.</summary>
    public int roleid;
    /// <summary>The upgrade button.</summary>
    public CommandBtn btn;
    /// <summary>The pointer is over the icon.</summary>
    public bool enter;

    EncodedInt _level;

    public rSkill(myGame game, string skillname, Vector2 offset, int roleid, SaveList sav, sData dts)
    {
        (this.game, this.skillname, this.offset, this.roleid) = (game, skillname, offset, roleid);
        btn = new CommandBtn(Package.Picture("mainUI/mbutton/0013"), Vector2.Zero, "升级技能");
        btn.OnClick += btn_OnClick;

        if (dts.role_skill.Find(skill => skill.skillname == skillname) is not { } row)
        {
            return;
        }

        skillid = row.id;
        remark = row.info;
        effect = "效果:" + row.effect;
        sale = "消耗:" + row.cold;
        skillsourse = Package.Picture("Skill/" + skillname);
        level = RowIn(sav)?.lev ?? 0;
    }

    public delegate void DeleClick(rSkill oid);

    /// <summary>The icon was clicked.</summary>
    public event DeleClick? OnClick;

    public int level { get => _level; set => _level = value; }

    Rect Area => new(location.X, location.Y, Side, Side);

    public void Click(rSkill oid) => OnClick?.Invoke(oid);

    public void Update()
    {
        if (!isShow)
        {
            return;
        }

        enter = Area.Contains(game.mosPoint);
        if (!enter)
        {
            return;
        }
        // The click is not used up here, so that it can press the upgrade button as well.
        if (myGame.left_clickOne)
        {
            Click(this);
        }

        btn.Update();
    }

    /// <summary>Draws the entry in the window whose origin is <paramref name="rlocation"/>.</summary>
    public void Draw(Vector2 rlocation)
    {
        location = Vector2.Truncate(rlocation) + offset;
        if (!isShow)
        {
            return;
        }

        Gui.Picture(Area, skillsourse, level <= 0 ? Unlearned : Rgba.Neutral);
        if (!enter)
        {
            return;
        }

        Gui.Picture(new Rect(location.X - 10, location.Y - 10, 98, 98), PetSkill.Shade);
        btn.MyRect = new Rect(Vector2.Truncate(location) + new Vector2(50), new Vector2(42));
        btn.isVisble = true;
        btn.Draw();
    }

    roleskills? RowIn(SaveList sav) => sav.roleskilllist.Find(row => row.rid == roleid && row.name == skillname);
}
