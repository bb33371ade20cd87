// PENDING
namespace Cloudroad.Game;

public class SkillToolTip
{
    public SkillToolTip(myGame game) { }
    public void Draw() { }
    public PetSkill? item;
    public bool showthis;
    public void setInfo(PetSkill item) { }
}
