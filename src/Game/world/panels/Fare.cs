namespace Cloudroad.Game;

/// <summary>What flying by talisman and flying by flag have in common.</summary>
static class Fare
{
    /// <summary>Takes one from a stack, in the save and then in the bag. A refusal or a failed write takes nothing.</summary>
    public static bool Pay(Items stack, Func<string, bool> accepts)
    {
        if (Save.getIt()?.itemlist.Find(row => row.tid == stack.id) is not { itemnum: > 0 } stored || !accepts(stored.itemname))
        {
            return false;
        }

        bool paid = Save.Change(save =>
        {
            if (--stored.itemnum == 0)
            {
                save.itemlist.Remove(stored);
            }
        });
        if (paid && --stack.itemnum <= 0)
        {
            stack.clear_att();
        }

        return paid;
    }

    /// <summary>Closes the bag and leaves for a point in map pixels.</summary>
    public static void Depart(myGame game, string map, Vector2 mapPoint)
    {
        game.mainScreen.itembag.Close();
        Static_info.fubenCanfight = true;
        game.mapdraw.jumpToMapPoint(map, mapPoint);
    }
}
