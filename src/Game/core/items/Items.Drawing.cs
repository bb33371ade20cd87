namespace Cloudroad.Game;

public partial class Items
{
    /// <summary>The side of a cell.</summary>
    public const float Side = ItemCellLayout.Side;

    const float IconSide = 90;

    /// <summary>The paper of a painted cell, inside its rim, from the cell's corner.</summary>
    public static readonly Rect Paper = new(6, 6, 90, 90);
    const int GlowFrames = 28;

    /// <summary>Where the icon was last drawn.</summary>
    public Rect rectangle;

    /// <summary>The icon's place in the cell.</summary>
    public Rect getItemLocation => IconArea(location, itemsourse);

    /// <summary>An icon's place: fitted into a square, keeping its aspect, in the middle of the cell at a corner.</summary>
    public static Rect IconArea(Vector2 cell, Picture? icon)
    {
        var size = icon?.Size ?? Vector2.One;
        return Rect.Around(cell + new Vector2(Side / 2), size * IconSide / Math.Max(size.X, size.Y));
    }

    /// <summary>Draws one of the two phases of the frame that blinks round the cell under the pointer.</summary>
    public static void DrawHoverFrame(Vector2 cell, int phase) =>
        Gui.Picture(new Rect(cell.X, cell.Y + 1, 100, 100), Package.Picture("mainUI/效果/选择效果"), Frame(phase, 2));

    /// <summary>The path of an item's icon. For a furnishing, <paramref name="style"/> is its picture folder.</summary>
    public static string IconPath(ItemStat kind, string name, string style = "", int level = 0) => kind switch
    {
        ItemStat.BBzhangbei => $"item/BB装备/{style}/{(level == 5 ? "00" : level <= 99 ? "0" : "")}{level}_{name}0000",
        ItemStat.wuqi => $"item/武器/{style}/{level}{name}0000",
        ItemStat.zhangbei => $"item/装备/{style}/{level}{name}0000",
        ItemStat.lingshi => $"item/灵饰/{name}0000",
        ItemStat.jiayuan => $"jiayuan/{style}/{name}0000",
        ItemStat.baoshi => $"item/宝石/{name}0000",
        ItemStat.yueqi => $"item/乐器/{name}0000",
        ItemStat.pengreng => $"item/烹饪/{name}0000",
        ItemStat.wupin => $"item/物品/{name}0000",
        ItemStat.yaopin => $"item/药品/{name}0000",
        _ => $"item//{name}0000",
    };

    /// <summary>Loads the icon, once kind, name, style and level are set.</summary>
    public void init()
    {
        if (IsEmpty)
        {
            return;
        }

        Picture? special = null;
        if (itemstat is ItemStat.wuqi or ItemStat.zhangbei)
        {
            if (tz != "")
            {
                special = Package.Picture("item/套装/" + tz, optional: true);
            }

            if (cc != "")
            {
                special ??= Package.Picture("Aitem/传承/" + item_name, optional: true);
            }
        }
        var style = itemstat == ItemStat.jiayuan ? remark : item_style;
        itemsourse = special ?? Package.Picture(IconPath(itemstat, item_name, style, item_level));
    }

    public void Draw()
    {
        if (!visble || dragItemflg)
        {
            return;
        }

        if (!IsEmpty)
        {
            DrawItem();
        }

        if (mouseenter)
        {
            DrawHoverFrame(location, selectint);
        }
    }

    /// <summary>Writes the count of a stack, on its shadow, into the cell at a corner.</summary>
    public void DrawCount(Vector2 cell)
    {
        var count = itemnum;
        if (count == 0)
        {
            return;
        }

        // Stacks merge without end, so a long count shrinks rather than run over the rim into the next cell.
        var (text, corner, room) = (NumberText.Of(count), cell + Paper.Position, Paper.Width - 2);
        FittedText.Draw(corner + new Vector2(1, 2), text, Package.Skin("labfont/itemnum_b").Label, room);
        FittedText.Draw(corner, text, Package.Skin("labfont/itemtipf2").Label, room);
    }

    static Rect Frame(int index, int count) => new((float)index / count, 0, 1f / count, 1);

    void DrawItem()
    {
        rectangle = getItemLocation;
        if (drawSourse)
        {
            Gui.Picture(rectangle, itemsourse);
        }

        if (cc != "")
        {
            var glow = new Rect(Vector2.Truncate(location) - new Vector2(8, 6), new Vector2(116));
            Gui.Picture(glow, Package.Picture("mainUI/效果/item_e"), Frame(eindex, GlowFrames));
        }

        DrawCount(location);
    }
}
