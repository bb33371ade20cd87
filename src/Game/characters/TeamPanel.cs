// PENDING
namespace Cloudroad.Game;

public partial class TeamPanel(myGame game) : Window(game, "TeamPanel", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    public void initRolePanel() { }
    protected override void DrawContent() { }
}
