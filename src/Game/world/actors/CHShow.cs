namespace Cloudroad.Game;

/// <summary>The animated picture of the chosen title, floating above the hero.</summary>
public sealed class CHShow(myGame game)
{
    static readonly Vector2 AboveFeet = new(0, -200);

    readonly gtTool gt = new(5);
    SpriteSheet tux = SpriteSheet.None;
    int index;

    /// <summary>The title shown; empty for none.</summary>
    public string ch { get; private set; } = "";

    public static SpriteSheet SheetOf(ch title) => new(assetSourse_res.Load($"Assets/res/称号/{title.name}.png"), title.num);

    /// <summary>Shows a title from its first frame. One without a table row keeps the picture of the one before.</summary>
    public void initch(string name)
    {
        ch = name;
        if (Static_info.dtData?.ch.Find(row => row.name == name) is { } title)
        {
            tux = SheetOf(title);
            index = 0;
        }
    }

    public void fixupdate()
    {
        if (ch.Length > 0 && gt.CheckTime())
        {
            index = tux.Next(index);
        }

        var chosen = game.maininfo.show_ch ?? "";
        if (chosen != ch)
        {
            initch(chosen);
        }
    }

    public void draw()
    {
        if (ch.Length > 0)
        {
            tux.Draw(Rect.Around(game.mapdraw.rolestep.DrawnAt + AboveFeet, tux.FrameSize * MapSpace.Zoom), index);
        }
    }
}
