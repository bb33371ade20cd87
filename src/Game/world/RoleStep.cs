// PENDING
namespace Cloudroad.Game;

/// <summary>
/// initStep leaves loc untouched, so it stays zero until assigned.
/// </summary>
public class RoleStep
{
    public Vector2 loc;
    public void initStep(Role role) { }
}
