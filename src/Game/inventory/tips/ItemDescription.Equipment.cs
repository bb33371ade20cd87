/*
 * Lays out the tip of a piece of equipment that is not shop goods. The constructor calls
 * WriteEquipment once, and its steps write from top to bottom at the shared height _y, so the
 * order of the calls is the order on the screen. Put adds a text and widens _right but leaves _y
 * alone; the steps move _y themselves. The constructor then takes the tip's size from both.
 */
namespace Cloudroad.Game;

public sealed partial class ItemDescription
{
    const string TitleSkin = "labfont/itemtipname", BaseSkin = "labfont/itemtipf4", ExtraSkin = "labfont/itemtipf5";
    const string SocketSkin = "labfont/itemtipf6", ActiveSkin = "labfont/attlab_t_limegreen", IdleSkin = "labfont/attlab_t_gray";

    static readonly Rgba SetColor = Rgba.Hex(0x32cd32);

    /// <summary>The enhancement level of a piece, or the level of a gem.</summary>
    int Enhancement => MathHelp.Dnint(_item.qh_level);

    void WriteEquipment(int setPieces)
    {
        WriteTitle();
        // Has to follow the title, because the bound or locked mark is placed from _right, which
        // so far holds the title's extent only.
        EndTitle(54);
        Paragraph(RemarkLines(_item.remark), RemarkSkin);
        // A piece with tz text ends here: its extras get another heading, and the sections below
        // are not written.
        if (_item.tz.Length > 0)
        {
            WriteExtras("【套装属性】");
            return;
        }

        WriteEffect();
        WriteBase();
        WriteExtras("【附加属性】");
        _y += 8;
        WriteSockets();
        _y += 4;
        if (_item.fumo.Length > 0)
        {
            Line("【附魔效果】", HeadingSkin, step: 44);
            Line(_item.fumo, "labfont/fumo");
        }

        _y += 4;
        if (_item.texiao.Length > 0)
        {
            Line("特效：" + _item.texiao, SpecialSkin);
        }

        if (ItemNames.Legends.Contains(_item.item_name))
        {
            Line($"熟练度：{_item.exp}/{Enhancement * 1000 + 1000}", "labfont/itemtipf11");
        }

        WriteSet(setPieces);
        WriteInheritance();
    }

    void WriteTitle()
    {
        // The cc name comes before the other titles and returns early, so it shows no enhancement
        // level.
        if (_item.cc.Length > 0)
        {
            drawcc(_item.cc);
            return;
        }

        var (title, color) = _item switch
        {
            { taozhang_name.Length: > 0 } => ($"{_item.taozhang_name}の{_item.item_name}", SetColor),
            { tz.Length: > 0 } => (_item.tz, SetColor),
            _ => (_item.item_name, ItemToolTip.getNameColor(_item.item_attribute.Count)),
        };
        Put(_item.qh_level.Length > 0 ? $"{title}+{Enhancement}" : title, TitleSkin, color: color);
    }

    /// <summary>The name of an inheritance piece, whose first five characters each have a style of their own.</summary>
    void drawcc(string cc)
    {
        foreach (var (index, character) in cc.Index())
        {
            Put($"{character}", $"guiskin/t{Math.Min(index + 1, 5)}", new Vector2(50 * index, 0));
        }
    }

    void WriteBase()
    {
        Line("【基础属性】", HeadingSkin, step: 32);
        var width = Put(_item.item_jcAtt, BaseSkin, new Vector2(Indent, 0));
        // Only text with exactly one plus sign and a whole number after it gets a bonus: "x+120"
        // gives 120. The bonus starts 14 pixels after the base text, since 34 includes the indent
        // of 20.
        if (_item.qh_level.Length > 0 && _item.item_jcAtt.Split('+') is [_, var amount] && Cells.TryInt(amount, out var value))
        {
            Put($"(+{MathHelp.getQH_count(Enhancement, value)})", BaseSkin, new Vector2(34 + width, 0));
        }

        _y += 44;
    }

    void WriteExtras(string heading)
    {
        Line(heading, HeadingSkin);
        _item.item_attribute.ForEach(extra => Line(extra, ExtraSkin, Indent));
    }

    void WriteSockets()
    {
        if (_item.aocao > 0)
        {
            Line($"【孔位 {_item.aocaolist.Count}/{_item.aocao}】", HeadingSkin);
        }

        // Runs over the sockets, not the gems: with 3 sockets and 1 gem, the last two rows read as
        // empty.
        for (var socket = 0; socket < _item.aocao; socket++)
        {
            var gem = socket < _item.aocaolist.Count ? MathHelp.DnStr(_item.aocaolist[socket]) : null;
            _pictures.Add((new Rect(TextLeft, _y + 14, 18, 18), Package.Picture("Dat/UI图标/1122")));
            // The hyphen becomes a plus only for show; getBaoshiAtt needs it to split name from
            // level.
            Put(gem is null ? "空凹槽" : $"[{gem.Replace('-', '+')}]", SocketSkin, new Vector2(Indent, 4));
            Put(ItemToolTip.getBaoshiAtt(gem ?? ""), SocketSkin, new Vector2(180, 4));
            _y += LineStep;
        }
    }

    void WriteSet(int pieces)
    {
        var bonuses = taoZhang.gettaozhuang_shuxing(_item.taozhang_name);
        if (bonuses.Count > 0)
        {
            Line($"【套装 {pieces}/6】", HeadingSkin);
        }

        // With 3 pieces, the bonuses at index 0 and 1 are lit. A piece that is not worn comes with
        // 0, so all stay grey.
        foreach (var (index, bonus) in bonuses.Index())
        {
            // The first bonus takes two pieces.
            Line(bonus, index + 2 <= pieces ? ActiveSkin : IdleSkin, Indent);
        }
    }

    void WriteInheritance()
    {
        if (_item.cc.Length > 0 && dtData.getIt()?.zbcclist.Find(row => row.remark == _item.cc) is { } template)
        {
            // The offset moves the text to 18 pixels from the tip's left edge, as 248 - 230, to
            // make room for 600-pixel lines.
            Paragraph(LineBreaker.Break(template.info, Package.Skin(IdleSkin).Label, 600), IdleSkin, new Vector2(-230, 4));
        }
    }
}
