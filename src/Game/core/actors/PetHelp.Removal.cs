namespace Cloudroad.Game;

public static partial class PetHelp
{
    /// <summary>
    /// Raised once a pet's removal has been written and it has left the roster. Windows drop it from their selections.
    /// </summary>
    public static event Action<Pet>? Removed;

    /// <summary>
    /// The one way in which a pet leaves the player. Its gear goes back to the bag, and its team slot and point plan are
    /// cleared, because the next pet may get the same id. False, with nothing changed, when the save has no such pet,
    /// the write fails, or the gear does not fit (which the player is told).
    /// </summary>
    public static bool Remove(myGame game, int pid) => Save.Try(sav =>
    {
        var gear = sav.itemlist.FindAll(row => row.iszb_id == -pid);
        if (sav.FindPet(pid) is not { } pet || !Bag.HasRoom(sav, gear.Count))
        {
            return false;
        }

        sav.petlist.Remove(pet);
        foreach (var piece in gear)
        {
            Bag.PutBack(sav, piece);
        }

        foreach (var slot in sav.teamlist.Where(slot => slot.index <= team.PetSlots && slot.rid == pid))
        {
            slot.rid = 0;
        }

        sav.auto_attlist.RemoveAll(plan => !plan.isrole && plan.pid == pid);

        var roster = game.mainScreen.petpanel.petList;
        if (roster.Find(member => member.id == pid) is { } leaving)
        {
            roster.Remove(leaving);
            Save.After(() => Removed?.Invoke(leaving));
        }
        return true;
    });

    internal static void Reset() => Removed = null;
}
