namespace Cloudroad.Game;

/// <summary>A board of cultivations. The selected row shows its button while the pointer rests on it.</summary>
public sealed class xiulianpan
{
    const float RowHeight = RoleSkillPanelLayout.BoardRow;

    static readonly Vector2 TextAt = new(14, 5), ButtonAt = new(648, 2), CaptionAt = new(660, 5);

    readonly myGame _game;
    readonly Cultivation[] _rows;
    readonly string[] _captions;
    readonly Picture? _band = Package.Picture("Dat/UI图标/petbackcolor");
    readonly CommandBtn _button = new(Package.Picture("Dat/UI图标/0016"), default, "合成", 3);
    readonly Style _hoveredStyle = Package.Skin("labfont/petlistpanellab").Label;
    readonly Style _rowStyle = Package.Skin("labfont/petlistpanellab_m").Label;
    readonly Style _captionStyle = Package.Skin("labfont/itemtipf2").Label;

    /// <param name="num">The number of rows.</param>
    /// <param name="rol">Whether it is the characters' board and not the pets'.</param>
    public xiulianpan(myGame game, int num, bool rol)
    {
        var rows = (rol ? Cultivation.OfCharacters : Cultivation.OfPets)[..num];
        (_game, _rows) = (game, rows);
        _captions = [.. rows.Select(row => row.Name + "   等级:")];
        size = new Vector2(RoleSkillPanelLayout.CharacterBoard.Width, rows.Length * RowHeight);
        _button.OnClick += btn_OnClick;
    }

    /// <summary>The top-left corner on the screen, as last drawn.</summary>
    public Vector2 Location { get; private set; }

    public Vector2 size { get; }

    /// <summary>The row under the pointer, or −1.</summary>
    public int enterPet { get; private set; } = -1;

    /// <summary>The selected row, or −1.</summary>
    public int selectPet { get; private set; } = -1;

    public bool IsUnderPointer => new Rect(Location, size).Contains(_game.mosPoint);

    /// <summary>The cost of the level after this one.</summary>
    public static int getsw(int level) => Cultivation.CostAfter(level);

    /// <summary>Raises the selected cultivation.</summary>
    public void btn_OnClick(object sender, object position) => _rows.ElementAtOrDefault(selectPet)?.Raise();

    public void Update()
    {
        enterPet = IsUnderPointer ? (int)((_game.mosPoint.Y - Location.Y) / RowHeight) : -1;
        if (enterPet < 0)
        {
            return;
        }

        if (Input.IsHeld(PointerButton.Left))
        {
            selectPet = enterPet;
        }

        _button.Update();
    }

    public void Draw(Vector2 location)
    {
        Location = location;
        for (var i = 0; i < _rows.Length; i++)
        {
            var corner = location + new Vector2(0, i * RowHeight);
            if (i == enterPet && i == selectPet)
            {
                Gui.Picture(new Rect(corner, size with { Y = RowHeight }).Inflate(10, 0), _band);
                _button.DrawAt(corner + ButtonAt);
                Gui.Label(corner + CaptionAt, "升级", _captionStyle);
            }

            var level = _rows[i].Level(_game.maininfo);
            var text = NumberText.Of(_captions[i], level, "/25   升级需修炼值:", getsw(level));
            Gui.Label(corner + TextAt, text, i == enterPet ? _hoveredStyle : _rowStyle);
        }
    }
}
