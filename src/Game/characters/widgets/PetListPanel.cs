namespace Cloudroad.Game;

/// <summary>The owned pets by name, with page buttons.</summary>
public sealed class PetListPanel(myGame game, Vector2 size) : ScrollList<Pet>(game, size, pageButtons: true)
{
    protected override IReadOnlyList<Pet> Items => game.mainScreen.petpanel.petList;

    protected override string? TextOf(Pet item) => item.remarkname;
}
