// PENDING
namespace Cloudroad.Game;

public class NpcTalk
{
    public NpcTalk(myGame game) { }
    public void update() { }
    public void draw() { }
}
