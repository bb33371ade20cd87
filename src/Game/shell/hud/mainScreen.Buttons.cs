/*
 * Builds the HUD's buttons and runs them while they are drawn. The constructor calls CreateButtons
 * once and keeps the result in _buttons; DrawButtons, which Draw calls only outside battle, draws
 * each entry and runs its action on a press. Most actions toggle a window, and the others switch
 * the mini map or jump to another map.
 */
using Layout = Cloudroad.Game.mainScreenLayout;

namespace Cloudroad.Game;

public sealed partial class mainScreen
{
    public const string PetParkMap = "宠物公园";

    static readonly Vector2 PetParkArrival = new(1660, 10480);

    readonly Button[] _buttons;

    /// <summary>A press that opens the window also runs its set-up.</summary>
    static Action Toggles(Window window, Action? setUp = null) => () =>
    {
        if (window.Toggle())
        {
            setUp?.Invoke();
        }
    };

    /// <summary>
    /// Binds methods of the window fields, so the constructor must call it after those are
    /// assigned. Give has no action: it is drawn, but a press does nothing.
    /// </summary>
    Button[] CreateButtons() =>
    [
        new(Layout.Activities, Toggles(hdpanel, hdpanel.setd)),
        new(Layout.Bag, Toggles(itembag, itembag.initRoleBtn)),
        new(Layout.Give, null),
        new(Layout.Market, Toggles(shoping, shoping.initshop)),
        new(Layout.Team, Toggles(teampanel, teampanel.initRolePanel)),
        new(Layout.Workshop, Toggles(changepanel)),
        new(Layout.Tasks, Toggles(taskpanel, taskpanel.inittask)),
        new(Layout.MiniMap, ToggleMiniMap),
        new(Layout.Skills, Toggles(roleskillpanel, roleskillpanel.initRoleBtn)),
        new(Layout.Titles, Toggles(chengjiupanel, chengjiupanel.init)),
        new(Layout.PetPark, () => _game.mapdraw.jumpMap(PetParkMap, PetParkArrival)),
        new(Layout.Settings, Toggles(systempanel)),
        new(Layout.PetButton, Toggles(petpanel, petpanel.initpanel), "mainUI/UI/1961-1", "mainUI/UI/1961-2"),
        new(Layout.RoleButton, Toggles(rolepanel), null, "mainUI/UI/125-1"),
    ];

    void DrawButtons()
    {
        foreach (var button in _buttons)
        {
            // Gui.Button stands first because it also draws: placed after the flags, it would be
            // skipped and the button would vanish while they block presses.
            if (Gui.Button(button.Area, "", button.Style) && !Static_info.ischeckgj && !_game.fightdeal.HoldsParty)
            {
                button.Press?.Invoke();
            }
        }
    }

    void ToggleMiniMap()
    {
        _game.smallMap.showthis = !_game.smallMap.showthis;
        if (!_game.smallMap.showthis)
        {
            Static_info.mouseStop = false;
        }
    }

    sealed class Button(Rect area, Action? press, string? normal, string hover, string? pressed = null)
    {
        public Button(HudButton button, Action? press)
            : this(button.Area, press, button.PicturePath(1), button.PicturePath(2), button.PicturePath(3))
        {
        }

        public Rect Area => area;
        public Action? Press => press;
        public Style Style { get; } =
            new() { Background = Load(normal), HoverBackground = Load(hover), PressedBackground = Load(pressed) };

        /// <summary>
        /// A null path leaves that state without a picture, as in the normal state of the character
        /// button.
        /// </summary>
        static Picture? Load(string? path) => path is null ? null : Package.Picture(path);
    }
}
