// PENDING
namespace Cloudroad.Game;

public partial class ChengJiuPanel(myGame game) : Window(game, "ChengJiuPanel", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    public void init() { }
    /// <summary>
    /// Adds no content of its own to what the base window does.
    /// </summary>
    protected override void DrawContent() { }
}
