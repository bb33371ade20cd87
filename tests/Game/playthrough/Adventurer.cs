using System.Runtime.CompilerServices;

namespace Cloudroad.Game.Tests;

/// <summary>
/// A player who takes no short cuts: they read the game's state to decide where to click, and change it through pointer and keys
/// alone. Every goal is pursued until it is met, whatever the dice or a defeat put in the way.
/// </summary>
sealed partial class Adventurer(string role, string name, int seed) : IDisposable
{
    const int MostTries = 400;

    Player _player = Player.NewGame(role, name, seed);

    /// <summary>What the save file holds now.</summary>
    public SaveList Stored => _player.Device.StoredSave();

    public Role Hero => Characters[0];
    public IReadOnlyList<Role> Characters => _player.RoleWindow.rolelist;
    public IReadOnlyList<Pet> Pets => _player.PetWindow.petList;
    public string Map => Scene.mapname;

    MapDraw Scene => _player.Game.mapdraw;

    public bool Sees(string text) => _player.Sees(text);

    public bool SeesPicture(string path) => _player.SeesPicture(path);

    /// <summary>Waits for a toast, which may have others ahead of it in the queue.</summary>
    public void Reads(string toast) => _player.Until(toast);

    public bool Carries(string item) => _player.BagWindow.itemlist.Exists(cell => cell.item_name == item);

    /// <summary>All that the running game shows of the player's progress, a line a thing.</summary>
    public List<string> Belongings()
    {
        var totals = _player.Game.maininfo;
        return
        [
            $"on {Map} with {totals.money} money, {totals.xl} cultivation, {totals.dz_exp} forging, flasks {totals.hp}/{totals.mp}",
            $"{Hero.menpai}: {string.Join(' ', Hero.skilllist.Select(skill => $"{skill.skillname}{skill.level}"))}",
            .. Characters.Concat(Pets).Select(member =>
                $"{member.remarkname}, level {member.level} +{member.Experience}, HP {member.HP}, MP {member.MP}, "
                + string.Join(' ', Trait.All.Select(trait => trait.Total(member)))),
            .. _player.BagWindow.itemlist.Where(cell => !cell.IsEmpty).OrderBy(cell => cell.item_cow)
                .Select(cell => $"cell {cell.item_cow}: {cell.item_name} x{cell.itemnum}"),
            .. _player.BagWindow.zblist[Role.HeroId].zbitlist.Select(worn => $"{worn.Key}: {worn.Value.item_name}").Order(),
            .. _player.Saved.teamlist.Select(slot => $"slot {slot.index}: {slot.rid}"),
        ];
    }

    /// <summary>Leaves by the escape key and its question, then starts the game again and continues.</summary>
    public void QuitAndContinue()
    {
        _player.Tap(Key.Escape);
        _player.Click("是");
        _player.Until(() => _player.Host.Runtime.QuitRequested);
        _player.Dispose();
        _player = Player.Continue(_player.Device, seed);
    }

    /// <summary>Does something again and again until a goal is met.</summary>
    public void Persist(Action attempt, Func<bool> until, [CallerArgumentExpression(nameof(until))] string goal = "")
    {
        for (var tries = 0; !until(); tries++)
        {
            if (tries == MostTries)
            {
                throw new PlayException(
                    $"Gave up on {goal} at level {Hero.level} on {Map}. On the screen: {string.Join(" | ", _player.Texts)}");
            }

            attempt();
        }
    }

    public void Dispose() => _player.Dispose();
}
