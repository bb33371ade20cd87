namespace Cloudroad.Game;

/// <summary>A recorded point on the coordinate recorder; a click spends one flag and flies there.</summary>
/// <param name="point">The recorded point, in map pixels.</param>
/// <param name="location">The corner of the button on the screen.</param>
public sealed class PointBtn(myGame game, string mapname, Vector2 point, Vector2 location, Items? item)
{
    public const int Side = 42;

    readonly SpriteSheet btnsouse = new(Package.Picture("Dat/UI图标/point"), 4);
    bool enter;

    public Rect Bounds { get; } = new(Vector2.Truncate(location), new Vector2(Side));

    public void update()
    {
        enter = Bounds.Contains(game.mosPoint);
        if (enter && myGame.left_clickOne)
        {
            myGame.left_clickOne = false;
            click();
        }
    }

    public void draw() => btnsouse.Draw(Bounds, enter ? 1 : 0);

    /// <summary>Spends a flag and flies the party to the point.</summary>
    public void click()
    {
        if (item == null || Save.getIt() == null)
        {
            Refusal.Tell("未知的错误！");
        }
        else if (!MapPoints.Holds(mapname, point, dtData.getIt()))
        {
            Refusal.Tell(Refusal.OffTheMap);
        }
        else if (Fare.Pay(item, ItemNames.IsFlag, mapname, point))
        {
            game.mainScreen.flyMappoint.Close();
            Static_info.talkstate = false;
            Fare.Depart(game, mapname, point);
        }
    }
}
