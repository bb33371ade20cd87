// PENDING
namespace Cloudroad.Game;

/// <summary>
/// Holds no state; updating and drawing it both do nothing.
/// </summary>
public class flyMap
{
    public flyMap(myGame game) { }
    public void update() { }
    public void draw() { }
}
