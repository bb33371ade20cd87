namespace Cloudroad.Game;

/// <summary>The HUD and the owner of the windows, through which the rosters and the bag are reached.</summary>
public sealed partial class mainScreen
{
    /// <summary>The skins that most windows share: small, wide and large buttons; g4 and g5 also draw the toasts.</summary>
    public readonly Skin g2 = SharedSkin("labfont/buttonsty2", 26),
        g4 = SharedSkin("labfont/buttonsty4", 32),
        g5 = SharedSkin("labfont/buttonsty5", 32);

    /// <summary>The activities window.</summary>
    public readonly HuoDongPanel hdpanel;

    public readonly ItemBag itembag;

    /// <summary>The workshop hub.</summary>
    public readonly changeMainPanel changepanel;

    public readonly TaskPanel taskpanel;
    public readonly RoleSkillPanel roleskillpanel;

    /// <summary>The titles window.</summary>
    public readonly ChengJiuPanel chengjiupanel;

    /// <summary>The settings window.</summary>
    public readonly SystemPanel systempanel;

    /// <summary>The character window, which holds the character roster.</summary>
    public readonly RolePanel rolepanel;

    /// <summary>The pet window, which holds the pet roster.</summary>
    public readonly petPanel petpanel;

    public readonly TeamPanel teampanel;

    /// <summary>The pet workshop.</summary>
    public readonly changePet changepet;

    /// <summary>The coordinate recorder.</summary>
    public readonly FlyMapPoint flyMappoint;

    /// <summary>The forging window.</summary>
    public readonly dazaoEquip dazaoequip;

    /// <summary>The gem merge window.</summary>
    public readonly changeBaoshi changbaoshi;

    /// <summary>The gem inlay window.</summary>
    public readonly change_XqBaoshi xqbaoshi;

    public readonly RoleToolTip roleToolTip;

    /// <summary>The automatic point plan.</summary>
    public readonly AutoattPanel autoattpanel;

    /// <summary>The market.</summary>
    public readonly Shopping shoping;

    readonly myGame _game;

    /// <summary>The windows of the open-panel stack, in the order of their per-frame steps.</summary>
    readonly Window[] _windows;

    public mainScreen(myGame game)
    {
        _game = game;

        // Set at once, so that the windows' constructors reach the skins and the windows built before them.
        game.mainScreen = this;
        hdpanel = new HuoDongPanel(game);
        itembag = new ItemBag(game);
        changepanel = new changeMainPanel(game);
        taskpanel = new TaskPanel(game);
        roleskillpanel = new RoleSkillPanel(game);
        chengjiupanel = new ChengJiuPanel(game);
        systempanel = new SystemPanel(game);
        rolepanel = new RolePanel(game);
        petpanel = new petPanel(game);
        teampanel = new TeamPanel(game);
        changepet = new changePet(game);
        flyMappoint = new FlyMapPoint(game);
        dazaoequip = new dazaoEquip(game);
        changbaoshi = new changeBaoshi(game);
        xqbaoshi = new change_XqBaoshi(game);
        roleToolTip = new RoleToolTip(game);
        autoattpanel = new AutoattPanel(game);
        shoping = new Shopping(game);

        _windows =
        [
            hdpanel, itembag, teampanel, changepanel, taskpanel, roleskillpanel, chengjiupanel, systempanel, rolepanel, petpanel,
            changepet, dazaoequip, changbaoshi, xqbaoshi, autoattpanel, shoping,
        ];
        _statusIcons = new StatusIcons(game);
        _buttons = CreateButtons();
    }

    /// <summary>The small button of most windows.</summary>
    public Style buttonsty2 => g2.Button;
    /// <summary>The wide button, as of 确认加点.</summary>
    public Style buttonsty4 => g4.Button;
    /// <summary>The large button, as of 查看资质.</summary>
    public Style buttonsty5 => g5.Button;

    static bool IsHidden => Static_info.startLoading || Static_info.isLogin;

    public void Update()
    {
        if (IsHidden || Static_info.isfight)
        {
            return;
        }

        // The recorder is drawn above the windows, so it gets a click before them.
        flyMappoint.Update();
        foreach (var window in _windows)
        {
            window.update();
        }

        _statusIcons.Update();
    }

    public void FixUpdate()
    {
        if (IsHidden || _game.fightdeal.HoldsParty)
        {
            return;
        }

        foreach (var window in _windows)
        {
            window.fixupdate();
        }
    }

    /// <summary>Draws the window that has this name on the open-panel stack.</summary>
    public void drawChildForm(string sname)
    {
        foreach (var window in _windows)
        {
            if (window.FormName == sname && !Static_info.isfight)
            {
                window.Draw();
            }
        }
    }

    static Skin SharedSkin(string path, int labelSize)
    {
        var skin = Package.Skin(path);
        skin.Label.FontSize = labelSize;
        skin.Button.FontSize = 28;
        return skin;
    }
}
