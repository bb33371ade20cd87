namespace Cloudroad.Game;

/// <summary>The rows that many rules look for, by their keys; null when there is none.</summary>
public static class RowLookups
{
    public static rolecon? FindCharacter(this SaveList save, int rid) => save.rolelist.Find(row => row.rid == rid);

    public static rolecon? FindHero(this SaveList save) => save.FindCharacter(Role.HeroId);

    public static petcon? FindPet(this SaveList save, int pid) => save.petlist.Find(row => row.pid == pid);

    public static pet_zizhi? FindSpecies(this sData data, string name) => data.pet_zizhi.Find(row => row.pet == name);
}
