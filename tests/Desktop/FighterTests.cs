/*
 * Places one opponent near a level 40 hero in a stored save, opens that save in the real window
 * and clicks the opponent. Both tests end in FightsWhenClicked, which takes a function that picks
 * the actor from the drawn map and the fight style that must follow.
 */
using Cloudroad.Game;

namespace Cloudroad.Desktop.Tests;

/// <summary>The monsters and bosses that stand on a map, clicked in the real window.</summary>
[Collection(TwinCollection.Name)]
public sealed class FighterTests
{
    const string Shore = "东海湾";

    static readonly afightboss Boss = Saves.Tables.afightbosslist.First(boss => boss.mapname == Shore);

    /// <summary>Where the hero stands, in scene pixels: beside the boss, which shows only to a hero near it.</summary>
    static readonly Vector2 Beside = MapSpace.ToScene(Cells.Point(Boss.loc)) + new Vector2(150, 0);

    [WindowFact]
    public void A_task_monster_on_the_map_fights_when_clicked()
    {
        // The monster stands 250 scene pixels right of the hero, so 400 right of the boss. ToMap
        // and PointText turn that point back into the text that loc holds.
        var monster = new taskfight
        {
            id = 1,
            taskname = TaskNames.PublicOrder,
            petname = "巨蛙",
            remark = "闹事的巨蛙",
            mapname = Shore,
            loc = Cells.PointText(MapSpace.ToMap(Beside + new Vector2(250, 0))),
        };
        var save = Hero().With(save =>
        {
            save.tasklist.Add(new() { id = 1, taskname = TaskNames.PublicOrder, num = 1, isact = true, message = "去吧" });
            save.taskfightlist.Add(monster);
        });

        FightsWhenClicked(save, map => map.figterlist.Single(), FightStyle.zhian_enemy);
    }

    [WindowFact]
    public void A_boss_beside_the_hero_fights_when_clicked() =>
        FightsWhenClicked(Hero(), map => map.bossterlist.Single(boss => boss.acter.id == Boss.id), FightStyle.yishou_fight);

    static SaveList Hero() => Saves.New().WithLevel(40).At(Shore, Beside);

    static void FightsWhenClicked(SaveList save, Func<MapDraw, StandingActor> fighter, FightStyle style)
    {
        // Declared before the player, so it is disposed after it.
        using var display = new VirtualDisplay(WindowPlayer.Width, WindowPlayer.Height);
        using var player = WindowPlayer.FightingOn(display, save, fighter);
        Assert.Equal(style, Static_info.fightstyle);
        player.Close();
    }
}
