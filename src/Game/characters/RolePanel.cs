// PENDING
namespace Cloudroad.Game;

public partial class RolePanel(myGame game) : Window(game, "RolePanel", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    public List<Role> rolelist = [];
    public Role? role;
    public Role zrole = null!;

    /// <summary>
    /// Appends one friendly Role per save row, so a second call would add them again. Needs at
    /// least one row, or rolelist[0] throws, and one with Role.HeroId, or First throws.
    /// </summary>
    public void initRole(List<rolecon> rows, SaveList save)
    {
        rolelist.AddRange(rows.Select(row => RoleHelp.roleconTorole(game, row, save, dtData.getIt()!)));
        rolelist.ForEach(member => member.isfriend = true);
        role = rolelist[0];
        zrole = rolelist.First(member => member.id == Role.HeroId);
    }

    protected override void DrawContent() { }
}
