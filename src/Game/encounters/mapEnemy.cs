// PENDING
namespace Cloudroad.Game;

public static class mapEnemy
{
    public static readonly List<string> mapFightList = [];
    public static string getMapPet(string mapname) => "";
}
