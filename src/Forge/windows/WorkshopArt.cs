/*
 * Paints the backgrounds of the workshop hub and of three crafting windows. The hub has a painter
 * of its own, while the crafting windows share Craft, which draws the common slots, fields and
 * captions and then runs a callback for what differs. Positions that the game also uses come from
 * the layout classes; the court and its scenery are fixed numbers.
 */
using Cloudroad.Engine;
using Cloudroad.Game;
using Hub = Cloudroad.Game.changeMainPanelLayout;

namespace Cloudroad.Forge.Windows;

/// <summary>The workshop hub and its three crafting windows.</summary>
sealed class WorkshopArt : IWindowArt
{
    /// <summary>The painted court in which the lion sits.</summary>
    static readonly Rect Court = new(22, 57, 236, 230);

    public IEnumerable<Piece> Pieces(Sources sources) =>
    [
        Piece.Window(Hub.Background, Hub.Start.Size, "仙灵工坊", HubWindow),
        Craft(CraftLayout.Forging, "装备打造", "指南书", "精铁", "强化打造耗十倍精铁，成品更佳", canvas => canvas.Well(CraftLayout.ForgingLevel)),
        Craft(CraftLayout.Inlay, "宝石镶嵌", "装备", "宝石", "装备须有空槽，镶入后不可取出", canvas => GemNote(canvas, "一槽一石")),
        Craft(CraftLayout.Merge, "宝石合成", "主石", "辅石", "同名同级的两颗，合为高一级", canvas => GemNote(canvas, "必定成功")),
    ];

    static void HubWindow(SKCanvas canvas)
    {
        canvas.Inset(Court, frame =>
        {
            var mist = Palette.Jade.Mix(Palette.Paper, 0.7f);
            // The sky reaches full mist 50 above the court's foot, at y 237, behind the terrace.
            canvas.Gradient(frame, new(0, Court.Y), new(0, Court.Bottom - 50), Palette.Indigo.Mix(Palette.Azurite, 0.6f), mist);
            canvas.Glow(new(Court.Center.X - 10, 170), 130, 120, Palette.Gold.Lit(0.6f).Faded(0.7f));
            canvas.CloudScroll(new Vector2(62, 92), 0.8f, 0.8f, Palette.Gold, Palette.Paper);
            canvas.CloudScroll(new Vector2(226, 104), -0.7f, 0.7f, Palette.Gold, Palette.Paper);
            // The outline runs past the court on three sides, to x 16 and 270 and y 292 against
            // 22, 258 and 287, so only its curved top edge shows within the picture.
            using var terrace = Curves.Svg("M16 246 C80 222 200 220 270 240 V292 H16 Z");
            canvas.Gradient(terrace, new(0, 224), new(0, 290), Palette.Jade.Lit(0.15f), Palette.Malachite);
        });
        canvas.Fields(Hub.Name, Hub.Level, Hub.Deaths, Hub.Progress);
    }

    /// <summary>
    /// The content callback runs last and so paints over the shared parts; a change here reaches
    /// all three crafting windows.
    /// </summary>
    static Piece Craft(CraftLayout layout, string title, string first, string second, string rule, Action<SKCanvas> content) =>
        Piece.Window(layout.Background, CraftLayout.Size, title, canvas =>
        {
            Slot(canvas, CraftLayout.FirstSlot, first);
            Slot(canvas, CraftLayout.SecondSlot, second);
            canvas.Fields(CraftLayout.Cost, CraftLayout.Money);
            canvas.Caption(rule, new Vector2(CraftLayout.Money.Area.Right, 198), size: 21);
            canvas.Caption("点选行囊中的材料", new Vector2(170, 754), SKTextAlign.Center, 22);
            content(canvas);
        });

    static void Slot(SKCanvas canvas, Vector2 corner, string caption)
    {
        var cell = new Rect(corner, new Vector2(ItemCellLayout.Side));
        // Centred on the cell across, but level with the cost field, so both slot captions share
        // that field's line.
        canvas.Caption(caption, new Vector2(cell.Center.X, CraftLayout.Cost.Area.Center.Y), SKTextAlign.Center);
        canvas.Cells(corner, 1, 1);
    }

    static void GemNote(SKCanvas canvas, string text) =>
        canvas.Heading(text, new Vector2(CraftLayout.Work.X / 2 + 2, CraftLayout.Work.Center.Y + 6), 270);
}
