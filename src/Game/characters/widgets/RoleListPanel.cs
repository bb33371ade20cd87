namespace Cloudroad.Game;

/// <summary>The party's characters by name, with page buttons.</summary>
public sealed class RoleListPanel(myGame game, Vector2 size) : ScrollList<Role>(game, size, pageButtons: true)
{
    protected override IReadOnlyList<Role> Items => game.mainScreen.rolepanel.rolelist;

    protected override string? TextOf(Role item) => item.remarkname;
}
