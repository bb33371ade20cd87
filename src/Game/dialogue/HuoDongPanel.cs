// PENDING
namespace Cloudroad.Game;

public partial class HuoDongPanel(myGame game) : Window(game, "HuoDongPanel", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    public void setd() { }
    /// <summary>
    /// Contributes no content, so selecting or drawing anything is left to others.
    /// </summary>
    protected override void DrawContent() { }
}
