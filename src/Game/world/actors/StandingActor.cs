namespace Cloudroad.Game;

/// <summary>A figure that idles on one spot of the map and can be clicked from any distance: an NPC or a fighter.</summary>
/// <param name="point">Its spot, as a point cell in map pixels.</param>
/// <param name="name">The text under its feet.</param>
/// <param name="sheet">Its idle sheet of two rows.</param>
/// <param name="po">The row shown, counted from the bottom.</param>
public abstract class StandingActor(myGame game, string point, string name, SpriteSheet sheet, int po)
{
    const int Rows = 2;

    static readonly Rect MarkArea = new(-60, -200, 98, 104);

    protected readonly myGame game = game;

    readonly gtTool gt = new(5);
    readonly Footing _footing = new();
    readonly Skin gst = Package.Skin("guiskin/npcname");
    readonly SpriteSheet figshade = new(Package.Picture("mainUI/效果/战斗图"), 15);
    int index;
    int findex;

    /// <summary>The point under the feet, in scene pixels.</summary>
    public Vector2 loc { get; } = MapSpace.ToScene(Cells.Point(point));

    /// <summary>Whether it was shown at the last drawing; only then does it take clicks.</summary>
    public bool istf { get; private set; }

    /// <summary>Whether the fight mark hangs above it.</summary>
    public bool isfight { get; protected init; }

    /// <summary>A line above the name.</summary>
    protected string? Tag { get; init; }

    protected virtual bool TakesClicks => !game.fightdeal.HoldsParty;

    /// <summary>The place on the screen that it covers, and in which it is clicked, for a camera offset.</summary>
    public Rect BoundsAt(Vector2 mloc) => sheet.BoundsAt(loc - mloc);

    public void Update(Vector2 mloc)
    {
        if (istf && myGame.left_clickOne && TakesClicks && BoundsAt(mloc).Contains(game.mosPoint))
        {
            myGame.left_clickOne = false;
            OnClick();
        }
    }

    public void fixupdate()
    {
        if (gt.CheckTime())
        {
            index = sheet.Next(index);
            findex = figshade.Next(findex);
        }
    }

    public void draw(Vector2 mloc)
    {
        var feet = loc - mloc;
        istf = IsShownAt(feet);
        if (!istf)
        {
            return;
        }

        _footing.DrawShadow(feet);
        sheet.Draw(feet, index, Rows - 1 - po);
        Gui.Label(Footing.NameArea(feet), name, gst.Label);
        Gui.Label(Footing.NameArea(feet).Offset(0, -35), Tag, gst.Button);
        if (isfight)
        {
            figshade.Draw(MarkArea.Offset(feet), findex);
        }
    }

    /// <summary>A packaged NPC picture. Without its table row it hangs by its top-left corner.</summary>
    protected static SpriteSheet NpcSheet(string name, sData data, int frames = 8)
    {
        Cells.TryPoint(data.npc_sys.Find(row => row.name == name)?.sys, out var anchor);
        return new SpriteSheet(Package.Picture($"NPC/{name}"), frames, Rows, anchor);
    }

    /// <summary>Whether it shows when its feet are at this point of the screen.</summary>
    protected virtual bool IsShownAt(Vector2 feet) => Screen.Bounds.Contains(feet);

    /// <summary>Answers a click, which has been consumed.</summary>
    protected abstract void OnClick();
}
