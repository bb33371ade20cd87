/*
 * Handles what the adventurer does between battles: fielding pets, growing, shopping, wearing,
 * using items and forging. Each method works through the game's windows by clicks and typing, as a
 * player would, and toggles a window again once it is done. The toggles come in pairs, so a method
 * expects its window to be closed when it starts. Grow ties in with the battles: it turns the
 * experience they earned into levels and spends the points.
 */
namespace Cloudroad.Game.Tests;

sealed partial class Adventurer
{
    /// <summary>Stands a pet in a team slot, which is unlocked first if need be.</summary>
    public void Field(Pet pet, int slot)
    {
        _player.ToggleTeam();
        // Slots are numbered from 1, the panels from 0. A locked slot takes one click to open and
        // a second, below, to receive the pet.
        if (!_player.TeamWindow.rolePanelList[slot - 1].opened)
        {
            _player.ClickSlot(slot);
        }

        _player.Click(pet.remarkname);
        _player.ClickSlot(slot);
        _player.ToggleTeam();
    }

    /// <summary>Buys every level that the hero's experience pays for, and spends the free points of the hero and the pets.</summary>
    public void Grow()
    {
        // Without enough experience for a level the role window stays shut, and free points the
        // hero may have are left alone.
        if (Hero.Experience >= Hero.levelup_exp)
        {
            _player.ToggleRoles();
            Persist(() => _player.Click("升级"), until: () => Hero.Experience < Hero.levelup_exp);
            SpendPoints(Hero, _player.RoleWindow, RolePanelLayout.Points, "确认加点");
            _player.ToggleRoles();
        }

        foreach (var pet in Pets.Where(pet => pet.qianli > 0))
        {
            _player.TogglePets();
            _player.Click(pet.remarkname);
            SpendPoints(pet, _player.PetWindow, petPanelLayout.Points, "更改属性");
            _player.TogglePets();
        }
    }

    public void RaiseSkill(string skill)
    {
        var plus = new Vector2(65, 65);
        _player.ToggleSkills();
        _player.Click(Hero.skilllist.Single(known => known.skillname == skill).location + plus);
        _player.ToggleSkills();
    }

    /// <summary>Buys from the shop that has just opened, and closes it.</summary>
    public void Buy(params IEnumerable<string> goods)
    {
        foreach (var good in goods)
        {
            _player.SelectGood(good);
            _player.Click("购买");
        }

        _player.ClickPicture("combtn/关闭");
    }

    public void Buy(string good, int quantity)
    {
        _player.SelectGood(good);
        _player.TypeQuantity($"{quantity}");
        _player.Click("购买");
        _player.ClickPicture("combtn/关闭");
    }

    /// <summary>Carries pieces from the bag to the hero's slots.</summary>
    public void Wear(IEnumerable<string> pieces)
    {
        foreach (var piece in pieces)
        {
            // The first click picks the piece up, which sets select_item. The second reads the
            // piece's own slot from it, so the order can't be swapped.
            _player.Click(_player.FindInBag(piece));
            _player.Click(_player.BagSlot(_player.BagWindow.select_item!.zb_buwei));
        }

        _player.ToggleBag();
    }

    public void Use(params IEnumerable<string> items)
    {
        foreach (var item in items)
        {
            _player.UseFromBag(item);
        }

        _player.ToggleBag();
    }

    public void Forge()
    {
        _player.OpenWorkshop("打造");
        var picker = _player.Game.mainScreen.dazaoequip.itemCollectPanel;
        foreach (var material in new[] { Forging.Manual, Forging.Iron })
        {
            // The lowest page that holds the material. Min throws if the bag has none, so both
            // materials must be there before forging.
            var page = _player.BagWindow.itemlist.Where(cell => cell.item_name == material).Min(cell => cell.item_bag_num);
            // Turns one page at a time towards the material until the picker shows it, since Pick
            // needs the cell on the open page.
            Persist(() => _player.Click(picker.index < page ? "下一页" : "上一页"), until: () => picker.index == page);
            _player.Pick(picker, material);
        }

        _player.Click("打造");
        _player.ClickPicture("combtn/关闭");
    }

    void SpendPoints(Pet member, Window window, PointRows rows, string confirm)
    {
        // A fifth each goes to 体质 and 耐力, rounded down, and the rest to 力量, so that no point is
        // left over: 23 points become 4, 4 and 15.
        int points = member.qianli, hardy = points / 5;
        _player.MovePoints(window, rows, "体质", hardy);
        _player.MovePoints(window, rows, "耐力", hardy);
        _player.MovePoints(window, rows, "力量", points - 2 * hardy);
        _player.Click(confirm);
    }
}
