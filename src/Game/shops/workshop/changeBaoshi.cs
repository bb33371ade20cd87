/*
 * Clicks in the bag picker fill two slots, and the button passes both gems to Gems.Merge, which
 * checks, charges and saves.
 */
namespace Cloudroad.Game;

/// <summary>The gem merge window.</summary>
public sealed class changeBaoshi : CraftWindow
{
    public changeBaoshi(myGame game) : base(game, "changeBaoshi", CraftLayout.Merge) =>
        itemCollectPanel.actItemStat.Add(ItemStat.baoshi);

    /// <summary>The gem that rises a level.</summary>
    public Items? select1 => First.Item;

    /// <summary>The gem that is used up.</summary>
    public Items? select2 => Second.Item;

    /// <summary>
    /// Two level 3 gems show 3 * 10000 = 30000.
    /// </summary>
    protected override long? Cost => select1 is { } gem && select2 is not null ? Gems.MergePrice(gem) : null;

    /// <summary>Merges the two gems.</summary>
    public void hecheng()
    {
        // A refused merge leaves both gems in their slots.
        if (select1 is { } kept && select2 is { } spent && Gems.Merge(kept, spent))
        {
            EmptySlots();
        }
    }

    public override void itemCollectPanel_OnClick(Items oid, object obj)
    {
        // The first slot fills first; with both full, another gem replaces the second.
        if (Gems.IsGem(oid) && oid != select1 && oid != select2)
        {
            (select1 is null ? First : Second).Item = oid;
        }
    }

    protected override void DrawControls()
    {
        if (WorkButton("合成"))
        {
            hecheng();
        }
    }
}
