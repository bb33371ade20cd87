using Layout = Cloudroad.Game.RolePanelLayout;

namespace Cloudroad.Game;

/// <summary>The character window, and the owner of the character roster.</summary>
public sealed partial class RolePanel : MemberWindow
{
    /// <summary>The roster: the hero, then the partners in the order in which they joined.</summary>
    public readonly List<Role> rolelist = [];

    /// <summary>The roster's list.</summary>
    public readonly RoleList rolelistpanel;

    public RolePanel(myGame game) : base(game, "RolePanel", Layout.Start, Layout.Background, Layout.Close, Layout.Points)
    {
        rolelistpanel = new RoleList(game, Layout.List.Size) { friendlist = rolelist };
        rolelistpanel.OnClick += Rolelistpanel_OnClick;
    }

    /// <summary>The hero, once the save is loaded.</summary>
    public Role zrole { get; private set; } = null!;

    /// <summary>The selected character, whom the HUD shows too.</summary>
    public Role? role { get; private set; }

    protected override Pet? Selected => role;

    protected override bool PressDrags => base.PressDrags && !rolelistpanel.Bounds.Contains(game.mosPoint);

    /// <summary>Builds the roster, at the first load of a run.</summary>
    public void initRole(List<rolecon>? roleconlist, SaveList sav)
    {
        if (roleconlist is not { Count: > 0 } || dtData.getIt() is not { } data)
        {
            return;
        }

        rolelist.AddRange(roleconlist.Select(row => RoleHelp.roleconTorole(game, row, sav, data)));
        rolelist.ForEach(member => member.isfriend = true);
        zrole = rolelist.First(member => member.id == Role.HeroId);
        Rolelistpanel_OnClick(rolelist[0], null);
    }

    /// <summary>Selects a character. Unconfirmed points stay on the one selected before.</summary>
    public void Rolelistpanel_OnClick(Role oid, object? obj)
    {
        role = oid;
        BindPoints();
    }

    /// <summary>Saves the points spent on the selected character.</summary>
    public void changeatt() => ConfirmPoints();

    /// <summary>Spends the selected character's experience on its next level.</summary>
    public void levup()
    {
        if (role?.level >= game.maininfo.maxlev)
        {
            Refusal.Tell("达到当前版本最高等级！");
        }
        else if (role is not null && Levelling.Buy(role, zrole))
        {
            game.attAudio.Play(Package.Sound("Dat/升级"));
        }
    }

    protected override void UpdateContent()
    {
        PointButtons.Update();
        rolelistpanel.Update();

        // A click on an empty row moves the list's band but selects nobody.
        rolelistpanel.selectPet = role is null ? -1 : rolelist.IndexOf(role);
    }
}
