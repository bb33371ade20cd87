namespace Cloudroad.Game;

/// <summary>The medicine picker: the first six medicines of the bag. They are the bag's own items and take their own clicks.</summary>
public sealed class itemPanel(myGame game)
{
    /// <summary>The picker is shown.</summary>
    public bool showThis;
    /// <summary>The medicines shown.</summary>
    public readonly List<Items> itemlist = [];
    /// <summary>The chosen medicine.</summary>
    public Items? select;

    readonly Picture? back = Package.Picture("mainUI/UI/daojup");
    readonly Picture? shade = Package.Picture("mainUI/UI/skills");

    /// <summary>Lists the medicines and shows the picker. A medicine that was chosen is dropped.</summary>
    public void setItem()
    {
        if (select != null)
        {
            game.fightdeal.ClearChoice();
        }

        itemlist.Clear();
        itemlist.AddRange(game.mainScreen.itembag.itemlist
            .Where(item => item.itemstat == ItemStat.yaopin && !item.IsEmpty).Take(BattleLayout.PickerCells));
        showThis = true;
    }

    public void Hide()
    {
        if (showThis)
        {
            game.itemtooltip.showthis = false;
        }

        showThis = false;
    }

    /// <summary>Chooses a medicine, or goes back to attacking when it is the chosen one.</summary>
    public void setData(Items oid)
    {
        var cancel = select == oid;
        game.fightdeal.ClearChoice();
        myGame.messageInfo.setInfo(cancel ? "取消药品，当前为普通攻击" : $"选中药品：[{oid.item_name}]，再次点击取消");
        if (cancel)
        {
            return;
        }

        game.fightdeal.SetTargeting(MouseType.Magic, enemies: false);
        select = oid;
    }

    public void Update()
    {
        for (var i = 0; showThis && i < itemlist.Count; i++)
        {
            var item = itemlist[i];
            (item.visble, item.isControlItem, item.fightitemP, item.location) = (true, false, this, Cell(i).Position);
            item.Update();
        }
    }

    public void Draw()
    {
        if (!showThis)
        {
            return;
        }

        Gui.Picture(BattleLayout.MedicinePicker, back);
        for (var i = 0; i < itemlist.Count; i++)
        {
            var cell = Cell(i);
            Gui.Picture(cell, itemlist[i].itemsourse);
            itemlist[i].DrawCount(cell.Position);
            if (itemlist[i] == select)
            {
                Gui.Picture(new Rect(cell.X - 6, cell.Y - 6, 90, 90), shade);
            }
        }
    }

    static Rect Cell(int index) => BattleLayout.MedicineCell(index).Offset(BattleLayout.MedicinePicker.Position);
}
