// PENDING
namespace Cloudroad.Game;

public partial class changeBaoshi(myGame game) : Window(game, "changeBaoshi", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    /// <summary>
    /// Adds nothing to what the Window base draws for itself.
    /// </summary>
    protected override void DrawContent() { }
}
