// PENDING
namespace Cloudroad.Game;

public class SkillToolTip
{
    public SkillToolTip(myGame game) { }
    public void Draw() { }
}
