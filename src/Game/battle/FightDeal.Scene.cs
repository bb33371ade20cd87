namespace Cloudroad.Game;

public sealed partial class FightDeal
{
    const int WipeStrips = 30, WipeStep = 80;

    static readonly (bool Own, int Layer)[] Rows = [(true, 0), (true, 1), (false, 0), (false, 1)];

    /// <summary>The veil over the map.</summary>
    readonly Picture? fightback = Package.Picture("mainUI/fightback");
    readonly gtTool qhgt = new(1);
    readonly NamePlates _names = new();
    /// <summary>How far the wipe has come, in pixels.</summary>
    int qhcj_index;

    /// <summary>The actor, a target or a spell of the current action is still animating.</summary>
    public bool IsActionPlaying => fashu_many.IsPlaying || IsAnyoneBusy;

    internal bool IsAnyoneBusy => fdlist.Exists(static combatant => combatant.IsBusy);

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

    /// <summary>Far rows first; whoever is striking lies on top of all.</summary>
    void DrawCombatants()
    {
        _names.Arrange(fdlist);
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
                    combatant.Draw();
                }
            }
        }
        fdlist.ForEach(static combatant => combatant.DrawLateName());
        attacker?.Draw();
        counterAttacker?.Draw();
    }
}
