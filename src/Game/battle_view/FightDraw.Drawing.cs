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

    readonly Picture? shade = Package.Picture("Dat/人物/人物阴影");

    /// <summary>The sheet row that faces the opponents.</summary>
    int FacingRow => frole.isRole ? 2 : ismy ? 1 : 0;

    int ReturnRow => ismy ? 0 : 1;

    /// <summary>The enemies' near row stands where the far row's names are written.</summary>
    bool NameComesLate => !ismy && sh == 0 && roleState == RoleState.normal;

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
        fashudraw.Draw(frole.location);
    }

    /// <summary>Called once both rows are drawn.</summary>
    public void DrawLateName()
    {
        if (isshow && NameComesLate)
        {
            DrawName(frole.location, mouseenter);
        }
    }

    (Pose Pose, Vector2 Feet) CurrentPose()
    {
        var home = frole.location;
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

        Gui.Picture(new Rect(feet.X - 68, feet.Y - 34, 136, 70), shade);
        if (reeling)
        {
            wuqix.draw(pose.Action, pose.Frame, feet);
        }

        pose.Draw(feet, pose == frole.ph ? ReturnRow : FacingRow, tint);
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

    void DrawName(Vector2 feet, bool hovered) =>
        Gui.Label(new Rect(feet.X - 100, feet.Y + 20, 200, 80), Pet.remarkname, NameStyle, hovered ? HoveredName : NameStyle.Color);

    /// <summary>It tumbles off by showing its two facings in turn.</summary>
    void DrawFlight()
    {
        float flown = rotent * FlightStep;
        var sheet = frole.bjz.Sheet;
        sheet.Draw(frole.location + Backwards * new Vector2(50 + flown, 5 + flown), frame: 1, row: sheet.Rows - 1 - rotent % 2);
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
