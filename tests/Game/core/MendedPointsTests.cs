namespace Cloudroad.Game.Tests;

/// <summary>
/// Attribute points and point plans of a hand-edited save: what the load leaves must hold under play, through a won
/// battle, a level bought, a point spent in each window and a restart, and not only as it loads.
/// </summary>
public sealed class MendedPointsTests : Expedition
{
    const int Level = 50;

    /// <summary>
    /// All the points of a member at a level: each attribute starts at 25 and gains 1 a level, and a level gives 5 to
    /// spend, as the tuning table has them and the windows count them.
    /// </summary>
    static int PointsAt(int level) => 5 * (25 + level) + 5 * level;

    static readonly Dictionary<string, Action<SaveList>> Edits = new()
    {
        // Strength and magic near the largest whole number, so that the plan's sum wraps round to 2.
        ["a plan whose sum wraps"] = save => save.auto_attlist.AddRange(
            new auto_att { id = 2, pid = Role.HeroId, isrole = true, liliang = int.MaxValue, moli = int.MaxValue, naili = 2 },
            new auto_att { id = 3, pid = save.petlist[0].pid, liliang = int.MaxValue, moli = int.MaxValue, naili = 2 }),
        ["a plan of six points"] = save => save.auto_attlist.Add(new() { id = 2, pid = Role.HeroId, isrole = true, liliang = 6 }),
        ["a plan with a point below nought"] = save => save.auto_attlist.Add(new() { id = 2, pid = Role.HeroId, isrole = true, liliang = 6, moli = -1 }),

        // Each attribute alone at what all the free points of the level would make it, and the free points kept besides.
        ["every attribute at its most, and every free point"] = save =>
        {
            foreach (var row in save.rolelist.Select(MemberRow.Of).Concat(save.petlist.Select(MemberRow.Of)))
            {
                Array.ForEach(Trait.All, trait => row[trait] = 25 + 6 * Level);
                row.FreePoints = 5 * Level;
            }
        },
    };

    public static TheoryData<string> EditNames => [.. Edits.Keys];

    [Theory]
    [MemberData(nameof(EditNames))]
    public void Mended_points_stay_within_what_the_levels_give_through_a_level_a_point_spent_a_win_and_a_restart(string edit)
    {
        var save = Saves.New().WithLevel(Level).WithPet("神龙", Level).With(save => save.rolelist[0].exp = int.MaxValue).With(Edits[edit]);
        Start(save);
        Holds(Player, "as loaded");

        Player.ToggleRoles();
        Player.Click("升级");
        Holds(Player, "after a level");

        Player.MovePoints(Player.RoleWindow, RolePanelLayout.Points, "力量", 1);
        Player.Click("确认加点");
        Player.ToggleRoles();
        Player.TogglePets();
        Player.MovePoints(Player.PetWindow, petPanelLayout.Points, "力量", 1);
        Player.Click("更改属性");
        Player.TogglePets();
        Holds(Player, "after a point spent");

        Pay(Player, 100_000_000);
        Holds(Player, "after a win");
        var party = Party(Player);

        using var next = Player.Restart();
        Assert.Equal(party, Party(next));
        Holds(next, "after a restart");
    }

    /// <summary>Every member, running and stored, within the points of its level, and no stat or pool below nought.</summary>
    static void Holds(Player player, string when)
    {
        var stored = player.Device.StoredSave();
        foreach (var member in Members(player))
        {
            var row = (member.isrole ? MemberRow.Of(stored.Character(member.id)) : MemberRow.Of(stored.FindPet(member.id)!))!;
            var points = Trait.All.Sum(trait => (long)trait.Base(member)) + member.qianli;
            var storedPoints = Trait.All.Sum(trait => (long)row[trait]) + row.FreePoints;
            Assert.True(points <= PointsAt(member.level) && storedPoints == points, $"{member.name} {when}: {points}, stored {storedPoints}");
            Assert.True(Trait.All.All(trait => trait.Base(member) >= 0) && member.qianli >= 0, $"{member.name} {when}");
            Assert.True(member.HP > 0 && member.MP > 0 && member.shanghai > 0 && row.HP >= 0 && row.MP >= 0,
                $"{member.name} {when}: HP {member.HP}, MP {member.MP}, 伤害 {member.shanghai}, stored {row.HP} {row.MP}");
        }
    }

    static IEnumerable<Pet> Members(Player player) => player.RoleWindow.rolelist.Concat<Pet>(player.PetWindow.petList);

    static List<string> Party(Player player) =>
        [.. Members(player).Select(member => $"{member.name} {member.level} {member.qianli} "
            + string.Join(',', Trait.All.Select(trait => trait.Base(member))) + $" {member.HP} {member.MP} {member.shanghai}")];

    /// <summary>Settles a won battle of the party as it stands, which pays that much experience.</summary>
    static void Pay(Player player, int experience)
    {
        var money = 0;
        player.Battle.initMyfirend();
        Assert.True(Save.Change(sav => FightRess.updateexp(player.Game, sav, experience, ref money)));
    }
}
