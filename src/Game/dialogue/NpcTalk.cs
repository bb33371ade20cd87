// PENDING
namespace Cloudroad.Game;

public class NpcTalk
{
    public NpcTalk(myGame game) { }
    public void update() { }
    public void draw() { }
    public static readonly string[] sl = [];
    /// <summary>
    /// Only ever clears: one chained assignment sets the three shared flags to false, whatever they
    /// held before.
    /// </summary>
    public void setVis() => myGame.left_clickOne = Static_info.mouseStop = Static_info.talkstate = false;
    public void setnpc_Talk(mapacter npc) { }
}
