namespace Cloudroad.Game;

/// <summary>One node of the talent tree.</summary>
public sealed class tfSkill
{
    static readonly Vector2 Size = new(RoleSkillPanelLayout.IconSide), ButtonAt = new(50, 50);
    static readonly Rect HoverFrame = new(-10, -10, 98, 98);
    static readonly Rgba Closed = new(0.2f, 0.2f, 0.2f);

    readonly myGame _game;
    readonly Talent _talent;
    readonly Picture? _icon;
    readonly CommandBtn _button = new(Package.Picture("mainUI/mbutton/0013"), default, "升级技能");
    EncodedInt _level;

    public tfSkill(myGame game, Talent talent, Vector2 offset, sData data)
    {
        (_game, _talent, this.offset) = (game, talent, offset);
        var row = talent.RowIn(data);
        (remark, effect, num) = (row?.info ?? "", "效果:" + row?.effect, (float)(row?.num ?? 0));
        _icon = assetSourse_res.Load($"Assets/res/天赋/{talent.Name}.png");
        _button.OnClick += btn_OnClick;
    }

    /// <summary>The icon of an open talent was clicked.</summary>
    public event Action<tfSkill>? OnClick;

    public string skillname => _talent.Name;

    /// <summary>The description.</summary>
    public string remark { get; }

    /// <summary>The parts of the effect line, joined by ampersands.</summary>
    public string effect { get; }

    /// <summary>The effect of one level.</summary>
    public float num { get; }

    /// <summary>The icon's corner, from the window's.</summary>
    public Vector2 offset { get; }

    /// <summary>The icon's corner on the screen, as last drawn.</summary>
    public Vector2 location { get; private set; }

    public int level => _level;

    /// <summary>The level at which it is complete.</summary>
    public int maxlev => Talent.Cap;

    /// <summary>Whether the talent is open.</summary>
    public bool isact { get; private set; }

    /// <summary>Whether the pointer is on the icon.</summary>
    public bool enter { get; private set; }

    /// <summary>Takes the level, and whether it is open, from the save.</summary>
    public void Follow(SaveList save, sData data)
    {
        var saved = _talent.Level(save.tfskill);
        (_level, isact) = (saved, _talent.IsOpen(save.tfskill, data));
        Guard.Holds(level == saved);
    }

    /// <summary>Spends a point here, which may open other nodes.</summary>
    public void btn_OnClick(object sender, object position)
    {
        if (_talent.Raise() && Save.getIt() is { } save && dtData.getIt() is { } data)
        {
            _game.mainScreen.roleskillpanel.tfskilllist.ForEach(node => node.Follow(save, data));
        }
    }

    public void Update()
    {
        enter = new Rect(location, Size).Contains(_game.mosPoint);
        if (!enter)
        {
            return;
        }

        if (isact)
        {
            if (myGame.left_clickOne)
            {
                OnClick?.Invoke(this);
            }

            _button.Update();
        }

        _game.tftooltip.setInfo(this);
    }

    /// <param name="position">The window's corner.</param>
    public void Draw(Vector2 position)
    {
        location = Vector2.Truncate(position) + offset;
        Gui.Picture(new Rect(location, Size), _icon, isact ? Rgba.Neutral : Closed);
        if (!enter)
        {
            return;
        }

        Gui.Picture(HoverFrame.Offset(location), PetSkill.Shade);
        if (isact)
        {
            _button.DrawAt(location + ButtonAt);
        }
    }
}
