namespace Cloudroad.Game;

/// <summary>Character creation: pick a role, type a name, start.</summary>
public sealed class CreatRole
{
    const int LongestName = 8;
    const int IdleRows = 4;

    readonly Picture? _background = Package.Picture(CreatRoleLayout.Background);
    readonly Picture? _nameFrame = Package.Picture(CreatRoleLayout.NameFramePicture);
    readonly Picture? _descriptionFrame = Package.Picture(CreatRoleLayout.DescriptionFramePicture);
    readonly Picture? _placeholder = Portrait("566-1");
    readonly Style _startStyle = ButtonStyle("111001_001", "111001_002", "111001_003");
    readonly Style[] _roleStyles =
        [.. PlayableRole.All.Select(role => ButtonStyle($"{role.Name}_小", $"{role.Name}_小1", $"{role.Name}_小1"))];
    readonly Skin _skin = Package.Skin("guiskin/roleinputname");
    readonly gtTool _timer = new(6);

    PlayableRole? _role;
    Picture? _portrait;
    SpriteSheet _body = SpriteSheet.None;
    SpriteSheet _weapon = SpriteSheet.None;

    // Each sheet runs through its own frames; neither counter starts again when another role is chosen.
    int _frame, _weaponFrame;

    public CreatRole() => _skin.Label.FontSize = _skin.TextField.FontSize = 32;

    /// <summary>The name being typed. It starts as a hint that is itself too long to pass.</summary>
    public string roleremark { get; private set; } = "请输入角色名字...";

    /// <summary>The weapon in a role's preview; the empty text for any other name.</summary>
    public static string getwuqi(string name) => PlayableRole.All.FirstOrDefault(role => role.Name == name)?.Weapon ?? "";

    /// <summary>The animation tick.</summary>
    public void Update()
    {
        if (_timer.CheckTime())
        {
            _frame = _body.Next(_frame);
            _weaponFrame = _weapon.Next(_weaponFrame);
        }
    }

    public void draw()
    {
        Gui.Picture(Screen.Bounds, _background);
        Gui.Picture(CreatRoleLayout.NameFrame, _nameFrame);
        Gui.Picture(CreatRoleLayout.DescriptionFrame, _descriptionFrame);
        for (var i = 0; i < _roleStyles.Length; i++)
        {
            if (Gui.Button(CreatRoleLayout.RoleButton(i), "", _roleStyles[i]))
            {
                _role = PlayableRole.All[i];
                _portrait = Portrait($"{_role.Name}_大");
                initrs(_role);
            }
        }

        if (Gui.Button(CreatRoleLayout.Start, "", _startStyle))
        {
            startcreat();
        }

        roleremark = Gui.TextField(CreatRoleLayout.NameField, roleremark, _skin.TextField);
        Gui.Label(CreatRoleLayout.Description, _role?.Description, _skin.Label);
        if (_portrait is null)
        {
            Gui.Picture(CreatRoleLayout.Placeholder, _placeholder);
        }
        else
        {
            Gui.Picture(CreatRoleLayout.PortraitFoot - new Vector2(_portrait.Width, 2 * _portrait.Height), _portrait, 2);
        }

        _body.Draw(CreatRoleLayout.FigureFoot, _frame);
        _weapon.Draw(CreatRoleLayout.FigureFoot, _weaponFrame);
    }

    /// <summary>Tests the choice and the name, creates the save and starts loading.</summary>
    public void startcreat()
    {
        if (_role is null)
        {
            Refusal.Tell("请选择角色进行游戏！");
        }
        else if (roleremark.Length == 0)
        {
            Refusal.Tell("请输入名字！");
        }
        else if (roleremark.Length > LongestName)
        {
            Refusal.Tell("输入名字长度应小于9！");
        }
        else if (new SaveList().Creat(_role.Name, roleremark))
        {
            Loading.RequestFirstLoad();
        }
        else
        {
            // The title screen's hint line says what kept the save from being written.
            (Static_info.iscreate, Static_info.isLogin) = (false, true);
        }
    }

    static Picture? Portrait(string name) => Package.Picture(CreatRoleLayout.Portraits + name);

    static Style ButtonStyle(string normal, string hover, string pressed) =>
        new() { Background = Portrait(normal), HoverBackground = Portrait(hover), PressedBackground = Portrait(pressed) };

    /// <summary>Loads the role's idle sheet and its weapon's.</summary>
    void initrs(PlayableRole role)
    {
        var data = dtData.getIt();
        var bodyCell = data?.role_sys.Find(row => row.rolename == role.Name)?.dz;
        var weaponCell = data?.wuqi_sys.Find(row => row.name == role.WeaponRow)?.dz;
        _body = SpriteSheet.FromCell(ActionSheets.OfCharacter(role.Name, wqState.dz), bodyCell, IdleRows);
        _weapon = _body.Picture is null
            ? SpriteSheet.None
            : SpriteSheet.FromCell(assetSourse_wuqi.Load($"Assets/武器/{role.Name}/{role.Weapon}/待战.png"), weaponCell, IdleRows);
    }
}
