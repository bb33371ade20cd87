// PENDING
namespace Cloudroad.Game;

public class FightDeal
{
    public FightDeal(myGame game) { }
    public void Update() { }
    public void fixupdate() { }
    public void draw() { }
    public bool isfight, isdrawqhcj;
}
