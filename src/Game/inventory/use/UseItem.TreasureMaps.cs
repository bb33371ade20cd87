namespace Cloudroad.Game;

// A map's row keeps its treasure's place in jc_att, as the town, a bar and a point in map pixels.
public static partial class UseItem
{
    /// <summary>The square round the treasure in which the hero can dig.</summary>
    static readonly Vector2 DigReach = new(200, 200);

    /// <summary>The first use reveals the place; a later one digs there, and anywhere else repeats it.</summary>
    static void ReadMap(myGame game, Items item, Prize treasure)
    {
        if (Save.getIt() is not { } save || RowOf(save, item) is not { } row)
        {
            return;
        }

        if (string.IsNullOrEmpty(row.jc_att))
        {
            Bury(item, row);
        }
        else if (row.jc_att.Split('|') is [var town, var place] && Cells.TryPoint(place, out var point))
        {
            if (Static_info.mapName == town && Rect.Around(MapSpace.ToScene(point), DigReach).Contains(game.HeroPosition))
            {
                Dig(item, row, treasure);
            }
            else
            {
                TellPlace(item, town, point);
            }
        }
    }

    static void Bury(Items item, itemcon row)
    {
        var town = Rng.Pick(Treasure.Towns);

        // Without a walkable point the map stays blank, since a place once noted never changes.
        if (MapPoints.Random(town, dtData.getIt()) is { } point && Save.Change(_ => row.jc_att = $"{town}|{Cells.PointText(point)}"))
        {
            item.item_jcAtt = row.jc_att!;
            TellPlace(item, town, Vector2.Truncate(point));
        }
    }

    static void TellPlace(Items item, string town, Vector2 point)
    {
        var shown = MapSpace.ToScene(point) / 10;
        myGame.messageInfo.setInfo(item.item_name + "坐标显示宝藏位于", $"{town}({(int)shown.X},{(int)shown.Y})", "!!");
    }

    static void Dig(Items item, itemcon row, Prize treasure) => Spend(item, singles: true, effect: save =>
    {
        // Asked before the roll, or a full bag would turn every dig into a retry until money came up, and money at the cap
        // into a retry until an item came up.
        if (!treasure.CanBeGiven(save))
        {
            return false;
        }

        // The next map of a stack leads elsewhere.
        row.jc_att = null;
        Tally.Task(save, "挖宝");
        return treasure.Give(save) == PrizeResult.Given;
    });
}
