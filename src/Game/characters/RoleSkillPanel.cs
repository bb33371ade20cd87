// PENDING
namespace Cloudroad.Game;

public partial class RoleSkillPanel(myGame game) : Window(game, "RoleSkillPanel", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    public void initRoleBtn() { }
    protected override void DrawContent() { }
}
