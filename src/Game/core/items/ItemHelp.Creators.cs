namespace Cloudroad.Game;

// Each creator is a change of the save, and joins its caller's. It answers null, with nothing changed, when the bag is
// full (which the player is told) or the write fails. The bag window shows the new row once it is written.
public static partial class ItemHelp
{
    /// <summary>The names of the gems.</summary>
    public static readonly IReadOnlyList<string> baolist = ["光芒石", "黑宝石", "红玛瑙", "舍利子", "神秘石", "太阳石", "月亮石"];

    /// <summary>
    /// Sets <paramref name="id"/> to the next item id and answers the lowest free bag cell; -1 when the bag is full.
    /// </summary>
    public static int get_itemCow_ID(SaveList sav, ref int id)
    {
        id = RowIds.Next(sav.itemlist, row => row.tid, first: 2);
        return Bag.FreeCells(sav).FirstOrDefault(-1);
    }

    /// <summary>
    /// Adds to the stack of that name, or starts one. A count of 0 makes a single item, which never stacks. A stack takes
    /// the whole count or, like a full bag, nothing, so that what is paid for or announced is what arrives.
    /// </summary>
    public static itemcon? creat_item(SaveList sav, string itemname, int num, ItemStat itemstate) => num < 0 ? null : Save.Make(_ =>
    {
        if (num == 0 || Bag.StackOf(sav, itemname) is not { } stack)
        {
            return Bag.Add(sav, new() { itemname = itemname, itemtable = ItemTables.OfKind(itemstate), itemnum = num });
        }

        if (!Saturating.Fits(stack.itemnum, num))
        {
            Refusal.Tell(Refusal.StackFull);
            return null;
        }

        stack.itemnum += num;
        Bag.Refresh(sav, stack);
        return stack;
    });

    /// <summary>
    /// A skill book for the pet skill of a random id, <paramref name="max"/> excluded. Null when that id names no one skill.
    /// </summary>
    public static itemcon? creat_ShouJue(SaveList sav, sData dt, int min, int max) =>
        CreateBook(sav, dt, ItemNames.SkillBook, Rng.Range(min, max));

    /// <summary>Like <see cref="creat_ShouJue"/>, for the golden book.</summary>
    public static itemcon? creat_jinseYaojue(SaveList sav, sData dt, int min, int max) =>
        CreateBook(sav, dt, ItemNames.GoldenBook, Rng.Range(min, max));

    /// <summary>A random gem of level 1.</summary>
    public static itemcon? creat_baoshi(SaveList sav, sData dt) =>
        Append(sav, new() { itemname = Rng.Pick(baolist), itemtable = ItemTables.Gems, qhlev = 1 });

    /// <summary><see cref="Bag.Add"/> as a change of its own.</summary>
    public static itemcon? Append(SaveList sav, itemcon row) => Save.Make(_ => Bag.Add(sav, row));

    static itemcon? CreateBook(SaveList sav, sData dt, string book, int skillId) =>
        dt.bb_skill.FindAll(skill => skill.id == skillId) is [{ name.Length: > 0 } only]
            ? Append(sav, new() { itemname = book, itemtable = ItemTables.Props, itemeffect = ItemNames.SkillPrefix + only.name })
            : null;
}
