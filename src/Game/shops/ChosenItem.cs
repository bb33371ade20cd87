namespace Cloudroad.Game;

/// <summary>An item picked from the bag. The choice lapses when the item leaves its cell, whatever lands there next.</summary>
public sealed class ChosenItem
{
    Items? _cell;
    (int Id, string Name) _picked;

    public Items? Item
    {
        // The name counts too, because the id of a removed item is given out again.
        get => _cell = _cell is not null && (_cell.id, _cell.item_name) == _picked ? _cell : null;
        set => (_cell, _picked) = (value, value is null ? default : (value.id, value.item_name));
    }
}
