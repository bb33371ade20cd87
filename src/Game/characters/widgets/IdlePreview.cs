namespace Cloudroad.Game;

/// <summary>A character or a pet standing by in a window. One whose species has no pictures draws nothing.</summary>
/// <param name="pause">The number of steps that pass between two frames.</param>
public sealed class IdlePreview(int pause = 3)
{
    const int CharacterRows = 4;
    const int FacingViewer = 0, PetFacingAway = 1, CharacterFacingAway = 2;

    // Keyed on the looks and not on the member, because a rebirth turns a variant into a common pet.
    readonly Derived<(string Name, bool IsRole, bool IsVariant, Vector3 Tint), SpriteSheet> _sheet =
        new(static looks => Load(looks.Name, looks.IsRole, looks.IsVariant).Tinted(looks.Tint));

    readonly Footing _footing = new();
    readonly gtTool _tick = new(pause);
    int _frame;

    /// <summary>The per-frame step.</summary>
    public void Advance() => _frame += _tick.CheckTime() ? 1 : 0;

    /// <summary>At full size, on its shadow.</summary>
    public void DrawFacing(Pet member, Vector2 feet)
    {
        _footing.DrawShadow(feet);
        SheetOf(member).Draw(feet, _frame, FacingViewer);
    }

    /// <summary>At half size and from behind, as it stands in battle.</summary>
    public void DrawInLine(Pet member, Vector2 feet, Rgba? tint = null) =>
        SheetOf(member).Draw(feet, _frame, member.isrole ? CharacterFacingAway : PetFacingAway, scale: 1, tint);

    static SpriteSheet Load(string name, bool isRole, bool isVariant)
    {
        var data = dtData.getIt();
        if (isRole)
        {
            return data?.role_sys.Find(row => row.rolename == name) is { } role
                ? SpriteSheet.FromCell(ActionSheets.OfCharacter(name, wqState.dz), role.dz, CharacterRows)
                : SpriteSheet.None;
        }

        IEnumerable<pet_sys>? family = isVariant ? data?.pet_sys_by : data?.pet_sys;
        return ActionSheets.Idle(family?.FirstOrDefault(row => row.petname == name), isVariant);
    }

    SpriteSheet SheetOf(Pet member) => _sheet.Of((member.name, member.isrole, member.by == PetHelp.Variant, member.vcolor));
}
