// PENDING
namespace Cloudroad.Game;

/// <summary>
/// Keeps no state; constructing, updating or drawing it has no effect.
/// </summary>
public class FlyMapPoint
{
    public FlyMapPoint(myGame game) { }
    public void Update() { }
    public void Draw() { }
}
