using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>Somebody can use each weapon and each piece of armour, and a weapon is drawn as what it is.</summary>
sealed class WielderRule : IContentRule
{
    static readonly string[] Roles =
        [.. PlayableRole.All.Select(role => role.Name)];

    /// <summary>Weapons of this level have no overlay, so their names are free.</summary>
    const int UndrawnLevel = 160;

    public IEnumerable<Fault> Check(CheckedContent content)
    {
        foreach (var weapon in content.Data.item_wuqi)
        {
            foreach (var stranger in Cells.Names(weapon.role).Except(Roles))
            {
                yield return content.At(weapon, $"there is no role {stranger}");
            }

            var drawnAsSabre = FightRole.IsSabre(weapon.name);
            if ((weapon.type == "刀" && !drawnAsSabre) || (weapon.type == "剑" && weapon.lev < UndrawnLevel && !weapon.name.EndsWith('剑')))
            {
                yield return content.At(weapon, $"the name must end in {weapon.type}, or it is drawn as another weapon");
            }
        }

        foreach (var piece in content.Data.item_zhangbei.Where(piece => piece is { type: "铠甲" or "头盔", role: not ("1" or "2") }))
        {
            yield return content.At(piece, "role must be 1 or 2, or it fits nobody");
        }
    }
}
