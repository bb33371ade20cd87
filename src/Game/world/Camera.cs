namespace Cloudroad.Game;

/// <summary>Where the view stands: the scene position of the screen's top-left corner. It never moves the hero.</summary>
public static class Camera
{
    /// <summary>The view scrolls while the hero is within this of the middle of the screen.</summary>
    const float FollowBand = 50;

    /// <summary>The view on arrival: the hero in the middle, as far as the edges of the map allow.</summary>
    public static Vector2 Start(Vector2 mapSize, Vector2 hero) =>
        new(Start(mapSize.X, Screen.Width, hero.X), Start(mapSize.Y, Screen.Height, hero.Y));

    /// <summary>
    /// The view after a step of the hero. It moves by whole pixels, which keeps the tiles seamless and the names sharp.
    /// </summary>
    public static Vector2 Follow(Vector2 view, Vector2 mapSize, Vector2 from, Vector2 to)
    {
        var move = Vector2.Round(to) - Vector2.Round(from);
        return new Vector2(
            Follow(view.X, mapSize.X - Screen.Width, from.X - view.X - Screen.Width / 2, move.X),
            Follow(view.Y, mapSize.Y - Screen.Height, from.Y - view.Y - Screen.Height / 2, move.Y));
    }

    static float Start(float map, int screen, float hero) =>
        hero < screen / 2 ? 0 : MathF.Min(MathF.Round(hero) - screen / 2, map - screen);

    static float Follow(float view, float farthest, float offMiddle, float move)
    {
        // A hero who has crossed the band in one stride still takes the view along. From the far edge it waits for the very middle.
        var reached = move > 0 ? offMiddle >= -FollowBand : offMiddle < (view == farthest ? 0 : FollowBand);
        return reached && farthest > 0 ? Math.Clamp(view + move, 0, farthest) : view;
    }
}
