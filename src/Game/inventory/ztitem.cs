// PENDING
namespace Cloudroad.Game;

public class ztitem
{
    /// <summary>
    /// Set by the owner before Draw; StatusIcons gives shown icons consecutive slots.
    /// </summary>
    public Vector2 location;
    public ztitem(myGame game, string itemname, ItemStat itemstat) { }
    public void init() { }
    public void Update() { }
    public void Draw() { }
}
