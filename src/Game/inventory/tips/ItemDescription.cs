namespace Cloudroad.Game;

/// <summary>What an item's tool tip says and where, laid out once. Positions are from the tip's corner.</summary>
public sealed partial class ItemDescription
{
    /// <summary>How far below the name of an ordinary item its description usually starts.</summary>
    public const float TitleStep = 52;

    /// <summary>Where the line of the name ends, from the tip's top.</summary>
    public const float TitleBottom = Margin + TitleStep;

    const float LineStep = 36, Indent = 20, Margin = 20;
    const float TextLeft = 248, RemarkWidth = 376, EffectWidth = 340;
    const string NameSkin = "labfont/itemtipf1", RemarkSkin = "labfont/itemtipf2", HeadingSkin = "labfont/itemtipf3";
    const string SpecialSkin = "labfont/itemtipf7";
    const int Bound = 1, Locked = 2;

    static readonly Vector2 IconAt = new(10, 20);
    static readonly Vector2 PlainSize = new(620, 340);

    readonly Items _item;
    readonly (int Id, List<string> Attributes) _content;
    readonly List<(Vector2 At, string Text, Style Style, Rgba Color)> _texts = [];
    readonly List<(Rect Area, Picture? Picture)> _pictures = [];

    /// <summary>Below 1 when the lines have to move closer to fit the screen.</summary>
    readonly Vector2 _spacing = Vector2.One;

    /// <summary>The top of the next line, and the furthest that any text reaches to the right.</summary>
    float _y = Margin, _right;

    /// <param name="setPieces">How many pieces of the item's set are worn together with it.</param>
    public ItemDescription(Items item, int setPieces, float titleStep = TitleStep)
    {
        (_item, _content) = (item, (item.id, item.item_attribute));
        var icon = new Rect(IconAt, (item.itemsourse?.Size ?? default) * 2);
        _pictures.Add((icon, item.itemsourse));
        var isEquipment = item.itemstat is ItemStat.BBzhangbei or ItemStat.wuqi or ItemStat.zhangbei or ItemStat.lingshi;
        if (!isEquipment)
        {
            WritePlain(titleStep);
        }
        else if (item.isShop)
        {
            WriteGoods();
        }
        else
        {
            WriteEquipment(setPieces);
        }

        var height = Math.Max(_y + Margin, isEquipment ? icon.Bottom + Margin : PlainSize.Y);
        _spacing.Y = Math.Min(1, (Screen.Height - LineStep) / (height - LineStep));
        Size = new Vector2(Math.Max(PlainSize.X, MathF.Ceiling(_right + Margin)), Math.Min(height, Screen.Height));
    }

    /// <summary>The size of a frame that holds all of it.</summary>
    public Vector2 Size { get; }

    /// <summary>Cuts a description into the lines of a tip.</summary>
    public static List<string> RemarkLines(string remark, int shortest = 5) =>
        LineBreaker.Break(remark, Package.Skin(RemarkSkin).Label, RemarkWidth, shortest);

    /// <summary>Cuts an effect text into the lines of a tip.</summary>
    public static List<string> EffectLines(string effect, int shortest = 5) =>
        LineBreaker.Break(effect, Package.Skin(HeadingSkin).Label, EffectWidth, shortest);

    /// <summary>Whether it is still true of a cell. One that is filled anew from its row gets a new list of attributes.</summary>
    public bool Describes(Items cell) => cell == _item && !cell.IsEmpty && _content == (cell.id, cell.item_attribute);

    public void Draw(Vector2 corner)
    {
        foreach (var (area, picture) in _pictures)
        {
            Gui.Picture(new Rect(corner + area.Position * _spacing, area.Size), picture);
        }

        foreach (var (at, text, style, color) in _texts)
        {
            Gui.Label(new Rect(Vector2.Round(corner + at * _spacing), default), text, style, color);
        }
    }

    void WritePlain(float titleStep)
    {
        Put(_item.item_name, NameSkin);
        EndTitle(titleStep);
        Paragraph(RemarkLines(_item.remark), RemarkSkin);
        _y += 6;
        WriteEffect();
        if (_item is { itemstat: ItemStat.baoshi, qh_level.Length: > 0 })
        {
            Line($"等级：{Enhancement}", HeadingSkin);
        }
    }

    void WriteGoods()
    {
        Put(_item.item_name, NameSkin);
        EndTitle(54);
        Paragraph(RemarkLines(_item.remark), RemarkSkin);
        Line($"【装备等级】：{_item.item_level}", HeadingSkin);
    }

    void WriteEffect()
    {
        if (_item.effect.Length > 0)
        {
            Paragraph(EffectLines(_item.effect), HeadingSkin);
        }
    }

    /// <summary>Adds the mark of a bound or locked item, clear of a long title, and moves below the title.</summary>
    void EndTitle(float step)
    {
        if (_item.cansell == Bound)
        {
            Put("绑定", SpecialSkin, new Vector2(Math.Max(530, _right + 10) - TextLeft, 10 - _y));
        }
        else if (_item.cansell == Locked)
        {
            var area = new Rect(Math.Max(580, _right + 10), 10, 32, 32);
            _pictures.Add((area, Package.Picture("mainUI/效果/lock")));
            _right = area.Right - 12;
        }

        _y += step;
    }

    void Paragraph(List<string> lines, string skin, Vector2 offset = default)
    {
        foreach (var line in lines)
        {
            Put(line, skin, offset);
            _y += LineStep;
        }
    }

    void Line(string text, string skin, float indent = 0, float step = LineStep)
    {
        Put(text, skin, new Vector2(indent, 0));
        _y += step;
    }

    /// <summary>Adds a text on the current line and answers its width.</summary>
    float Put(string text, string skin, Vector2 offset = default, Rgba? color = null)
    {
        var style = Package.Skin(skin).Label;
        var at = new Vector2(TextLeft, _y) + offset;
        var width = Gui.Measure(text, style).X;
        _texts.Add((at, text, style, color ?? style.Color));
        _right = Math.Max(_right, at.X + width);
        return width;
    }
}
