using Layout = Cloudroad.Game.AutoattPanelLayout;

namespace Cloudroad.Game;

/// <summary>The window that edits the automatic point plan of one character or pet.</summary>
public sealed class AutoattPanel : Window
{
    readonly Style _countStyle = Package.Skin("labfont/taskname").Label, _selectionStyle = Package.Skin("labfont/attlab_m").Label;
    readonly Derived<string, string> _selection = new(static name => "当前选择：" + name);
    readonly PointButtons _buttons;

    public AutoattPanel(myGame game) : base(game, "AutoattPanel", Layout.Start, Layout.Background, Layout.Close)
    {
        _buttons = new PointButtons(Layout.Points, btn_OnClick);
        PetHelp.Removed += Forget;
    }

    /// <summary>The member whose plan is being edited.</summary>
    public Pet? select => Plan?.Member;

    PointPlan? Plan => _buttons.Pool as PointPlan;

    /// <summary>Loads a member's saved plan.</summary>
    public void setd(Pet pet) => _buttons.Pool = Save.getIt() is { } save ? new PointPlan(save, pet) : null;

    /// <summary>Adds a point to the edited plan, or takes one out.</summary>
    public void btn_OnClick(object oid, object obj) => _buttons.Press((CommandBtn)oid);

    /// <summary>Saves the edited plan.</summary>
    public void savatt() => Plan?.Store();

    protected override void UpdateContent() => _buttons.Update();

    protected override void DrawContent()
    {
        if (Button(Layout.Store, "保存", game.mainScreen.buttonsty2))
        {
            savatt();
        }

        _buttons.Draw(Corner);
        if (select is not null)
        {
            Label(Layout.Selection, _selection.Of(select.remarkname), _selectionStyle);
        }

        for (var i = 0; i < Trait.All.Length; i++)
        {
            Label(Layout.Counts[i].At, NumberText.Of(Plan?[Trait.All[i]] ?? 0), _countStyle);
        }
    }

    void Forget(Pet gone)
    {
        if (select == gone)
        {
            _buttons.Pool = null;
            Close();
        }
    }
}
