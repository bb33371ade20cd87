namespace Cloudroad.Game;

/// <summary>The tool tip of a shopkeeper's goods. It is laid out like that of the market's.</summary>
/// <param name="titleStep">How far below its name the description of an ordinary good starts.</param>
public class buyToolTip(myGame game, float titleStep = 104)
{
    ItemDescription? _description;

    /// <summary>Whether the tip is drawn.</summary>
    public bool showthis { get; set; }

    /// <summary>The good described.</summary>
    public bItem? item { get; private set; }

    /// <summary>Appends a description to <paramref name="lines"/>, cut as the tip shows it from a first guess of a line's length.</summary>
    public static void drawRemark(string remark, int count, List<string> lines) =>
        lines.AddRange(ItemDescription.RemarkLines(remark, count));

    /// <summary>Like <see cref="drawRemark"/>, for an effect text, whose lines are shorter.</summary>
    public static void drawRemark2(string effect, int count, List<string> lines) =>
        lines.AddRange(ItemDescription.EffectLines(effect, count));

    /// <summary>The per-frame step: the tip hides until a cell under the pointer shows it again.</summary>
    public void Update() => showthis = false;

    /// <summary>Shows the tip beside a good's cell.</summary>
    public void setInfo(bItem good)
    {
        if (good != item)
        {
            var described = new Items(null, game, good.item_name, good.itemstat)
            {
                isShop = true,
                remark = good.remark,
                effect = good.effect,
                item_level = good.item_level,
                itemsourse = good.itemsourse,
            };
            (item, _description) = (good, new ItemDescription(described, setPieces: 0, titleStep));
        }

        showthis = true;
    }

    public void Draw()
    {
        if (!showthis || item is null || _description is null)
        {
            return;
        }

        var bounds = TipFrame.KeepAboveHud(new Rect(item.location + new Vector2(Items.Side, 0), _description.Size));
        TipFrame.Draw(bounds);
        _description.Draw(bounds.Position);
    }
}

/// <summary>The tool tip of the points exchange.</summary>
public sealed class jfItemToolTip(myGame game) : buyToolTip(game, ItemDescription.TitleStep);
