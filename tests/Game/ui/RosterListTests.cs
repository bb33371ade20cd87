/*
 * Runs each list alone on a late save's player, with the same scroll and click for all, so that
 * the lists differ just in their items, names, row height and page buttons. Check starts an Alone
 * script that feeds the list its input and draws it at Corner, then compares the texts, the
 * clicked item and the highlight.
 */
namespace Cloudroad.Game.Tests;

/// <summary>The four lists of the game, each over what it really lists.</summary>
public sealed class RosterListTests : IDisposable
{
    static readonly Vector2 Corner = new(100, 100);

    readonly Player _player = Player.OffMap(Saves.Late());

    myGame Game => _player.Game;
    List<Role> Characters => Game.mainScreen.rolepanel.rolelist;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_formation_list_names_the_characters() =>
        Check(new RoleListPanel(Game, new(200, 160)), Characters, role => role.remarkname, rowHeight: 50, pages: true);

    [Fact]
    public void The_pet_list_names_the_pets() =>
        Check(new PetListPanel(Game, new(200, 160)), Game.mainScreen.petpanel.petList, pet => pet.remarkname, rowHeight: 50, pages: true);

    [Fact]
    public void The_title_list_names_the_titles() =>
        Check(new ChList(Game, new(240, 160)) { list = Saves.Tables.ch }, Saves.Tables.ch, row => row.name, rowHeight: 50, pages: false);

    [Fact]
    public void The_character_list_has_tall_rows_with_portraits()
    {
        Check(new RoleList(Game, new(244, 230)) { friendlist = Characters }, Characters, role => role.remarkname, 74, pages: false);

        // After the scroll by one, Characters[2] is in the second row shown, which begins at 100 +
        // 74 = 174; the portrait sits 2 lower.
        Assert.Equal(new Rect(100, 176, 70, 70), _player.FindPicture("头像-" + Characters[2].name));
    }

    /// <summary>Scrolls a list with room for three by one row, and clicks the last pixel of the second row shown.</summary>
    void Check<T>(ScrollList<T> list, List<T> items, Func<T, string> name, int rowHeight, bool pages)
    {
        List<T> clicked = [];
        list.OnClick += (item, _) => clicked.Add(item);
        _player.Host.Start(new Alone<T>(Game, list));

        // For rows of 50 this is y = 199, still in the second row; one pixel further would be the
        // third.
        _player.MoveTo(Corner + new Vector2(10, 2 * rowHeight - 1));
        _player.Wheel(1);
        _player.Click(Game.mosPoint);

        // One step of the wheel hides item 0, so the three rows show items 1 to 3 and the second
        // of them is item 2. The list needs at least four items for this.
        Assert.Equal(items[1..4].Select(name), _player.Texts);
        Assert.Equal([items[2]], clicked);
        Assert.Equal(Corner.Y + rowHeight, _player.FindPicture("petbackcolor").Y);
        Assert.Equal(pages, _player.SeesPicture("Dat/UI图标/0047"));
    }

    sealed class Alone<T>(myGame game, ScrollList<T> list) : Script
    {
        public override void OnFrame()
        {
            // The pointer and the press are copied before Update, which would otherwise work with
            // those of the frame before.
            game.mosPoint = Input.Pointer;
            myGame.left_clickOne = Input.WentDown(PointerButton.Left);
            list.Update();
        }

        public override void OnGui() => list.Draw(Corner);
    }
}
