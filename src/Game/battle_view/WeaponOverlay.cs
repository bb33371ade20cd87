// PENDING
namespace Cloudroad.Game;

public sealed class wuqiXiu_step
{
    public wuqiXiu_step(myGame game) { }
    public void setWuqi(int rid, string rolen) { }
    public void draw(wqState st, int pi, int rolepo, Vector2 pp) { }
}
