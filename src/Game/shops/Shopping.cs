// PENDING
namespace Cloudroad.Game;

public partial class Shopping(myGame game) : Window(game, "Shopping", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    /// <summary>
    /// Changes no state, so its order relative to opening does not matter.
    /// </summary>
    public void initshop() { }
    protected override void DrawContent() { }
}
