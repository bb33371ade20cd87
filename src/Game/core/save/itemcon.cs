namespace Cloudroad.Game;

/// <summary>A stored item stack or single item.</summary>
public class itemcon
{
    /// <summary>The item's save id.</summary>
    public int tid;
    /// <summary>The bag cell, 0 to 119; meaningless while the item is worn.</summary>
    public int itemcow;
    public string itemname = null!;
    /// <summary>The name of the static table that describes the item.</summary>
    public string itemtable = null!;
    /// <summary>What sets it apart from others of its name: a book's skill, a manual's design, a flag's map.</summary>
    public string? itemeffect;
    /// <summary>The count of a stack; 0 for a single item, which never stacks.</summary>
    public int itemnum;
    /// <summary>0 for an item in play; any other value hides it.</summary>
    public int state;
    /// <summary>Stored, but read by no rule.</summary>
    public string? cold;
    /// <summary>The appearance set.</summary>
    public string? tz;
    /// <summary>The proficiency of a legendary weapon.</summary>
    public int exp;
    /// <summary>Stored, but read by no rule.</summary>
    public bool canexp;
    /// <summary>The base attribute, or the points recorded on a flag.</summary>
    public string? jc_att;
    /// <summary>The extra attributes.</summary>
    public string? att1, att2, att3, att4, att5, att6;
    /// <summary>0 in the bag, a character's id when worn, a pet's id negated when on a pet.</summary>
    public int iszb_id;
    /// <summary>The enhancement level, or the level of a gem.</summary>
    public int qhlev;
    /// <summary>The number of sockets.</summary>
    public int bnum;
    /// <summary>The inlaid gems.</summary>
    public string? k1, k2, k3;
    /// <summary>The equipment set.</summary>
    public string? taozhang;
    /// <summary>The enchantment.</summary>
    public string? fumo;
    /// <summary>The special effect.</summary>
    public string? texiao;
    /// <summary>The inheritance mark.</summary>
    public string? cc;
    /// <summary>1 binds the item, so that it cannot be sold.</summary>
    public int cans;

    /// <summary>Whether the row takes up a bag cell.</summary>
    public bool InBag() => state == 0 && iszb_id == 0;
}
