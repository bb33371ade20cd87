namespace Cloudroad.Game;

public sealed partial class FightDeal
{
    /// <summary>The chance, in percent, that a battle opens with the pet-picture check.</summary>
    const int PictureCheckChance = 2;

    static readonly int[] SlotOrder = [2, 1, 3, 0, 4, 7, 6, 8, 5, 9];

    /// <summary>Starts a battle: the tune, the party, the entry wipe, and the enemies in the given formation slots (0 to 9).</summary>
    public void StartBattle(FightStyle style, params IEnumerable<(int Slot, Pet Pet)> enemies)
    {
        game.mapbak_song.Play(assetSourse_audio.Load($"Assets/Audio/BGM/战斗{Rng.Range(1, 5)}.mp3"));
        initMyfirend();
        Static_info.fightstyle = style;
        foreach (var (slot, pet) in enemies)
        {
            PlaceEnemy(slot, pet);
        }
    }

    /// <summary>The formation slots of a team of <paramref name="num"/> − 1 enemies, but at least one, from the middle outwards.</summary>
    public static List<int> getEnenyNum(int num) => num <= 0 ? [] : [.. SlotOrder.Take(Math.Max(1, num - 1))];

    /// <summary>Drops the last battle's combatants, places the party and starts the entry wipe.</summary>
    public void initMyfirend()
    {
        isdrawqhcj = true;
        turn = 0;
        zid = 0;
        LeaveTheMap();
        game.npctalk.Close();
        fdlist.ForEach(combatant => combatant.Release());
        fdlist.Clear();
        hertlist.ForEach(strip => strip.start = false);

        var slots = Save.getIt()?.teamlist.FindAll(row => row.rid > 0) ?? [];
        foreach (var row in slots.Where(row => !Formation.TakesPets(row.index)))
        {
            if (PlaceMember(row, game.mainScreen.rolepanel.rolelist) && row.index < team.HeroSlot)
            {
                zid++;
            }
        }
        foreach (var row in slots.Where(row => Formation.TakesPets(row.index)))
        {
            PlaceMember(row, game.mainScreen.petpanel.petList);
        }

        petcout = fdlist.Count;
        OpenCommandPhase();

        if (Luck.Roll() < PictureCheckChance)
        {
            game.autofight.Hide();
            game.systemcheck.initinfo();
        }
    }

    /// <summary>
    /// The hero walks on while a dialogue or shop is open, so a fight can begin under one, which would then take the battle's clicks.
    /// </summary>
    void LeaveTheMap()
    {
        game.mapdraw.rolestep.Stop();
        game.itemtooltip.showthis = false;

        // A piece held from the bag goes back to its cell, as a right click puts it: the bag takes no press in a battle, so it
        // would follow the pointer over the whole fight.
        game.mainScreen.itembag.select_item?.EndCarrying();
        foreach (var window in (Window[])[game.smallMap, game.npctalk, game.itemBuy, game.itemsell, game.jfshop])
        {
            window.Close();
        }
    }

    bool PlaceMember(team row, IEnumerable<Pet> roster)
    {
        if (roster.FirstOrDefault(member => member.id == row.rid) is not { } member)
        {
            return false;
        }

        member.isfriend = true;
        var isRole = member is Role;
        return Place(member, game.vlist[row.index - 1], isRole, own: true, layer: isRole ? 1 : 0);
    }

    /// <summary>Adds an enemy to the battle that is starting, in a formation slot.</summary>
    public void PlaceEnemy(int slot, Pet pet) =>
        Place(pet, BattleLayout.EnemyPlace(slot), isRole: false, own: false, layer: slot / 5);

    bool Place(Pet pet, Vector2 place, bool isRole, bool own, int layer)
    {
        if (dtData.getIt() is not { } data)
        {
            return false;
        }

        pet.fd = new FightDraw(new FightRole(game, pet.name, place, pet, isRole, data), own ? 1 : 2, game) { sh = layer };
        pet.fd.OnClick += fd_OnClick;
        fdlist.Add(pet.fd);
        return true;
    }
}
