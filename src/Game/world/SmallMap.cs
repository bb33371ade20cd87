// PENDING
namespace Cloudroad.Game;

/// <summary>
/// showthis starts false and changes only when a caller sets it.
/// </summary>
public class SmallMap
{
    public SmallMap(myGame game) { }
    public bool showthis;
    public void Update() { }
    public void Draw() { }
}
