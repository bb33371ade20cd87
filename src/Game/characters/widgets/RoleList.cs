/*
 * Supplies ScrollList with the characters from friendlist, their names and the drawing of a row,
 * in which isz decides how the portrait is tinted.
 */
namespace Cloudroad.Game;

/// <summary>The party's characters with their portraits.</summary>
public sealed class RoleList(myGame game, Vector2 size) : ScrollList<Role>(game, size, rowHeight: 74)
{
    static readonly Rgba Dimmed = new(0.2f, 0.2f, 0.2f, 0.5f);

    /// <summary>The characters shown; the owner sets it to the roster.</summary>
    public List<Role> friendlist = [];

    readonly Style _dimmedName = new() { FontSize = 30, Color = Rgba.Hex(0) };

    protected override IReadOnlyList<Role> Items => friendlist;

    protected override string? TextOf(Role item) => item.remarkname;

    protected override void DrawRow(Role item, Rect row, bool selected, bool hovered)
    {
        var style = hovered ? plab1 : plab2;
        if (selected)
        {
            Gui.Picture(row with { Width = 240 }, Band);
            // Selection overrides the hover style; in an unselected row, isz other than 1 dims
            // only the portrait.
            style = item.isz == 1 ? plab1 : _dimmedName;
        }

        Gui.Picture(new Rect(row.X, row.Y + 2, 70, 70), Portraits.Of(item.name), item.isz == 1 ? Rgba.Neutral : Dimmed);
        // Starts 10 past the portrait's 70, and the 90 taken off leaves 10 free at the row's right
        // end.
        FittedText.Draw(row.Position + new Vector2(80, 19), TextOf(item), style, row.Width - 90);
    }
}
