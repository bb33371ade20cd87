namespace Cloudroad.Game;

/// <summary>The columns that every item table has.</summary>
public abstract class ItemRow : TableRow
{
    public string name = null!;
    /// <summary>A catalogue text.</summary>
    public string? mulu;
    /// <summary>The <see cref="ItemStat"/>, as its number.</summary>
    public string leibie = null!;
    public string info = null!;
}

/// <summary>An item that shops may offer.</summary>
public abstract class ShopItemRow : ItemRow
{
    /// <summary>Below 1 the item is never offered.</summary>
    public int price;
    /// <summary>The lion level from which NPC shops offer the item.</summary>
    public int zlev;
}

/// <summary>An item that is worn.</summary>
public abstract class EquipmentRow : ShopItemRow
{
    /// <summary>The equipment level.</summary>
    public int lev;
    /// <summary>The weapon style or slot type.</summary>
    public string type = null!;
}

/// <summary>A prop.</summary>
public class item_wupin : ShopItemRow
{
    /// <summary>The caption of the tool tip's use button.</summary>
    public string? cmd;
}

/// <summary>A medicine.</summary>
public class item_yaopin : ShopItemRow
{
    /// <summary>The effect as shown, and the action that brings it about.</summary>
    public string effect = null!, act = null!;
    /// <summary>The caption of the tool tip's use button.</summary>
    public string? cmd;
}

/// <summary>A piece of armour.</summary>
public class item_zhangbei : EquipmentRow
{
    /// <summary>For body armour and helmets, the group of characters that may wear it: "1" or "2".</summary>
    public string? role;
}

/// <summary>A weapon.</summary>
public class item_wuqi : EquipmentRow
{
    /// <summary>The names of the characters that may wield it.</summary>
    public string role = null!;
}

/// <summary>A gem.</summary>
public class item_baoshi : ShopItemRow;

/// <summary>An ornament.</summary>
public class item_lingshi : EquipmentRow;

/// <summary>A dish.</summary>
public class item_pengreng : ItemRow
{
    /// <summary>A decimal integer.</summary>
    public string price = null!;
    /// <summary>The effect as shown, and the action that brings it about.</summary>
    public string effect = null!, act = null!;
    /// <summary>The caption of the tool tip's use button.</summary>
    public string? cmd;
}

/// <summary>An instrument.</summary>
public class item_yueqi : ItemRow;

/// <summary>A piece of pet gear.</summary>
public class BB_zhangbei : EquipmentRow;

/// <summary>The template of an inheritance piece.</summary>
public class zb_cc : TableRow
{
    public string name = null!;
    /// <summary>The mark stored on the item.</summary>
    public string remark = null!;
    /// <summary>The item table of the piece.</summary>
    public string table = null!;
    /// <summary>The base attribute.</summary>
    public string jc_att = null!;
    /// <summary>The extra attributes that the piece is made with.</summary>
    public string? att1, att2, att3, att4, att5, att6;
    public string info = null!;
}

/// <summary>A good of the points exchange.</summary>
public class jfshop : ItemRow
{
    /// <summary>The price in points.</summary>
    public int price;
}
