using System.Runtime.InteropServices;

namespace Cloudroad.Game;

public sealed partial class FightDeal
{
    const int WipeStrips = 30, WipeStep = 80;

    static readonly (bool Own, int Layer)[] Rows = [(true, 0), (true, 1), (false, 0), (false, 1)];

    /// <summary>The veil over the map.</summary>
    readonly Picture? fightback = Package.Picture("mainUI/fightback");
    readonly gtTool qhgt = new(1);
    readonly NamePlates _names = new();
    readonly List<FightDraw> _drawingOrder = [];
    /// <summary>How far the wipe has come, in pixels.</summary>
    int qhcj_index;

    /// <summary>The actor, a target or a spell of the current action is still animating.</summary>
    public bool IsActionPlaying => fashu_many.IsPlaying || IsAnyoneBusy;

    internal bool IsAnyoneBusy => fdlist.Exists(static combatant => combatant.IsBusy);

    /// <summary>The combatant that the pointer picks in this step, while an order is being given.</summary>
    public FightDraw? Pointed { get; private set; }

    /// <summary>
    /// What a click at a point would pick: the frontmost combatant whose figure paints it, else the frontmost whose box at the
    /// feet holds it; only those that the order being given may aim at.
    /// </summary>
    public FightDraw? PickAt(Vector2 point)
    {
        FightDraw? boxed = null;
        var order = InDrawingOrder(out _);
        for (var i = order.Length - 1; i >= 0; i--)
        {
            var combatant = order[i];
            if (!combatant.IsPickable)
            {
                continue;
            }

            if (combatant.Paints(point))
            {
                return combatant;
            }

            if (boxed is null && combatant.HitBox.Contains(point))
            {
                boxed = combatant;
            }
        }

        return boxed;
    }

    public void draw()
    {
        if (isfight)
        {
            DrawScene();
        }

        if (isdrawqhcj)
        {
            DrawWipe();
        }
    }

    void StepScene()
    {
        foreach (var strip in hertlist)
        {
            strip.Updata();
        }

        // Only an order that is being given takes a click on a combatant, and a pick may have to read a figure's pixels.
        Pointed = Acting is null ? null : PickAt(game.mosPoint);
        foreach (var combatant in fdlist)
        {
            combatant.Update();
        }

        fashu_many.update();

        // The one place that ends an action, so that a slow target can neither stall the round nor cut into the next action.
        isHit_end = !IsActionPlaying;
    }

    void StepWipe()
    {
        if (!qhgt.CheckTime())
        {
            return;
        }

        if (qhcj_index < Screen.Width)
        {
            qhcj_index += WipeStep;
            return;
        }
        isdrawqhcj = false;
        isfight = Static_info.isfight = true;
        qhcj_index = 0;
    }

    void DrawWipe()
    {
        const float height = (float)Screen.Height / WipeStrips;
        for (var i = 0; i < WipeStrips; i++)
        {
            float x = i % 2 == 1 ? Screen.Width - qhcj_index : qhcj_index - Screen.Width;
            Gui.Picture(new Rect(x, i * height, Screen.Width, height), fightback, new Rect(0, (float)i / WipeStrips, 1, 1f / WipeStrips));
        }
    }

    void DrawScene()
    {
        Gui.Picture(Screen.Bounds, fightback);
        DrawCombatants();
        fashu_many.Draw();
        foreach (var strip in hertlist)
        {
            strip.Draw();
        }

        if (turnStart)
        {
            return;
        }

        foreach (var button in comlist)
        {
            if (IsOffered(button))
            {
                button.Draw();
            }
        }
        itemp.Draw();
        fashup.Draw();
    }

    void DrawCombatants()
    {
        _names.Arrange(fdlist);
        var order = InDrawingOrder(out var striking);
        var struck = order.Length - striking;
        for (var i = 0; i < struck; i++)
        {
            order[i].Draw();
        }

        fdlist.ForEach(static combatant => combatant.DrawLateName());
        for (var i = struck; i < order.Length; i++)
        {
            order[i].Draw();
        }
    }

    /// <summary>
    /// Far rows first; whoever is striking, and then whoever strikes back, lies on top of all, and after the names: how many
    /// those are. The order is made anew at each call, for picking as for drawing, and neither may change it. It is the list's
    /// own span: much of a battle runs before the runtime has optimised its code, and there a read-only wrapper cost two
    /// calls more for every element read, twice a frame.
    /// </summary>
    ReadOnlySpan<FightDraw> InDrawingOrder(out int striking)
    {
        _drawingOrder.Clear();
        FightDraw? attacker = null, counterAttacker = null;
        foreach (var (own, layer) in Rows)
        {
            for (var i = fdlist.Count - 1; i >= 0; i--)
            {
                var combatant = fdlist[i];
                if (combatant.ismy != own || combatant.sh != layer)
                {
                    continue;
                }

                if (combatant.roleState == RoleState.attack)
                {
                    attacker = combatant;
                }
                else if (combatant.isfj)
                {
                    counterAttacker = combatant;
                }
                else
                {
                    _drawingOrder.Add(combatant);
                }
            }
        }

        striking = 0;
        foreach (var striker in (ReadOnlySpan<FightDraw?>)[attacker, counterAttacker])
        {
            if (striker is not null)
            {
                _drawingOrder.Add(striker);
                striking++;
            }
        }

        return CollectionsMarshal.AsSpan(_drawingOrder);
    }
}
