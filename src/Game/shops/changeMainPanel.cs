// PENDING
namespace Cloudroad.Game;

public partial class changeMainPanel(myGame game) : Window(game, "changePanel", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    /// <summary>
    /// Draws no content, so only the base's own drawing can show.
    /// </summary>
    protected override void DrawContent() { }
}
