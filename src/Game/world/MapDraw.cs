// PENDING
namespace Cloudroad.Game;

public class MapDraw
{
    public MapDraw(myGame game) { }
    public RoleStep rolestep = new();
    public Vector2 maploc;
    public string mapname = "";
    public void update() { }
    public void fixupdate() { }
    public void draw() { }
    public void initMap() { }
    public void initRoleFriend() { }
    public void jumpMap(string map, Vector2 loc) { }
}
