namespace Cloudroad.Game;

/// <summary>A row of any item table, flattened. Columns that its table lacks stay 0 or empty.</summary>
public class ItemAll
{
    public int id;
    /// <summary>Empty when no row was found.</summary>
    public string name = "";
    /// <summary>A catalogue text, and the <see cref="ItemStat"/> as its number.</summary>
    public string mulu = "", leibie = "";
    /// <summary>The equipment level.</summary>
    public int lev;
    /// <summary>The weapon style or slot type.</summary>
    public string type = "";
    public string info = "";
    public int price;
    /// <summary>The effect of a medicine as shown, and the action that brings it about.</summary>
    public string effect = "", act = "";
    /// <summary>Who may wear the item.</summary>
    public string role = "";
    /// <summary>The caption of the tool tip's use button.</summary>
    public string cmd = "";
    /// <summary>The lion level from which NPC shops offer the item.</summary>
    public int zlev;

    public static ItemAll Of(ItemRow? row)
    {
        if (row is null)
        {
            return new();
        }

        var all = new ItemAll { id = row.id, name = row.name, mulu = row.mulu ?? "", leibie = row.leibie, info = row.info };
        if (row is ShopItemRow good)
        {
            (all.price, all.zlev) = (good.price, good.zlev);
        }

        if (row is EquipmentRow piece)
        {
            (all.lev, all.type) = (piece.lev, piece.type);
        }

        switch (row)
        {
            case item_wupin prop:
                all.cmd = prop.cmd ?? "";
                break;
            case item_yaopin medicine:
                (all.effect, all.act, all.cmd) = (medicine.effect, medicine.act, medicine.cmd ?? "");
                break;
            case item_pengreng dish:
                (all.effect, all.act, all.cmd, all.price) = (dish.effect, dish.act, dish.cmd ?? "", Cells.Int(dish.price));
                break;
            case item_wuqi weapon:
                all.role = weapon.role;
                break;
            case item_zhangbei armour:
                all.role = armour.role ?? "";
                break;
        }
        return all;
    }
}
