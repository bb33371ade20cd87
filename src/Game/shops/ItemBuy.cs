// PENDING
namespace Cloudroad.Game;

public partial class ItemBuy(myGame game) : Window(game, "", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    public void Update() => update();
    /// <summary>
    /// Opens the window whatever the goods string holds, since the argument is not read.
    /// </summary>
    public void showBuy(string goods) => Open();
    protected override void DrawContent() { }
}
