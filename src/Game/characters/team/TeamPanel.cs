using Layout = Cloudroad.Game.TeamPanelLayout;

namespace Cloudroad.Game;

/// <summary>The formation window. A member picked in one of its lists hangs on the pointer until a slot takes it.</summary>
public sealed class TeamPanel : Window
{
    /// <summary>The ten slots, in order.</summary>
    public readonly List<PetSelect> rolePanelList = [];

    readonly bagBtn _petTab, _partnerTab;
    readonly PetListPanel _pets;
    readonly RoleListPanel _characters;
    readonly IdlePreview _pickedFigure = new();

    public TeamPanel(myGame game) : base(game, "TeamPanel", Layout.Start, Layout.Background, Layout.Close)
    {
        (_petTab, _partnerTab) = (new bagBtn(game, "宠物"), new bagBtn(game, "伙伴"));
        (_pets, _characters) = (new PetListPanel(game, Layout.List.Size), new RoleListPanel(game, Layout.List.Size));
        _petTab.OnClick += Bag_OnClick;
        _partnerTab.OnClick += Bag_OnClick;
        _pets.OnClick += Petlistpanel1_OnClick;
        _characters.OnClick += Petlistpanel2_OnClick;
        PetHelp.Removed += Forget;
        Bag_OnClick(_petTab.po);
    }

    /// <summary>The pet or character that is picked and not yet placed.</summary>
    public Pet? selectPet { get; set; }

    protected override bool PressDrags => base.PressDrags && !Layout.List.Contains(LocalPointer);

    /// <summary>Builds the slots from the save.</summary>
    public void initRolePanel()
    {
        rolePanelList.Clear();
        if (Save.getIt() is not null)
        {
            rolePanelList.AddRange(Enumerable.Range(1, team.Slots).Select(slot => new PetSelect(game, this, slot)));
            FollowSave();
        }
    }

    /// <summary>Has every slot show what its row holds now.</summary>
    public void FollowSave()
    {
        if (Save.getIt() is { } save)
        {
            rolePanelList.ForEach(slot => slot.Follow(Formation.RowOf(save, slot.index)));
        }
    }

    /// <summary>Shows the list of a tab.</summary>
    public void Bag_OnClick(string name)
    {
        if (name == _petTab.po || name == _partnerTab.po)
        {
            // A pick from the list that goes out of sight is let go.
            var switching = (name == _petTab.po) != _pets.isVisble;
            selectPet = switching ? null : selectPet;
            _pets.isVisble = _petTab.isactive = name == _petTab.po;
            _characters.isVisble = _partnerTab.isactive = name == _partnerTab.po;
        }
    }

    /// <summary>Picks a pet.</summary>
    public void Petlistpanel1_OnClick(Pet oid, object? obj) => selectPet = oid;

    /// <summary>Picks a character.</summary>
    public void Petlistpanel2_OnClick(Role oid, object? obj) => selectPet = oid;

    protected override void UpdateContent()
    {
        _petTab.update();
        _partnerTab.update();
        _pets.Update();
        _characters.Update();
        rolePanelList.ForEach(static slot => slot.update());
    }

    protected override void DrawContent()
    {
        _petTab.draw(At(Layout.PetTab));
        _partnerTab.draw(At(Layout.PartnerTab));

        // The band marks the pick, and goes with it.
        _pets.selectPet = selectPet is null ? -1 : game.mainScreen.petpanel.petList.IndexOf(selectPet);
        _characters.selectPet = selectPet is Role character ? game.mainScreen.rolepanel.rolelist.IndexOf(character) : -1;
        _pets.Draw(At(Layout.List.Position));
        _characters.Draw(At(Layout.List.Position));
        foreach (var slot in rolePanelList)
        {
            slot.Draw(Corner);
        }

        if (selectPet is not null)
        {
            _pickedFigure.DrawInLine(selectPet, game.mosPoint);
        }
    }

    protected override void OnClosed() => selectPet = null;

    void Forget(Pet gone)
    {
        selectPet = selectPet == gone ? null : selectPet;
        FollowSave();
    }
}
