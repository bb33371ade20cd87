/*
 * Sorts clicked items into two slots, the piece in First and the gem in Second, and on the button
 * hands both to Gems.Inlay.
 */
namespace Cloudroad.Game;

/// <summary>The gem inlay window.</summary>
public sealed class change_XqBaoshi : CraftWindow
{
    public change_XqBaoshi(myGame game) : base(game, "change_XqBaoshi", CraftLayout.Inlay) =>
        itemCollectPanel.actItemStat.AddRange([ItemStat.wuqi, ItemStat.baoshi, ItemStat.zhangbei]);

    /// <summary>The weapon or piece of armour.</summary>
    public Items? selectWuqi => First.Item;

    /// <summary>The gem.</summary>
    public Items? selectBaoShi => Second.Item;

    /// <summary>
    /// Hangs on the piece alone: a gem without a piece gives null.
    /// </summary>
    protected override long? Cost => selectWuqi is null ? null : Gems.InlayPrice;

    /// <summary>Sets the gem into the piece.</summary>
    public void xbaoshi()
    {
        // With a slot empty or Gems.Inlay answering false, both slots keep their items.
        if (selectWuqi is { } piece && selectBaoShi is { } gem && Gems.Inlay(piece, gem))
        {
            EmptySlots();
        }
    }

    public override void itemCollectPanel_OnClick(Items oid, object obj)
    {
        // Asked first, so whatever counts as a gem goes to Second, whatever its itemstat.
        if (Gems.IsGem(oid))
        {
            Second.Item = oid;
        }
        else if (oid.itemstat is ItemStat.wuqi or ItemStat.zhangbei)
        {
            First.Item = oid;
        }
        else
        {
            Refusal.Tell("需要装备或者宝石！");
        }
    }

    protected override void DrawControls()
    {
        if (WorkButton("镶嵌"))
        {
            xbaoshi();
        }
    }
}
