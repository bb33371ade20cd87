// PENDING
namespace Cloudroad.Game;

public partial class petPanel(myGame game) : Window(game, "petPanel", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    public List<Pet> petList = [];
    public void initpanel() { }
    public void initpet(SaveList save) { }
    protected override void DrawContent() { }
}
