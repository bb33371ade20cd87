namespace Cloudroad.Game;

/// <summary>A party character on the map: it walks searched paths and is drawn with shadow, weapon and name.</summary>
public abstract class Walker(myGame game)
{
    protected const float BaseStep = 10;

    const int Directions = 8;

    /// <summary>Rounding must not leave a sliver of a segment over for one more tick.</summary>
    const float Slack = 0.01f;

    protected readonly myGame game = game;

    readonly gtTool gt = new(5);
    readonly gtTool stgt = new(2);
    readonly Footing _footing = new();
    readonly Style gst = Package.Skin("guiskin/rolename").Label;
    readonly wuqiXiu_step wuqi_step = new(game);
    SpriteSheet _walkSheet = SpriteSheet.None;
    SpriteSheet _standSheet = SpriteSheet.None;
    int index_xz;
    int index_jl;

    /// <summary>The path, in map pixels, from where the walk began. Fewer than two points mean standing.</summary>
    public List<Vector2> m_lstFindPath { get; } = [];

    /// <summary>The path point at which the current segment starts.</summary>
    public int stepindex { get; set; }

    /// <summary>The distance walked on the current segment.</summary>
    public float steptemp { get; set; }

    /// <summary>The length of one step in scene pixels.</summary>
    public float step { get; protected set; } = BaseStep;

    /// <summary>The direction faced: the sheet row, counted from the bottom.</summary>
    public int role_po { get; private set; }

    /// <summary>The character shown.</summary>
    public Role? rol { get; private set; }

    /// <summary>Its access to the path search.</summary>
    public Nav_step ns { get; set; } = new();

    /// <summary>The point under the feet, in scene pixels.</summary>
    public Vector2 ScenePosition { get; set; }

    /// <summary>
    /// Where the feet are drawn: on whole pixels, like the camera, so that the figure stands still while the view scrolls.
    /// </summary>
    public Vector2 DrawnAt => Vector2.Round(ScenePosition) - game.mapdraw.maploc;

    protected abstract bool IsWalking { get; set; }

    /// <summary>
    /// The direction of a step whose y points up: 1 to 4 right, up, left, down; 5 to 8 the diagonals from up-right on.
    /// </summary>
    public static int getRoleFangx(Vector2 pot)
    {
        if (pot.X == 0)
        {
            return pot.Y > 0 ? 2 : pot.Y < 0 ? 4 : 1;
        }

        bool right = pot.X > 0, up = pot.Y >= 0;
        return double.RadiansToDegrees(Math.Atan(Math.Abs((double)pot.Y / pot.X))) switch
        {
            < 22.5 => right ? 1 : 3,
            > 22.5 and < 67.5 => up ? (right ? 5 : 6) : (right ? 8 : 7),
            _ => up ? 2 : 4,
        };
    }

    /// <summary>The vector of the given length that points from one point to another.</summary>
    public static Vector2 getStepPoint(float step, Vector2 from, Vector2 to) =>
        (to - from) * (float)(step / NavMesh.NMath.Distance(from, to));

    /// <summary>
    /// Sets off towards a point in map pixels, or stands still when there is no way. Answers whether there is one.
    /// </summary>
    public bool WalkTo(Vector2 mapPoint)
    {
        ns.step_role(MapSpace.ToMap(ScenePosition), mapPoint);

        // A damaged mesh can lead off the map, where a walk would never end and the position kept for the save would be lost.
        var found = ns.m_lstFindPath.Count > 1 && ns.m_lstFindPath.TrueForAll(game.mapdraw.Holds);
        var keepsWalking = IsWalking && found;
        Stop();
        IsWalking = keepsWalking;
        m_lstFindPath.AddRange(found ? ns.m_lstFindPath : []);
        return found;
    }

    /// <summary>Moves by the opposite of a vector in scene pixels.</summary>
    public void addLoc(Vector2 temp) => MoveTo(ScenePosition - temp);

    /// <summary>Drops the path and stands still.</summary>
    public void Stop()
    {
        m_lstFindPath.Clear();
        stepindex = 0;
        steptemp = 0;
        IsWalking = false;
    }

    public virtual void update()
    {
        if (rol != null && Static_info.wuqichange_roleid > 0 && Static_info.wuqichange_roleid == rol.id)
        {
            Static_info.wuqichange_roleid = 0;
            wuqi_step.setWuqi(rol.id, rol.name);
        }
    }

    public void fixupdate()
    {
        if (gt.CheckTime())
        {
            Animate();
        }

        if (stgt.CheckTime() && m_lstFindPath.Count > 1)
        {
            WalkTick();
        }
    }

    public virtual void draw()
    {
        var feet = DrawnAt;
        var (sheet, frame, action) = IsWalking ? (_walkSheet, index_xz, wqState.xz) : (_standSheet, index_jl, wqState.jl);
        _footing.DrawShadow(feet);
        sheet.Draw(feet, frame, Directions - 1 - role_po);
        wuqi_step.draw(action, frame, role_po, feet);
        if (game.mapdraw.HasRoomForName(this))
        {
            Gui.Label(Footing.NameArea(feet), rol?.remarkname, gst);
        }
    }

    /// <summary>Keeps the sheets for standing and for walking at hand, whichever of them is drawn.</summary>
    public void Prefetch()
    {
        _standSheet.Picture?.Prefetch();
        wuqi_step.Prefetch(wqState.jl);
        _walkSheet.Picture?.Prefetch();
        wuqi_step.Prefetch(wqState.xz);
    }

    /// <summary>
    /// Takes on a character's looks. One without sheets or without their table row shows only its shadow and name.
    /// </summary>
    protected void Bind(Role character)
    {
        var row = dtData.getIt()?.role_sys.Find(row => row.rolename == character.name);
        rol = character;
        _walkSheet = SpriteSheet.FromCell(ActionSheets.OfCharacter(character.name, wqState.xz), row?.xz, Directions);
        _standSheet = SpriteSheet.FromCell(ActionSheets.OfCharacter(character.name, wqState.jl), row?.jl, Directions);
        wuqi_step.setWuqi(character.id, character.name);
    }

    protected virtual void Animate()
    {
        index_xz = _walkSheet.Next(index_xz);
        index_jl = _standSheet.Next(index_jl);
    }

    protected virtual void MoveTo(Vector2 scenePoint) => ScenePosition = scenePoint;

    /// <summary>Called at the end of the path.</summary>
    protected virtual void Arrive() => Stop();

    /// <summary>
    /// Makes one step, the last of a segment landing on its way point, or spends the tick on turning to the next segment.
    /// </summary>
    void WalkTick()
    {
        var target = MapSpace.ToScene(m_lstFindPath[stepindex + 1]);
        var segment = target - MapSpace.ToScene(m_lstFindPath[stepindex]);
        role_po = getRoleFangx(segment with { Y = -segment.Y }) - 1;
        if (ScenePosition != target)
        {
            IsWalking = true;
            steptemp += step;
            if (Vector2.Distance(ScenePosition, target) <= step + Slack)
            {
                MoveTo(target);
            }
            else
            {
                addLoc(getStepPoint(step, target, ScenePosition));
            }
        }
        else if (stepindex + 2 < m_lstFindPath.Count)
        {
            stepindex++;
            steptemp = 0;
        }
        else
        {
            Arrive();
        }
    }
}
