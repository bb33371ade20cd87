using Layout = Cloudroad.Game.petPanelLayout;

namespace Cloudroad.Game;

/// <summary>The pet window, and the owner of the pet roster.</summary>
public sealed partial class petPanel : MemberWindow
{
    /// <summary>The roster, in the order of the save's rows.</summary>
    public readonly List<Pet> petList = [];

    /// <summary>The roster's list.</summary>
    public readonly PetListPanel petlistpanel;

    /// <summary>The picker of items to use on the selected pet.</summary>
    public readonly DaoJuPanel daojuPanel;

    readonly IdlePreview _figure = new();

    public petPanel(myGame ms) : base(ms, "petPanel", Layout.Start, Layout.Background, Layout.Close, Layout.Points)
    {
        petlistpanel = new PetListPanel(ms, Layout.List.Size);
        petlistpanel.OnClick += Petlistpanel_OnClick;
        daojuPanel = new DaoJuPanel(ms);
        daojuPanel.itemCollectPanel.actItemStat.AddRange([ItemStat.BBzhangbei, ItemStat.pengreng, ItemStat.yaopin]);
        daojuPanel.itemCollectPanel.actItemString.AddRange(
            ["彩果", "七彩果", "攻击元宵", "防御元宵", "体力元宵", "法力元宵", "速度元宵", PetItems.ResetFruit]);
        daojuPanel.OnClick += DaojuPanel_OnClick;
        PetHelp.Removed += Forget;
    }

    /// <summary>The selected pet.</summary>
    public Pet? selectPet { get; private set; }

    /// <summary>Whether the aptitudes, gear and skills are unfolded.</summary>
    public bool showzizhi { get; private set; }

    protected override Pet? Selected => selectPet;

    protected override bool RightClickCloses => !daojuPanel.showThis && base.RightClickCloses;

    protected override bool PressDrags =>
        !daojuPanel.showThis && !petlistpanel.Bounds.Contains(game.mosPoint)
        && (base.PressDrags || (showzizhi && Layout.AptitudeFrame.Contains(LocalPointer)));

    /// <summary>Builds the roster, at the first load of a run.</summary>
    public void initpet(SaveList sav)
    {
        if (dtData.getIt() is not { } data)
        {
            return;
        }

        foreach (var row in sav.petlist)
        {
            var pet = PetHelp.petconTopet(game, row, data);
            PetItems.LoadGear(pet, sav, data);
            pet.isfriend = true;
            petList.Add(pet);
        }

        initpanel();
    }

    /// <summary>Selects the first pet, unless one is selected.</summary>
    public void initpanel() => Petlistpanel_OnClick(selectPet ?? petList.FirstOrDefault(), null);

    /// <summary>Selects a pet. Unconfirmed points stay on the one selected before.</summary>
    public void Petlistpanel_OnClick(Pet? oid, object? obj)
    {
        if (oid is not null)
        {
            selectPet = oid;
            petlistpanel.Select(petList.IndexOf(oid));
            setinitpet();
        }
    }

    /// <summary>Looks up the selected pet's save row, below whose values no point can be taken back.</summary>
    public void setinitpet() => BindPoints();

    /// <summary>Saves the points spent on the selected pet.</summary>
    public void changsx() => ConfirmPoints();

    /// <summary>A pet's score.</summary>
    public int getpingfen(Pet p) => Aptitude.Score(p);

    /// <summary>Uses the picked item on the selected pet.</summary>
    public void DaojuPanel_OnClick(Items oid, object obj)
    {
        if (selectPet is not null)
        {
            PetItems.Use(selectPet, oid);
        }
    }

    protected override void UpdateWhileOpen()
    {
        // The skill under the pointer, if there still is one, asks for its tip again in this frame.
        game.skilltooltip.showthis = false;
        _figure.Advance();
        if (selectPet is null && petList.Count > 0)
        {
            initpanel();
        }
    }

    protected override void UpdateContent()
    {
        if (daojuPanel.showThis)
        {
            daojuPanel.Update();
            return;
        }

        PointButtons.Update();
        petlistpanel.Update();
        if (selectPet is null)
        {
            return;
        }

        // A click on an empty row moves the list's band but selects nobody.
        petlistpanel.selectPet = petList.IndexOf(selectPet);
        if (showzizhi)
        {
            UpdateAptitudeView(selectPet);
        }
    }

    protected override void OnClosed()
    {
        daojuPanel.Close();
        game.skilltooltip.showthis = false;
    }

    static void UpdateAptitudeView(Pet pet)
    {
        foreach (var piece in pet.zblist.Values)
        {
            piece.Update();
        }

        foreach (var skill in pet.skillList)
        {
            skill.Update();
        }
    }

    void AskToRelease(Pet pet) =>
        game.messagebox.setInfo($"确定要放生宠物{pet.remarkname}【{pet.name}】吗？", messageBox.ReleasePet, Save.getIt()?.FindPet(pet.id));

    void Forget(Pet gone)
    {
        if (selectPet == gone)
        {
            selectPet = null;
            daojuPanel.Close();
            BindPoints();
        }

        initpanel();
    }
}
