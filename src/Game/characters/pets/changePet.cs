using Layout = Cloudroad.Game.changePetLayout;

namespace Cloudroad.Game;

/// <summary>The pet workshop. It holds either two pets, to refine or to star up, or one pet and an item to use on it.</summary>
public sealed class changePet : Window
{
    /// <summary>Accepted, but it has no effect.</summary>
    const string Lodestone = "吸附石";

    /// <summary>The roster's list.</summary>
    public readonly PetListPanel petlistpanel;

    /// <summary>The picker of the item.</summary>
    public readonly ItemCollectPanel itemCollec;

    readonly ChosenItem _item = new();
    readonly Picture? _blockedMark = Package.Picture("mainUI/UI/0046");
    readonly Style _nameStyle = Package.Skin("labfont/attlab_t_skyblue").Label.Copy();

    public changePet(myGame game) : base(game, "changePet", Layout.Start, Layout.Background, Layout.Close)
    {
        _nameStyle.Align = Align.Center;
        petlistpanel = new PetListPanel(game, Layout.List.Size) { selectPet = -1 };
        petlistpanel.OnClick += Petlistpanel_OnClick;
        itemCollec = new ItemCollectPanel(game) { isgo = true };
        itemCollec.actItemString.AddRange([ItemNames.SkillBook, PetWorkshop.Dew, PetWorkshop.SuperDew, Lodestone, ItemNames.GoldenBook]);
        itemCollec.OnClick += ItemCollec_OnClick;
        PetHelp.Removed += Forget;
    }

    /// <summary>The pet that is worked on.</summary>
    public selectPet? sp1 { get; private set; }

    /// <summary>The pet that is given up.</summary>
    public selectPet? sp2 { get; private set; }

    /// <summary>The bag cell of the chosen item, while it still holds that item.</summary>
    public Items? selitem => _item.Item;

    protected override bool RightClickCloses => base.RightClickCloses && !itemCollec.mouse_item_enter;

    protected override bool PressDrags => base.PressDrags && !petlistpanel.Bounds.Contains(game.mosPoint);

    /// <summary>Puts a pet on the stand that is free for it.</summary>
    public void Petlistpanel_OnClick(Pet oid, object? obj)
    {
        if (sp2 is not null)
        {
            Refusal.Tell("每次炼妖只能选取两只召唤兽!");
        }
        else if (sp1 is null || selitem is not null)
        {
            sp1 = new selectPet(oid);
        }
        else if (sp1.pet != oid)
        {
            sp2 = new selectPet(oid);
        }
    }

    /// <summary>Chooses an item, unless there are two pets.</summary>
    public void ItemCollec_OnClick(Items oid, object obj)
    {
        if (sp2 is null)
        {
            Choose(oid);
        }
    }

    /// <summary>Refines the two pets.</summary>
    public void lianyao()
    {
        if (sp1 is not null && sp2 is not null && PetWorkshop.Refine(game, sp1.pet, sp2.pet))
        {
            Clear();
        }
    }

    /// <summary>Teaches the pet the skill of the chosen book.</summary>
    public void dashu()
    {
        if (sp1 is not null && selitem is not null && PetWorkshop.Teach(sp1.pet, selitem))
        {
            Choose(null);
        }
    }

    /// <summary>Rebirth. What is left of the stack stays chosen, for another try.</summary>
    public void chongsheng()
    {
        if (sp1 is not null && selitem is not null && PetWorkshop.Rebirth(sp1.pet, selitem))
        {
            DropItemIfGone();
        }
    }

    /// <summary>Gives up the second pet for a star on the first.</summary>
    public void shengxing() => PetWorkshop.StarUp(game, sp1?.pet, sp2?.pet);

    protected override void UpdateWhileOpen()
    {
        DropItemIfGone();
        sp1?.Figure.Advance();
        sp2?.Figure.Advance();
    }

    protected override void UpdateContent()
    {
        petlistpanel.Update();
        itemCollec.Update();
    }

    protected override void Dismiss()
    {
        base.Dismiss();
        Clear();
    }

    protected override void DrawContent()
    {
        DrawButtons();
        DrawStand(sp2, Layout.SecondFeet);
        DrawStand(sp1, Layout.FirstFeet);
        petlistpanel.Draw(At(Layout.List.Position));
        itemCollec.Location = At(Layout.Picker);
        itemCollec.Draw();
        if (selitem is not null)
        {
            (selitem.location, selitem.visble) = (At(Layout.Item), true);
            selitem.Draw();
            Gui.Picture(At(Layout.SecondBlocked), _blockedMark);
        }
        else if (sp2 is not null)
        {
            Gui.Picture(At(Layout.ItemBlocked), _blockedMark);
        }
    }

    void DrawButtons()
    {
        var style = game.mainScreen.buttonsty2;
        if (Button(Layout.Refine, "炼妖", style))
        {
            Work();
        }

        if (Button(Layout.Clear, "清空", style))
        {
            Clear();
        }

        if (Button(Layout.StarUp, "升星", style))
        {
            shengxing();
        }
    }

    void DrawStand(selectPet? stand, Vector2 feet)
    {
        if (stand is not null)
        {
            stand.Figure.DrawFacing(stand.pet, At(feet));
            FittedText.Draw(At(feet + Layout.NamePlate.Center), stand.pet.remarkname, _nameStyle, Layout.NamePlate.Width - 16);
        }
    }

    void Work()
    {
        if (sp1 is null || selitem is null)
        {
            lianyao();
            return;
        }

        switch (selitem.item_name)
        {
            case ItemNames.SkillBook:
            case ItemNames.GoldenBook when sp1.pet.name == "剑侠客":
                dashu();
                break;
            case PetWorkshop.Dew or PetWorkshop.SuperDew:
                chongsheng();
                break;
            case Lodestone when sp1.pet.by == PetHelp.Variant:
                break;
            default:
                Refusal.Tell("请正确使用！");
                break;
        }
    }

    void Choose(Items? item)
    {
        _item.Item = item;
        itemCollec.delItem.Clear();
        if (item is not null)
        {
            itemCollec.delItem.Add(item.id);
        }
    }

    /// <summary>Shows the cell in the picker again once it no longer holds the chosen item: used up, moved or replaced.</summary>
    void DropItemIfGone()
    {
        if (selitem is null && itemCollec.delItem.Count > 0)
        {
            Choose(null);
        }
    }

    void Clear()
    {
        sp1 = sp2 = null;
        petlistpanel.selectPet = -1;
        Choose(null);
    }

    void Forget(Pet gone)
    {
        petlistpanel.selectPet = -1;
        if (sp1?.pet == gone)
        {
            sp1 = sp2 = null;
        }
        else if (sp2?.pet == gone)
        {
            sp2 = null;
        }
    }
}
