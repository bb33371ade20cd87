// PENDING
namespace Cloudroad.Game;

public partial class JFshop(myGame game) : Window(game, "", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    public void Update() => update();
    /// <summary>
    /// Takes no list of goods: it only opens the window, which draws no content.
    /// </summary>
    public void showBuy() => Open();
    protected override void DrawContent() { }
}
