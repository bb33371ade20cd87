// PENDING
namespace Cloudroad.Game;

public partial class RolePanel(myGame game) : Window(game, "RolePanel", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    public List<Role> rolelist = [];
    public Role? role;
    public Role zrole = null!;
    public void initRole(List<rolecon> rows, SaveList save) { }
    protected override void DrawContent() { }
}
