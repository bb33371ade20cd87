// PENDING
namespace Cloudroad.Game;

public class AutoFight
{
    public AutoFight(myGame game) { }
    public void Update() { }
    public void Draw() { }
}
