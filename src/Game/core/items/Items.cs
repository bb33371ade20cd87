namespace Cloudroad.Game;

/// <summary>
/// One cell of a window and the item in it: a bag cell, an equipment slot, a pet-gear cell, a picker or market cell,
/// or an entry of the in-battle medicine picker. An empty cell has an empty name.
/// </summary>
public partial class Items(ItemBag? roleItem, myGame game, string itemname, ItemStat itemstat)
{
    /// <summary>The slot key of weapons.</summary>
    public const string WeaponSlot = "wuqi";

    /// <summary>The kind of the item.</summary>
    public ItemStat itemstat = itemstat;
    /// <summary>The <c>tid</c> of the item's save row; 0 in an empty cell.</summary>
    public int id;
    public string item_name = itemname;
    /// <summary>The description, and the condition or effect line of the tool tip.</summary>
    public string remark = "", effect = "";
    /// <summary>The icon.</summary>
    public Picture? itemsourse;
    /// <summary>The key of the slot in which the piece is worn.</summary>
    public string zb_buwei = "";
    /// <summary>The weapon style or slot type.</summary>
    public string item_style = "";
    /// <summary>The base attribute, or the points recorded on a flag.</summary>
    public string item_jcAtt = "";
    /// <summary>The extra attributes.</summary>
    public List<string> item_attribute = [];
    /// <summary>The encoded enhancement level, or level of a gem; empty for none.</summary>
    public string qh_level = "";
    /// <summary>The equipment set, the enchantment and the special effect.</summary>
    public string taozhang_name = "", fumo = "", texiao = "";
    /// <summary>The inheritance mark and the appearance set.</summary>
    public string cc = "", tz = "";
    /// <summary>The row's <c>iszb_id</c> when the item was built.</summary>
    public int zb_roleid;
    /// <summary>The number of sockets.</summary>
    public int aocao;
    /// <summary>The inlaid gems, each encoded.</summary>
    public List<string> aocaolist = [];
    /// <summary>The action of a medicine or dish.</summary>
    public string yaopin_act = "";
    /// <summary>The caption of the tool tip's use button; empty for none.</summary>
    public string cmd = "";
    /// <summary>1 marks the item as bound.</summary>
    public int cansell;
    /// <summary>The proficiency of a legendary weapon.</summary>
    public int exp;
    /// <summary>The price of a market cell.</summary>
    public int sale;

    public myGame game = game;
    /// <summary>The bag window.</summary>
    public ItemBag? roleItem = roleItem;
    /// <summary>The item picker that shows the cell.</summary>
    public ItemCollectPanel? itemCollectPanel;
    /// <summary>The market grid that shows the cell.</summary>
    public ShopItemCollect? shopItemCollect;
    /// <summary>The in-battle medicine picker that lists the cell.</summary>
    public itemPanel? fightitemP;
    /// <summary>The top-left corner on screen, set by the owning window.</summary>
    public Vector2 location;
    /// <summary>The bag cell, its page and its place on the page.</summary>
    public int item_cow, item_bag_num, item_bag_point;
    /// <summary>1 for a character's equipment slot.</summary>
    public int iszb;
    /// <summary>A pet-gear cell.</summary>
    public bool isbbzb;
    /// <summary>A market cell.</summary>
    public bool isShop;
    /// <summary>An item picker shows the cell in this tick.</summary>
    public bool isControlItem;
    /// <summary>A cell that is not visible neither acts nor draws.</summary>
    public bool visble;
    /// <summary>The item is being carried.</summary>
    public bool dragItemflg;
    /// <summary>The icon is drawn; false while the question whether to destroy the item is open.</summary>
    public bool drawSourse = true;

    EncodedInt _itemnum, _item_level;

    /// <summary>The count of a stack; 0 for a single item, which never stacks.</summary>
    public int itemnum { get => _itemnum; set => _itemnum = value; }

    public int item_level { get => _item_level; set => _item_level = value; }

    public bool IsEmpty => string.IsNullOrEmpty(item_name);

    /// <summary>Makes this the bag cell of that number, with its page and place.</summary>
    public void SetCell(int number) =>
        (item_cow, item_bag_num, item_bag_point) = (number, number / Bag.CellsPerPage, number % Bag.CellsPerPage);

    /// <summary>Empties the cell. What is left behind never shows.</summary>
    public void clear_att()
    {
        drawSourse = true;
        item_name = cmd = qh_level = yaopin_act = zb_buwei = taozhang_name = texiao = "";
        id = item_level = itemnum = exp = 0;
    }

    /// <summary>Takes over another cell's item. This cell keeps its number and its role.</summary>
    public void copyItem(Items it)
    {
        (itemstat, id, item_name, itemsourse) = (it.itemstat, it.id, it.item_name, it.itemsourse);
        (remark, effect, cmd, yaopin_act) = (it.remark, it.effect, it.cmd, it.yaopin_act);
        (_itemnum, _item_level, qh_level, exp) = (it._itemnum, it._item_level, it.qh_level, it.exp);
        (zb_buwei, item_style, zb_roleid, cansell) = (it.zb_buwei, it.item_style, it.zb_roleid, it.cansell);
        (item_jcAtt, item_attribute, aocao, aocaolist) = (it.item_jcAtt, it.item_attribute, it.aocao, it.aocaolist);
        (fumo, texiao, taozhang_name, cc, tz) = (it.fumo, it.texiao, it.taozhang_name, it.cc, it.tz);
        (location, shopItemCollect, itemCollectPanel) = (it.location, it.shopItemCollect, it.itemCollectPanel);
    }
}
