namespace Cloudroad.Game;

/// <summary>One good in a shopkeeper's grid.</summary>
public class bItem(myGame game, string name, ItemStat kind)
{
    readonly gtTool gtt = new(80);
    int selectint;

    public string item_name { get; } = name;

    /// <summary>The kind of the good.</summary>
    public ItemStat itemstat { get; } = kind;

    /// <summary>The description.</summary>
    public string remark { get; init; } = "";

    /// <summary>The tool tip's second text: what a medicine does, or the scene of a flag.</summary>
    public string effect { get; init; } = "";

    /// <summary>The weapon style or slot type.</summary>
    public string item_style { get; init; } = "";

    public int item_level { get; init; }

    /// <summary>The unit price.</summary>
    public int item_cold { get; init; }

    /// <summary>The top-left corner of the cell on the screen.</summary>
    public Vector2 location { get; set; }

    /// <summary>The icon.</summary>
    public Picture? itemsourse { get; private set; }

    /// <summary>Whether the pointer is over the cell.</summary>
    public bool mouseenter { get; private set; }

    public bool IsEquipment => itemstat is ItemStat.wuqi or ItemStat.zhangbei;

    /// <summary>Where the icon is drawn.</summary>
    public Rect getItemLocation => Items.IconArea(location, itemsourse);

    /// <summary>Loads the icon.</summary>
    public void init() => itemsourse = Package.Picture(Items.IconPath(itemstat, item_name, item_style, item_level));

    /// <summary>Follows the pointer, and answers whether the cell took a click.</summary>
    public bool Update()
    {
        mouseenter = new Rect(location, new Vector2(Items.Side)).Contains(game.mosPoint);
        if (mouseenter && gtt.CheckTime())
        {
            selectint = 1 - selectint;
        }

        var clicked = mouseenter && myGame.left_clickOne;
        if (clicked)
        {
            myGame.left_clickOne = false;
        }

        return clicked;
    }

    public void Draw()
    {
        Gui.Picture(getItemLocation, itemsourse);
        if (mouseenter)
        {
            Items.DrawHoverFrame(location, selectint);
        }
    }
}

/// <summary>One good of the points exchange.</summary>
public sealed class jfItem(myGame game, string name) : bItem(game, name, ItemStat.wupin);
