// PENDING
namespace Cloudroad.Game;

/// <summary>
/// Holds no state: the constructor keeps nothing and Draw returns at once.
/// </summary>
public class tfSkillToolTip
{
    public tfSkillToolTip(myGame game) { }
    public void Draw() { }
}
