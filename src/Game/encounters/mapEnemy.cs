// PENDING
namespace Cloudroad.Game;

public static class mapEnemy
{
    public static readonly List<string> mapFightList = [];
    public static readonly List<string> meiPaiFightList = [];
    public static string getMapPet(string mapname) => "";
    public static Pet creatEnemy(myGame game, string mapname, bool isbb, sData data) => new(game);
}
