// PENDING
namespace Cloudroad.Game;

public static partial class UseItem
{
    public static void useYaoPin(myGame game, Items item) { }
    public static void useWupin(myGame game, Items item) { }
    /// <summary>
    /// Answers true for every item, without looking at its arguments.
    /// </summary>
    public static bool isCanZb(myGame game, Items it, sData dts) => true;
}
