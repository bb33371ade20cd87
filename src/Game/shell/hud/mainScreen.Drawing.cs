/*
 * Draws the HUD from back to front: plates, status icons and tool tip, then outside battle the
 * bottom bar, then the windows of the open-panel stack, and the coordinate recorder on top. The
 * order of the calls decides what covers what. Drawing also handles input, since DrawButtons runs
 * the actions of pressed buttons. Nothing is drawn during loading or login.
 */
using Layout = Cloudroad.Game.mainScreenLayout;

namespace Cloudroad.Game;

public sealed partial class mainScreen
{
    readonly Picture? _placePlate = Package.Picture(Layout.PlacePlatePicture);
    readonly Picture? _partyPlate = Package.Picture(Layout.PartyPlatePicture);
    readonly Picture? _bottomBar = Package.Picture(Layout.BottomBarPicture);
    readonly Picture? _health = Package.Picture(Layout.HealthPicture);
    readonly Picture? _mana = Package.Picture(Layout.ManaPicture);
    readonly Picture? _rage = Package.Picture(Layout.RagePicture);
    readonly Picture? _experience = Package.Picture(Layout.ExperiencePicture);
    readonly Style _placeStyle = Package.Skin("guiskin/mapnf").Label;
    readonly Style _positionStyle = Package.Skin("guiskin/maploc").Label;
    /// <summary>
    /// The numbers are not padded: 09:05:03 reads 9:5:3.
    /// </summary>
    readonly Derived<DateTime, string> _clockText = new(static time => $"{time.Hour}:{time.Minute}:{time.Second}");
    readonly StatusIcons _statusIcons;

    /// <summary>The stack as it stood when drawing began: a window's buttons open and close others meanwhile.</summary>
    readonly List<FormPop.small_form> _drawOrder = [];

    public void Draw()
    {
        if (IsHidden)
        {
            return;
        }

        DrawPlace();
        DrawParty();
        _statusIcons.Draw();
        roleToolTip.Draw();
        if (!Static_info.isfight)
        {
            Gui.Picture(Layout.BottomBar, _bottomBar);
            DrawButtons();
        }

        // Copied after DrawButtons, so a change that a press there makes to the stack shows in
        // this same pass.
        _drawOrder.Clear();
        _drawOrder.AddRange(FormPop.st);
        foreach (var form in _drawOrder)
        {
            drawChildForm(form.formname);
        }

        flyMappoint.Draw();
    }

    void DrawPlace()
    {
        Gui.Picture(Layout.PlacePlate, _placePlate);
        if (Static_info.mapName.Length > 0)
        {
            // Ten map units make one shown unit, and the casts below cut off the fraction: 1667
            // reads 166.
            var position = _game.HeroPosition / 10;
            Gui.Label(Layout.MapName, Static_info.mapName, _placeStyle);
            Gui.Label(Layout.Time, _clockText.Of(_game.time), _placeStyle);
            var text = NumberText.Of("x:", (int)position.X, ",y:", (int)position.Y);
            FittedText.Draw(Layout.Position.Position, text, _positionStyle, Layout.Position.Width);
        }
    }

    void DrawParty()
    {
        Gui.Picture(Layout.PartyPlate, _partyPlate);
        Gui.Picture(Layout.PetHealth, _health);
        Gui.Picture(Layout.PetMana, _mana);
        Gui.Picture(Layout.PetExperience, _experience);
        // Without a role the plate and the pet's pictures are still drawn, but the character's
        // bars and portrait are left out.
        if (rolepanel.role is { } role)
        {
            // The cast comes before the division so that whole numbers keep their fraction: 50 of
            // 200 gives 0.25, not 0.
            DrawHelp.DrawBar(Layout.Health, _health, (float)role.currentHP / role.HP);
            DrawHelp.DrawBar(Layout.Mana, _mana, (float)role.currentMP / role.MP);
            Gui.Picture(Layout.Rage, _rage);
            DrawHelp.DrawBar(Layout.Experience, _experience, (float)role.Experience / role.levelup_exp);
            Gui.Picture(Layout.Portrait, Portraits.Of(role.name));
        }
    }
}
