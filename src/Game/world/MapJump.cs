namespace Cloudroad.Game;

/// <summary>A portal or a house door: it sends the hero to another map as soon as the feet enter its trigger.</summary>
public sealed class MapJump(myGame game)
{
    // In scene pixels from the portal's point. A door is drawn in its trigger.
    static readonly Rect PortalTrigger = new(-92, -32, 184, 64);
    static readonly Rect PortalPicture = new(-142, -82, 284, 164);
    static readonly Rect DoorTrigger = new(-17, -70, 34, 70);

    readonly gtTool gt = new(10);
    SpriteSheet _strip = SpriteSheet.None;
    int index;

    /// <summary>Whether the hero is crossing the trigger on his way to a point beyond it.</summary>
    bool _passing;

    /// <summary>Its table row.</summary>
    public mapJump mp { get; private set; } = new();

    /// <summary>A house door, through which the music plays on.</summary>
    public bool ishouse { get; private set; }

    /// <summary>Its point in scene pixels.</summary>
    public Vector2 loc { get; private set; }

    /// <summary>Whether it was on the screen at the last drawing; only then does it move or fire.</summary>
    public bool istf { get; private set; }

    /// <summary>Whether it has fired, which it does once.</summary>
    public bool isf { get; private set; }

    public Rect Trigger { get; private set; }

    /// <summary>The area, in scene pixels, in which the portal of a table row fires.</summary>
    public static Rect TriggerOf(mapJump row) =>
        (row is maphouseJump ? DoorTrigger : PortalTrigger).Offset(Cells.Point(row.despoint));

    /// <summary>Makes this the portal of a row.</summary>
    public MapJump initJump(mapJump mp) => Place(mp, new SpriteSheet(Package.Picture("mainUI/效果/跳转"), 15));

    /// <summary>Makes this the house door of a row.</summary>
    public MapJump initJumphouse(maphouseJump mp)
    {
        ishouse = true;
        return Place(mp, new SpriteSheet(Package.Picture("mainUI/效果/小跳转"), 6));
    }

    public void Update()
    {
        var hero = game.mapdraw.rolestep;
        var inside = Trigger.Contains(hero.ScenePosition);

        // A walk to a point of this map may lead across the portal, and stopping halfway, by a battle or a fighter's click,
        // does not make the portal its end; only a walk that ends inside it, or an arrival in it, takes it.
        _passing = inside && (hero.m_lstFindPath is [.., var end] and { Count: > 1 }
            ? !Trigger.Contains(MapSpace.ToScene(end))
            : _passing);

        // A battle that begins on a portal is fought out first, and a defeat's own map change takes precedence.
        var acts = game.istem && !game.fightdeal.HoldsParty && !Static_info.startLoading;
        if (acts && istf && !isf && inside && !_passing)
        {
            isf = true;
            jumpMap();
        }
    }

    /// <summary>Sends the hero through.</summary>
    public void jumpMap()
    {
        game.mapdraw.jumpMap(mp.souname, Cells.Point(mp.soupoint));
        Static_info.ishouse = ishouse;
    }

    public void fixupdate()
    {
        if (istf && gt.CheckTime())
        {
            index = _strip.Next(index);
        }
    }

    public void draw(Vector2 mloc)
    {
        istf = Screen.Bounds.Contains(loc - mloc);
        if (istf)
        {
            _strip.Draw((ishouse ? DoorTrigger : PortalPicture).Offset(loc - mloc), index);
        }
    }

    MapJump Place(mapJump row, SpriteSheet look)
    {
        mp = row;
        loc = Cells.Point(row.despoint);
        Trigger = TriggerOf(row);
        _strip = look;
        return this;
    }
}
