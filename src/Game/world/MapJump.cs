namespace Cloudroad.Game;

/// <summary>A portal or a house door: it sends the hero to another map as soon as the feet enter its trigger.</summary>
public sealed class MapJump(myGame game)
{
    // In scene pixels from the portal's point. A door is drawn in its trigger.
    static readonly Rect PortalTrigger = new(-92, -32, 184, 64);

    /// <summary>Where a portal's ring is drawn, in scene pixels from the portal's point.</summary>
    public static readonly Rect PortalPicture = new(-142, -82, 284, 164);
    static readonly Rect DoorTrigger = new(-17, -70, 34, 70);

    /// <summary>
    /// The half axes of the ring as it is painted, an ellipse about the portal's point: wider and taller than the trigger,
    /// whose corners it leaves out. A door is drawn in its trigger.
    /// </summary>
    public static readonly Vector2 PortalRing = new(110, 50);

    readonly gtTool gt = new(10);
    SpriteSheet _strip = SpriteSheet.None;
    int index;

    /// <summary>
    /// While the hero is on the portal: whether the walk that brought him there ends on it. Null for a hero who arrived
    /// there, or stood there when the portal came into being.
    /// </summary>
    bool? _walkEndsHere;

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

    /// <summary>Whether a point in scene pixels lies in the trigger or on the ring as it is drawn.</summary>
    public bool Covers(Vector2 scenePoint) => Trigger.Contains(scenePoint) || (!ishouse && OnRing(scenePoint - loc));

    /// <summary>The same for the portal of a table row, whether or not its map is built.</summary>
    public static bool Covers(mapJump row, Vector2 scenePoint) =>
        TriggerOf(row).Contains(scenePoint) || (row is not maphouseJump && OnRing(scenePoint - Cells.Point(row.despoint)));

    static bool OnRing(Vector2 fromPortal) => (fromPortal / PortalRing).LengthSquared() < 1;

    /// <summary>The area, in scene pixels, in which the portal of a table row fires.</summary>
    public static Rect TriggerOf(mapJump row) =>
        (row is maphouseJump ? DoorTrigger : PortalTrigger).Offset(Cells.Point(row.despoint));

    /// <summary>Makes this the portal of a row.</summary>
    public MapJump initJump(mapJump mp) => Place(mp, PortalLook());

    /// <summary>A portal's turning ring.</summary>
    public static SpriteSheet PortalLook() => new(Package.Picture("mainUI/效果/跳转"), 15);

    /// <summary>Makes this the house door of a row.</summary>
    public MapJump initJumphouse(maphouseJump mp)
    {
        ishouse = true;
        return Place(mp, new SpriteSheet(Package.Picture("mainUI/效果/小跳转"), 6));
    }

    public void Update()
    {
        var hero = game.mapdraw.rolestep;
        var inside = Covers(hero.ScenePosition);

        // A walk to a point of this map may lead across the portal, and stopping halfway, by a battle or a fighter's click,
        // does not make the portal its end. A walk that ends anywhere on the drawn ring is meant for it, and takes it as
        // soon as the hero sets foot on the ring; one who arrived is sent on only from the trigger.
        _walkEndsHere = !inside ? null
            : hero.m_lstFindPath is [.., var end] and { Count: > 1 } ? Covers(MapSpace.ToScene(end))
            : _walkEndsHere;
        var takes = inside && (_walkEndsHere ?? Trigger.Contains(hero.ScenePosition));

        // A battle that begins on a portal is fought out first, and a defeat's own map change takes precedence.
        var acts = game.istem && !game.fightdeal.HoldsParty && !Static_info.startLoading;
        if (acts && istf && !isf && takes)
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
