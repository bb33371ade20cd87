/*
 * Turns the pointer's place and clicks into actions on one cell, once a tick. The click flags are
 * static and shared, so the cell that takes a click clears it, lest another cell act on it too.
 * Left clicks come before hovering, because picking an item up changes whether the cell counts as
 * hovered. The item being carried is held in the bag's select_item, through which the cell clicked
 * first and the cell clicked next work together.
 */
namespace Cloudroad.Game;

public partial class Items
{
    /// <summary>
    /// Narrows left clicks only; hovering and right clicks use the full side even in battle.
    /// </summary>
    const float BattleEntrySide = 80;

    /// <summary>The pointer is over the cell.</summary>
    public bool mouseenter;

    readonly gtTool _glowTick = new(8), _hoverTick = new(8);
    /// <summary>
    /// Frame numbers that drawing reads: eindex runs from 0 to 27, selectint is 0 or 1.
    /// </summary>
    int eindex, selectint;

    bool IsBattleEntry => fightitemP is not null && Static_info.isfight;

    bool IsBagOrSlot => !isControlItem && !isShop && !isbbzb && !IsBattleEntry;

    /// <summary>The input step; the owning window calls it once a tick.</summary>
    public void Update()
    {
        if (!visble)
        {
            return;
        }

        if (_glowTick.CheckTime())
        {
            eindex = (eindex + 1) % GlowFrames;
        }

        if (myGame.left_clickOne && IsUnderPointer(IsBattleEntry ? BattleEntrySide : Side))
        {
            TakeLeftClick();
        }

        // Read after the left click, so a cell whose item was just picked up counts as left in
        // this same tick.
        var hovered = !dragItemflg && IsUnderPointer(Side);
        if (hovered && !IsEmpty && myGame.right_clickOne)
        {
            myGame.right_clickOne = false;
            hovered = TakeRightClick();
        }

        if (hovered)
        {
            Hover();
        }
        else
        {
            Leave();
        }
    }

    bool IsUnderPointer(float side) => new Rect(location, new Vector2(side)).Contains(game.mosPoint);

    void HideToolTip() => game.itemtooltip.showthis = false;

    /// <summary>
    /// The flag is cleared inside each branch, not up front, so a click that no branch takes stays
    /// for others.
    /// </summary>
    void TakeLeftClick()
    {
        if (isControlItem || isShop)
        {
            myGame.left_clickOne = false;
            itemCollectPanel?.setData(this);
            shopItemCollect?.setData(this);
            HideToolTip();
        }
        else if (IsBattleEntry && itemstat == ItemStat.yaopin)
        {
            myGame.left_clickOne = false;
            fightitemP!.setData(this);
            HideToolTip();
        }
        else if (IsBagOrSlot && !Static_info.isfight && roleItem is not null && game.itemtooltip.checkclick())
        {
            myGame.left_clickOne = false;
            roleItem.CancelDrag();
            PickUpOrDrop(roleItem);
        }
    }

    /// <summary>
    /// An iszb of 1 marks a worn slot and 0 a bag cell. Pairs not listed, such as a worn piece
    /// dropped on a filled bag cell, change nothing here.
    /// </summary>
    void PickUpOrDrop(ItemBag bag)
    {
        var carried = bag.select_item;
        if (carried is null)
        {
            dragItemflg = !IsEmpty;
            bag.select_item = IsEmpty ? null : this;
        }
        else if (carried == this)
        {
            EndCarrying();
        }
        else if (iszb == 1 && carried is { iszb: 0, itemstat: ItemStat.wuqi or ItemStat.zhangbei or ItemStat.lingshi })
        {
            chagezbItem(carried);
        }
        else if (iszb == 0 && carried.iszb == 1 && IsEmpty)
        {
            TakeOff(carried);
        }
        else if (iszb == 0 && carried.iszb == 0)
        {
            chageItem();
        }
    }

    /// <summary>Answers whether the tool tip may stay.</summary>
    bool TakeRightClick()
    {
        if (isControlItem && itemCollectPanel is not null)
        {
            itemCollectPanel.setData(this);
        }
        else if (isShop)
        {
            shopItemCollect?.setData(this);
        }
        else if (!isbbzb)
        {
            // Hovering goes on after a use and tests for emptiness again, so a cell that the use
            // empties hides its tool tip.
            UseItem.Use(game, this);
            return true;
        }
        HideToolTip();
        return false;
    }

    void Hover()
    {
        if (_hoverTick.CheckTime())
        {
            selectint = 1 - selectint;
        }

        mouseenter = true;
        if (!IsEmpty)
        {
            game.itemtooltip.setInfo(this);
        }
        else if (game.itemtooltip.item == this)
        {
            // Hides the tool tip only if it shows this cell's item, so that of another cell
            // survives.
            HideToolTip();
        }
    }

    /// <summary>
    /// Runs on each tick without hovering, not just once as the pointer goes.
    /// </summary>
    void Leave()
    {
        mouseenter = false;
        game.itemtooltip.Leave(this);
    }
}
