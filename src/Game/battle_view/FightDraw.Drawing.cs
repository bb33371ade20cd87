namespace Cloudroad.Game;

public sealed partial class FightDraw
{
    static readonly Rgba HiddenTint = new(1, 1, 1, 0.22f), HoverTint = new(1, 1, 1, 0.5f);
    static readonly Rgba HoveredName = new(0, 1, 0, 1);
    static readonly Style NameStyle = new()
    {
        FontSize = 30,
        Align = Align.Top,
        Color = new(50 / 255f, 205 / 255f, 50 / 255f, 1),
        Outline = new(0.03f, 0.08f, 0.05f, 0.9f),
    };

    const float FaceWidth = 80, FaceShare = 0.4f;

    readonly Picture? shade = Package.Picture("Dat/人物/人物阴影");
    (Style, Vector2)? _fittedName;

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

        if (marked)
        {
            DrawArrow();
        }

        if (ismy && !IsFallen)
        {
            DrawBars(feet);
        }

        DrawStatuses(feet, above: true);
        fashudraw.Draw(frole.stand);
    }

    /// <summary>Called once both rows are drawn.</summary>
    public void DrawLateName()
    {
        if (isshow && NameComesLate)
        {
            DrawName(frole.stand, mouseenter);
        }
    }

    (Pose Pose, Vector2 Feet) CurrentPose()
    {
        var home = frole.stand;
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

        Gui.Picture(new Rect(feet - new Vector2(68, 34) * frole.fit, new Vector2(136, 70) * frole.fit), shade);
        if (reeling)
        {
            wuqix.draw(pose.Action, pose.Frame, feet);
        }

        pose.Draw(feet, pose == frole.ph ? ReturnRow : FacingRow, tint, frole.fit);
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
    internal Rect NamePlate { get; set; }

    /// <summary>The name's size, in letters small enough for its room.</summary>
    internal Vector2 NameSize => FittedName.Size;

    /// <summary>The head and face, which no name may cover: the upper part of the idle figure.</summary>
    internal Rect FaceArea => new(frole.stand.X - FaceWidth / 2, frole.stand.Y - Height, FaceWidth, Height * FaceShare);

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
            NamePlate = new Rect(-size.X / 2, 20, size.X, size.Y);
            _fittedName = (style, size);
            return (style, size);
        }
    }

    void DrawName(Vector2 feet, bool hovered)
    {
        var style = FittedName.Style;
        Gui.Label(NamePlate.Offset(feet), Pet.remarkname, style, hovered ? HoveredName : style.Color);
    }

    /// <summary>It tumbles off by showing its two facings in turn.</summary>
    void DrawFlight()
    {
        float flown = rotent * FlightStep;
        var sheet = frole.bjz.Sheet;
        var point = frole.stand + Backwards * new Vector2(50 + flown, 5 + flown);
        sheet.Draw(point, frame: 1, row: sheet.Rows - 1 - rotent % 2, scale: 2 * frole.fit);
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
