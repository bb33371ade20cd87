/*
 * Moves the hero about the map once no battle or window claims the move. Roam draws a goal in
 * scene coordinates, and subtracting maploc turns it into the screen point that a click needs.
 * Approach clicks an actor that is in view and mostly leaves the rest to WalkTo, which also runs
 * frames while the hero walks.
 */
namespace Cloudroad.Harness.Soak;

sealed partial class Monkey
{
    /// <summary>The part of the screen that the HUD leaves free.</summary>
    static readonly Rect Ground = Screen.Bounds.Inflate(-60, -120);

    void Roam()
    {
        var map = Game.mapdraw;
        List<StandingActor> fighters = [.. map.fubenterlist, .. map.figterlist, .. map.bossterlist];
        var npcs = map.npclist.FindAll(npc => npc.istf);
        if (random.Chance(temper.Curiosity))
        {
            OpenWindow();
            return;
        }

        // A zero weight keeps a move on an empty list from being drawn, where it would have
        // nothing to pick. Only the first fighter sets the weight of fighting: 12, or 1 if it is a
        // boss whose istf is false.
        random.PickWeighted<(double Weight, Action Act)>(
        [
            (fighters.Count == 0 ? 0 : fighters[0] is BossFighter { istf: false } ? 1 : 12,
                () => Approach(fighters.MinBy(DistanceTo)!)),
            (npcs.Count == 0 ? 0 : 6, () => Approach(random.Chance(0.7) ? npcs.MinBy(DistanceTo)! : random.Pick(npcs))),
            (map.npclist.Count == 0 ? 0 : 0.3, () => Approach(random.Pick(map.npclist))),
            (map.mplist.Count == 0 ? 0 : 0.5, () => WalkTo(random.Pick(map.mplist).Trigger.Center)),
            (3, () => WalkTo(map.maploc + random.PointIn(Ground))),
            (0.3, ProveInputIsFree),
        ], move => move.Weight).Act();
    }

    float DistanceTo(StandingActor actor) => Vector2.Distance(actor.loc, Game.HeroPosition);

    void Approach(StandingActor actor)
    {
        var body = actor.BoundsAt(Game.mapdraw.maploc).Center;
        if (actor.istf && Screen.Bounds.Contains(body) && random.Chance(0.95))
        {
            Click(actor.GetType().Name, body);
        }
        else
        {
            WalkTo(actor.loc);
        }
    }

    /// <summary>Sets out for a point of the scene, by the mini-map if it is out of view, and walks a while.</summary>
    void WalkTo(Vector2 goal)
    {
        var map = Game.mapdraw;
        if (Ground.Contains(goal - map.maploc))
        {
            Click("the ground", goal - map.maploc);
        }
        else
        {
            Click("the mini-map's button", mainScreenLayout.MiniMap.Area.Center);
            var chart = Game.smallMap.Bounds.Inflate(-MapPanel.Margin, -MapPanel.Margin);
            if (Game.smallMap.isVisble)
            {
                // The scene is scaled to the chart: a goal halfway across the scene is clicked
                // halfway across the chart.
                Click("the mini-map", chart.Position + chart.Size * goal / map.SceneSize);
                Click("the mini-map", chart.Center, PointerButton.Right);
            }
            else
            {
                Click("towards the goal", Vector2.Clamp(goal - map.maploc, Ground.Position, Ground.Position + Ground.Size));
            }
        }

        // A draw of 0 leaves at once, so the next move may interrupt the walk.
        for (var left = random.Pick(0, 30, 200, 600); left > 0 && Static_info.stepFlg && player.IsOnMap; left--)
        {
            player.Frames();
        }
    }
}
