namespace Cloudroad.Game;

/// <summary>What flying by talisman and flying by flag have in common.</summary>
static class Fare
{
    /// <summary>Uses up one of a stack whose name is accepted. A refusal or a failed write takes nothing.</summary>
    public static bool Pay(Items stack, Func<string, bool> accepts) =>
        Save.Try(save => Bag.Find(save, stack.id) is { itemnum: > 0 } row && accepts(row.itemname) && Bag.TakeOne(save, row.tid));

    /// <summary>Closes the bag and leaves for a point in map pixels.</summary>
    public static void Depart(myGame game, string map, Vector2 mapPoint)
    {
        game.mainScreen.itembag.Close();
        Static_info.fubenCanfight = true;
        game.mapdraw.jumpToMapPoint(map, mapPoint);
    }
}
