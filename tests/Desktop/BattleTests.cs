using Cloudroad.Game;

namespace Cloudroad.Desktop.Tests;

/// <summary>Aiming at the combatants of a battle in the real window.</summary>
[Collection(TwinCollection.Name)]
public sealed class BattleTests
{
    /// <summary>A boss of six tall figures, so that the front row stands in the feet's boxes of the row behind.</summary>
    static readonly afightboss Boss = Saves.Tables.afightbosslist.Single(boss => boss.petname == "虾兵");

    [WindowFact]
    public void A_click_on_a_front_enemy_where_it_stands_in_the_box_of_the_one_behind_lights_and_attacks_it()
    {
        var save = Saves.New().WithLevel(70).At(Boss.mapname, MapSpace.ToScene(Cells.Point(Boss.loc)) + new Vector2(150, 0));
        using var display = new VirtualDisplay(WindowPlayer.Width, WindowPlayer.Height);
        using var player = WindowPlayer.FightingOn(display, save, map => map.bossterlist.Single(boss => boss.acter.id == Boss.id));
        var twin = player.Twin;

        FightDraw In(int place) => twin.Battle.fdlist.Single(enemy => !enemy.ismy && enemy.frole.location == BattleLayout.EnemyPlace(place));
        var (front, behind) = (In(7), In(3));
        var point = PaintedInEveryFrame(twin, front, behind.HitBox);
        player.MoveTo(point);
        Assert.Equal(front, twin.Battle.Pointed);
        player.Sees("the front enemy lit", WindowPlayer.AboveThePetCheck);

        player.Click(point);
        Assert.Equal(front, twin.Battle.roleOrderList[twin.Battle.fdlist[0]].mubiao);
        player.Close();
    }

    /// <summary>
    /// A point of the window's pixel grid, within an area, where every idle frame of the figure paints, read from the pixels of
    /// the sheet where the twin drew it.
    /// </summary>
    static Vector2 PaintedInEveryFrame(Player twin, FightDraw figure, Rect area)
    {
        var sheet = figure.frole.dz.Sheet;
        var drawn = twin.Host.Runtime.Draws.Commands.ToArray()
            .Where(command => command.Picture == sheet.Picture)
            .MinBy(command => Vector2.Distance(new Vector2(command.Area.Center.X, command.Area.Bottom), figure.frole.DrawnPoint));
        var pixels = sheet.Picture!.GetPixels();
        bool Paints(Vector2 point, int frame)
        {
            if (!drawn.Area.Contains(point))
            {
                return false;
            }

            var within = (point - drawn.Area.Position) / drawn.Area.Size;
            var x = (int)((frame + within.X) / sheet.Frames * sheet.Picture.PixelWidth);
            var y = (int)((drawn.Source.Y + within.Y * drawn.Source.Height) * sheet.Picture.PixelHeight);
            return pixels[y * sheet.Picture.PixelWidth + x].A >= 128;
        }

        for (var y = area.Y; y < area.Bottom; y += 2)
        {
            for (var x = area.X; x < area.Right; x += 2)
            {
                var point = Vector2.Round(new Vector2(x, y) / 2) * 2;
                if (Enumerable.Range(0, sheet.Frames).All(frame => Paints(point, frame)))
                {
                    return point;
                }
            }
        }

        throw new InvalidOperationException($"{figure.Pet.name} paints nothing in every frame within {area}");
    }
}
