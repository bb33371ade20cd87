// PENDING
namespace Cloudroad.Game;

public partial class change_XqBaoshi(myGame game) : Window(game, "change_XqBaoshi", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    /// <summary>
    /// Leaves the inside empty; anything visible comes from the Window base.
    /// </summary>
    protected override void DrawContent() { }
}
