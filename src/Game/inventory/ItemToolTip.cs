// PENDING
namespace Cloudroad.Game;

public class ItemToolTip
{
    public ItemToolTip(myGame game) { }
    public void Update() { }
    public void Draw() { }
    public Items? item;
    public bool showthis;
    public void setInfo(Items item) { }
    /// <summary>
    /// Answers true whatever item and showthis hold.
    /// </summary>
    public bool checkclick() => true;
}
