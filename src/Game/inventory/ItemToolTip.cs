// PENDING
namespace Cloudroad.Game;

public class ItemToolTip
{
    public ItemToolTip(myGame game) { }
    public void Update() { }
    public void Draw() { }
}
