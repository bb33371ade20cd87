// PENDING
namespace Cloudroad.Game;

public partial class TaskPanel(myGame game) : Window(game, "TaskPanel", new Rect(400, 120, 600, 600), null, new Vector2(560, 10))
{
    public void inittask() { }
    /// <summary>
    /// Draws nothing itself; the frame settings go to the base constructor.
    /// </summary>
    protected override void DrawContent() { }
}
