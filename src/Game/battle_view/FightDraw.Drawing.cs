namespace Cloudroad.Game;

public sealed partial class FightDraw
{
    static readonly Rgba HiddenTint = new(1, 1, 1, 0.22f), HoverTint = new(1, 1, 1, 0.5f);
    static readonly Rgba HoveredName = new(0, 1, 0, 1);

    /// <summary>The frame of the hit sheet that a figure flying off shows.</summary>
    const int FlightFrame = 1;
    static readonly Style NameStyle = new()
    {
        FontSize = 30,
        Align = Align.Top,
        Color = new(50 / 255f, 205 / 255f, 50 / 255f, 1),
        Outline = new(0.03f, 0.08f, 0.05f, 0.9f),
    };

    readonly Picture? shade = Package.Picture("Dat/人物/人物阴影");
    (Style, Vector2)? _fittedName;
    Rect? _namePlate;

    /// <summary>The sheet row that faces the opponents.</summary>
    int FacingRow => frole.isRole ? 2 : ismy ? 1 : 0;

    int ReturnRow => ismy ? 0 : 1;

    /// <summary>The names of those who stand by lie on top of every figure, which may stand where a name is written.</summary>
    bool NameComesLate => roleState == RoleState.normal;

    Vector2 Drift => Backwards * bgjindex * new Vector2(5, 1);

    public void Draw()
    {
        if (!isshow)
        {
            return;
        }

        var (pose, feet) = CurrentPose();
        var marked = roleState == RoleState.normal && Battle.Acting == this;
        if (marked)
        {
            DrawRing();
        }

        DrawStatuses(feet, above: false);
        if (IsFallen && isjifei)
        {
            DrawFlight();
        }
        else
        {
            DrawFigure(pose, feet);
        }

        // Every move ends on the idle sheet, which would otherwise be the first picture to go while the move is shown.
        if (pose != frole.dz && !IsFallen)
        {
            Prefetch(frole.dz);
        }

        if (marked)
        {
            DrawArrow();
        }

        if (ismy && !IsFallen)
        {
            DrawBars(feet);
        }

        DrawStatuses(feet, above: true);
        fashudraw.Draw(frole.DrawnPoint);
    }

    /// <summary>Called once both rows are drawn.</summary>
    public void DrawLateName()
    {
        if (isshow && NameComesLate)
        {
            DrawName(frole.DrawnPoint, mouseenter);
        }
    }

    (Pose Pose, Vector2 Feet) CurrentPose()
    {
        var home = frole.DrawnPoint;
        return roleState switch
        {
            RoleState.attack => _phase switch
            {
                AttackPhase.Approach => (frole.pq, Vector2.Lerp(home, x_pp, (frole.pq.Frame + 1f) / frole.pq.Frames)),
                AttackPhase.Swing when hitdata.fanzhen > 0 && !isyinshen => (frole.bjz, x_pp + Drift),
                AttackPhase.Swing => (frole.gj, x_pp),
                _ => (frole.ph, Vector2.Lerp(x_pp, home, (float)frole.ph.Frame / Math.Max(1, frole.ph.Frames - 2))),
            },
            RoleState.be_attack => isfj ? (frole.gj, home) : (frole.bjz, home + Drift),
            RoleState.dubi => (frole.dz, home + Backwards * bgjindex * new Vector2(5, 2)),
            RoleState.fangyu => (frole.fy, home),
            RoleState.magic_att => (frole.sf, home),
            RoleState.be_mageic_att => (frole.bjz, home),
            RoleState.death => (frole.dd, home),
            _ => (frole.dz, home),
        };
    }

    void DrawFigure(Pose pose, Vector2 feet)
    {
        var hovered = mouseenter && roleState == RoleState.normal;
        var faded = isyinshen && roleState is (RoleState.normal or RoleState.attack);
        var reeling = pose == frole.bjz && roleState != RoleState.be_mageic_att;
        var tint = hovered ? HoverTint : faded ? HiddenTint : Rgba.Neutral;

        Gui.Picture(new Rect(feet - new Vector2(68, 34) * frole.DrawnScale, new Vector2(136, 70) * frole.DrawnScale), shade);
        if (reeling)
        {
            wuqix.draw(pose.Action, pose.Frame, feet);
        }

        pose.Draw(feet, RowOf(pose), tint, frole.DrawnScale);
        if (!reeling)
        {
            wuqix.draw(pose.Action, pose.Frame, feet);
        }

        if (reeling || roleState == RoleState.fangyu)
        {
            _hitOverlay.Draw(feet);
        }

        if (!NameComesLate)
        {
            DrawName(feet, hovered);
        }

        if (roleState == RoleState.attack && pose == frole.gj && enemy!.isfj && !isyinshen)
        {
            enemy._hitOverlay.Draw(feet);
        }
    }

    /// <summary>Where the name lies, from the feet. Under them until the scene arranges the names.</summary>
    internal Rect NamePlate
    {
        get => _namePlate ?? new Rect(-NameSize.X / 2, NamePlates.Gap, NameSize.X, NameSize.Y);
        set => _namePlate = value;
    }

    /// <summary>The name's size, in letters small enough for its room.</summary>
    internal Vector2 NameSize => FittedName.Size;

    /// <summary>Where its idle figure at home has its face, which no name may cover; empty for a figure without a face.</summary>
    public Rect FaceArea => frole.dz.FaceAt(frole.DrawnPoint, FacingRow, frole.DrawnScale) ?? default;

    /// <summary>What its idle figure paints at home.</summary>
    public Rect FigureArea => frole.dz.PaintedAt(frole.DrawnPoint, frole.DrawnScale);

    /// <summary>How far an area of the screen lies from what its idle figure paints at home.</summary>
    internal float DistanceTo(Rect area) => frole.dz.DistanceAt(frole.DrawnPoint, FacingRow, area, frole.DrawnScale);

    /// <summary>Whether the pointer may pick it: the order being given aims at its side, and at itself.</summary>
    public bool IsPickable =>
        isshow && !Battle.mouseDealFlg && (ismy ? !game.att_enemy && (!Battle.isself || Battle.Acting == this) : game.att_enemy);

    /// <summary>Whether its figure, as it is drawn now, paints a point of the screen.</summary>
    public bool Paints(Vector2 point)
    {
        if (!isshow)
        {
            return false;
        }

        if (IsFallen && isjifei)
        {
            var (sheet, at, row) = Flight;
            return sheet.Paints(sheet.BoundsAt(at, 2 * frole.DrawnScale), FlightFrame, row, point);
        }

        var (pose, feet) = CurrentPose();
        return pose.Sheet.Paints(pose.BoundsAt(feet, frole.DrawnScale), pose.Frame, RowOf(pose), point);
    }

    (Style Style, Vector2 Size) FittedName
    {
        get
        {
            if (_fittedName is { } fitted)
            {
                return fitted;
            }

            var style = NameStyle.Copy();
            var natural = Gui.Measure(Pet.remarkname ?? "", style);
            if (natural.X > NamePlates.Room)
            {
                style.FontSize = (int)(NameStyle.FontSize * NamePlates.Room / natural.X);
            }

            var size = Gui.Measure(Pet.remarkname ?? "", style);
            _fittedName = (style, size);
            return (style, size);
        }
    }

    void DrawName(Vector2 feet, bool hovered)
    {
        var style = FittedName.Style;
        Gui.Label(NamePlate.Offset(feet), Pet.remarkname, style, hovered ? HoveredName : style.Color);
    }

    int RowOf(Pose pose) => pose == frole.ph ? ReturnRow : FacingRow;

    /// <summary>It tumbles off by showing its two facings in turn.</summary>
    (SpriteSheet Sheet, Vector2 At, int Row) Flight
    {
        get
        {
            float flown = rotent * FlightStep;
            var sheet = frole.bjz.Sheet;
            return (sheet, frole.DrawnPoint + Backwards * new Vector2(50 + flown, 5 + flown), sheet.Rows - 1 - rotent % 2);
        }
    }

    void DrawFlight()
    {
        var (sheet, at, row) = Flight;
        sheet.Draw(at, FlightFrame, row, scale: 2 * frole.DrawnScale);
    }

    void DrawStatuses(Vector2 feet, bool above)
    {
        foreach (var status in skillStateList)
        {
            if (status.isdrawup == above)
            {
                status.Draw(feet);
            }
        }
    }
}
