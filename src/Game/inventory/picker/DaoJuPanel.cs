using Layout = Cloudroad.Game.ItemPickerLayout;

namespace Cloudroad.Game;

/// <summary>A window round the picker's first page, for choosing an item for a character or a pet. Its host updates and draws it.</summary>
public sealed class DaoJuPanel : Window
{
    /// <summary>The grid, on which the host lists what it accepts.</summary>
    public readonly ItemCollectPanel itemCollectPanel;

    readonly Style _headingStyle = Package.Skin("labfont/fumo").Label;
    string _heading = "";

    public DaoJuPanel(myGame game) : base(game, "", Layout.Start, Layout.Background, Layout.Close)
    {
        itemCollectPanel = new ItemCollectPanel(game, At(Layout.Block.Position));
        itemCollectPanel.OnClick += itemCollectPanel_OnClick;
    }

    public delegate void DeClick(Items oid, object obj);

    /// <summary>An accepted item was picked. The window stays open.</summary>
    public event DeClick? OnClick;

    /// <summary>Whether the window is open.</summary>
    public bool showThis => isVisble;

    /// <summary>The name of the one whom the item is for.</summary>
    public string select { get; private set; } = "";

    protected override bool RightClickCloses => base.RightClickCloses && !itemCollectPanel.mouse_item_enter;

    /// <summary>Opens the window for the character or pet of this name.</summary>
    public void setdata(string sel)
    {
        (select, _heading) = (sel, sel.Length > 0 ? "当前选中：" + sel : "");
        Open();
    }

    public void itemCollectPanel_OnClick(Items oid, object obj) => OnClick?.Invoke(oid, obj);

    /// <summary>The per-frame step, to run before the host's own: no click falls through to the host.</summary>
    public void Update() => UpdateOnTop();

    protected override void UpdateContent() => itemCollectPanel.Update();

    protected override void DrawContent()
    {
        Label(Layout.Heading, _heading, _headingStyle);
        itemCollectPanel.Location = At(Layout.Block.Position);
        itemCollectPanel.Draw();
    }

    protected override void OnClosed() => select = "";
}
