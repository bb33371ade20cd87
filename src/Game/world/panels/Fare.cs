namespace Cloudroad.Game;

/// <summary>What flying by talisman and flying by flag have in common.</summary>
static class Fare
{
    /// <summary>
    /// Uses up one of a stack whose name is accepted, and writes the party at the point in map pixels that it pays for, so
    /// that a game that ends before the next write wakes there. A refusal or a failed write takes nothing.
    /// </summary>
    public static bool Pay(Items stack, Func<string, bool> accepts, string map, Vector2 mapPoint) => Save.Try(save =>
    {
        if (Bag.Find(save, stack.id) is not { itemnum: > 0 } row || !accepts(row.itemname) || !Bag.TakeOne(save, row.tid))
        {
            return false;
        }

        Save.Arrive(map, MapSpace.ToScene(mapPoint));
        return true;
    });

    /// <summary>Leaves for a point in map pixels.</summary>
    public static void Depart(myGame game, string map, Vector2 mapPoint)
    {
        Static_info.fubenCanfight = true;
        game.mapdraw.jumpToMapPoint(map, mapPoint);
    }
}
