namespace Cloudroad.Game;

/// <summary>Who stands in the ten team slots, which are numbered from 1. Each change answers whether it was made.</summary>
public static class Formation
{
    static readonly int[] UnlockLevels = [30, 10, 1, 20, 40, 70, 50, 1, 60, 80];

    /// <summary>The hero's level from which a slot can be unlocked.</summary>
    public static int UnlockLevel(int slot) => UnlockLevels[slot - 1];

    public static bool TakesPets(int slot) => slot <= team.PetSlots;

    /// <summary>The row of a slot, by its number: the rows of a file may stand in any order.</summary>
    public static team RowOf(SaveList save, int slot) => save.teamlist.First(row => row.index == slot);

    /// <summary>Whether a character stands in one of the character slots.</summary>
    public static bool Fields(SaveList save, Role character) =>
        save.teamlist.Exists(row => !TakesPets(row.index) && row.rid == character.id);

    /// <summary>Stands a member in a slot, in place of whoever stood there, and takes it from the slot it had.</summary>
    public static bool Place(int slot, Pet member)
    {
        if (TakesPets(slot) == member.isrole)
        {
            return Refusal.Tell(member.isrole ? "宠物位置，人物无法上阵" : "人物位置，宠物无法上阵");
        }

        return member is not Role { id: Role.HeroId } && Save.Change(save =>
        {
            foreach (var row in save.teamlist.Where(row => TakesPets(row.index) == TakesPets(slot) && row.rid == member.id))
            {
                row.rid = 0;
            }

            RowOf(save, slot).rid = member.id;
        });
    }

    public static bool Vacate(int slot, Pet? member) =>
        slot == team.HeroSlot || member is null ? Refusal.Tell("主人物无法下阵!") : Save.Change(save => RowOf(save, slot).rid = 0);

    public static bool Unlock(int slot) => Save.Try(save =>
    {
        if (save.rolelist[0].level < UnlockLevel(slot))
        {
            return Refusal.Tell($"等级不足，无法解锁，需要主人物等级≥{UnlockLevel(slot)}");
        }

        RowOf(save, slot).islok = false;
        Save.Toast("解锁成功！");
        return true;
    });
}
