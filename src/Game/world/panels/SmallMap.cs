namespace Cloudroad.Game;

/// <summary>The mini-map: the current map with the hero, the path ahead and the NPCs' names. A click on it walks there.</summary>
public sealed class SmallMap : MapPanel
{
    /// <summary>The distance between two dots of the path, in scene pixels.</summary>
    const float DotSpacing = 200;

    /// <summary>Positions are shown in tens of scene pixels, as on the HUD.</summary>
    const int PositionUnit = 10;

    /// <summary>Without it, two names side by side would read as one.</summary>
    const float NameGap = 16;

    static readonly Vector2 CloseFromRight = new(-45, 5);
    static readonly Vector2 MarkerTip = new(10, 54);
    static readonly Vector2 DotMiddle = new(10, 10);
    static readonly Vector2 PlateFromPointer = new(-205, -24);

    /// <summary>Near the left of the frame the plate goes right of the pointer, clear of its arrow, so as to stay on the frame.</summary>
    static readonly Vector2 PlateRightOfPointer = new(16, -24);

    static readonly Rect PositionOnPlate = new(5, -1, 200, 25);
    static readonly Vector2 NameFromNpc = new(0, -15);

    readonly Picture? mousep = Package.Picture("Dat/UI图标/mousepoint");
    readonly Picture? smallitem = Package.Picture("Dat/UI图标/小地图物件");
    readonly Picture? mouse_point_item = Package.Picture("Dat/UI图标/0044");
    readonly Picture? role_step_item = Package.Picture("Dat/UI图标/0045");
    readonly Style smallnpcstyle = Package.Skin("guiskin/smallnpc").Label;
    readonly Style _positionStyle = Package.Skin("guiskin/smallmap").Label;
    readonly Dictionary<NpcActer, Rect> _namePlaces = [];
    Vector2 _sceneSize;

    /// <summary>Where the last click on the picture fell, for as long as the walk to it lasts.</summary>
    Vector2? _destination;

    /// <summary>Paths are dotted once the player has walked by the mini-map.</summary>
    bool _showsPath;

    public SmallMap(myGame game) : base(game) => smallnpcstyle.FontSize = 30;

    /// <summary>Whether the current map has a mini-map. Without one the window is inert.</summary>
    public bool issmallmap => Background != null;

    protected override bool Suspended => !issmallmap || base.Suspended;

    protected override bool HoldsPointer => issmallmap;

    RoleStep Hero => game.mapdraw.rolestep;

    Vector2 SceneUnderPointer => (game.mosPoint - MapArea.Position) * _sceneSize / MapArea.Size;

    /// <summary>Takes the picture of the map just built, whose size in scene pixels is given.</summary>
    public bool jumpMap(Vector2 wh)
    {
        Background?.Release();
        var picture = MiniMap(Static_info.mapName);
        ShowCentered(picture, picture?.Size ?? Vector2.Zero, CloseFromRight);
        _sceneSize = wh;
        PlaceNames();
        return true;
    }

    /// <summary>Closes the window, and with that frees the hero.</summary>
    public void Hide() => Close();

    public override void Update()
    {
        if (Hero.m_lstFindPath.Count == 0)
        {
            _destination = null;
        }

        base.Update();
    }

    /// <summary>A scene point's place on the picture, from the corner of the area that shows the map.</summary>
    public Vector2 getnpcLoc(Vector2 loc) => loc / _sceneSize * MapArea.Size;

    /// <summary>The point at a distance from one point towards another.</summary>
    public static Vector2 getStepPoint(float distance, Vector2 from, Vector2 to) => from + Walker.getStepPoint(distance, from, to);

    /// <inheritdoc cref="NavMesh.Seeker.NearestWalkable"/>
    public Vector2 initRolestep(Vector2 startpoint) => Hero.ns.initRolestep(startpoint);

    protected override void UpdateContent()
    {
        if (myGame.left_clickOne && MapArea.Contains(game.mosPoint))
        {
            myGame.left_clickOne = false;
            _destination = game.mosPoint;
            _showsPath = true;
            Hero.WalkTo(MapSpace.ToMap(LabelledPortalUnderPointer()?.loc ?? SceneUnderPointer));
        }
    }

    /// <summary>
    /// The portal whose label the pointer is on. The label stands beside the mark, where the ground may lie off the ring or
    /// be no ground at all, so a click on it is a click on the portal. A dungeon's way out bears no label.
    /// </summary>
    MapJump? LabelledPortalUnderPointer() =>
        MapNeeds.All.Any(map => map.Name == game.mapdraw.mapname && map.Entry == MapEntry.Dungeon) ? null
            : game.mapdraw.mplist.Find(exit => SmallMapLayout.ExitPlate(exit.mp.souname, OnPicture(exit.loc), MapArea).Contains(game.mosPoint));

    protected override void DrawBackdrop()
    {
        Gui.Picture(OnPicture(Hero.ScenePosition) - (smallitem?.Size ?? Vector2.Zero), smallitem, 2);
        if (_destination is { } tip)
        {
            Gui.Picture(tip - MarkerTip, mouse_point_item, 2);
        }

        var path = Hero.m_lstFindPath;
        for (var i = path.Count - 1; _showsPath && i > Hero.stepindex; i--)
        {
            DrawDots(MapSpace.ToScene(path[i]), i == Hero.stepindex + 1 ? Hero.ScenePosition : MapSpace.ToScene(path[i - 1]));
        }
    }

    protected override void DrawContent()
    {
        foreach (var npc in game.mapdraw.npclist)
        {
            Gui.Label(_namePlaces.TryGetValue(npc, out var place) ? place : NameOver(npc), npc.acter.remark, smallnpcstyle);
        }

        if (MapArea.Contains(game.mosPoint))
        {
            var position = SceneUnderPointer / PositionUnit;
            var text = NumberText.Of((int)position.X, ",", (int)position.Y);
            var plate = game.mosPoint + PlateFromPointer;
            if (plate.X < Bounds.X)
            {
                plate = game.mosPoint + PlateRightOfPointer;
            }

            Gui.Picture(plate, mousep, 2);
            Gui.Label(PositionOnPlate.Offset(plate), text, _positionStyle);
        }
    }

    Vector2 OnPicture(Vector2 scenePoint) => MapArea.Position + getnpcLoc(scenePoint);

    Rect NameOver(NpcActer npc) =>
        Rect.Around(OnPicture(npc.loc) + NameFromNpc, Gui.Measure(npc.acter.remark, smallnpcstyle));

    /// <summary>People who stand close together, or by a gate, would have their names written over each other.</summary>
    void PlaceNames()
    {
        _namePlaces.Clear();
        if (!issmallmap)
        {
            return;
        }

        var taken = game.mapdraw.mplist.ConvertAll(exit => SmallMapLayout.ExitPlate(exit.mp.souname, OnPicture(exit.loc), MapArea));
        foreach (var npc in game.mapdraw.npclist)
        {
            _namePlaces[npc] = SmallMapLayout.FreePlace(NameOver(npc), taken, Bounds);
            taken.Add(_namePlaces[npc].Inflate(NameGap, 0));
        }
    }

    /// <summary>Dots one segment, counting back from its end so that the dots stay put while the hero comes nearer.</summary>
    void DrawDots(Vector2 end, Vector2 start)
    {
        var length = Vector2.Distance(end, start);
        if (length <= DotSpacing)
        {
            DrawDot(end);
        }

        for (var back = DotSpacing; back < length; back += DotSpacing)
        {
            DrawDot(getStepPoint(back, end, start));
        }
    }

    void DrawDot(Vector2 scenePoint) => Gui.Picture(Vector2.Round(OnPicture(scenePoint)) - DotMiddle, role_step_item, 2);
}
