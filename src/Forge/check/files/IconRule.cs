/*
 * Builds the picture path of each item, skill, talent and title from its row and lets
 * AssetFaults.Need report those that are missing. The path patterns differ by table, so they must
 * change together with the names of the files.
 */
namespace Cloudroad.Forge.Check;

/// <summary>Every item, skill, talent and title has its picture.</summary>
sealed class IconRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content)
    {
        var data = content.Data;
        // These tables share one pattern, the folder in mulu and then the name; equipment is filed
        // by type and level instead.
        Game.ItemRow[] plain =
            [.. data.item_wupin, .. data.item_yaopin, .. data.item_pengreng, .. data.item_baoshi, .. data.item_yueqi, .. data.item_lingshi];
        string[] icons =
        [
            .. plain.Select(item => $"item/{item.mulu}/{item.name}0000"),
            .. data.item_wuqi.Select(piece => $"item/武器/{piece.type}/{piece.lev}{piece.name}0000"),
            .. data.item_zhangbei.Select(piece => $"item/装备/{piece.type}/{piece.lev}{piece.name}0000"),
            .. data.bb_zhangbei.Select(piece => $"item/BB装备/{piece.type}/{piece.lev:000}_{piece.name}0000"),
            .. data.bb_skill.Select(skill => $"Skill/{skill.image}"),
            .. data.role_skill.Select(skill => $"Skill/{skill.skillname}"),
            .. data.role_tfskill.Select(talent => $"Assets/res/天赋/{talent.skillname}.png"),
        ];
        // An icon counts as a single frame, so only its existence is tested. A title's strip must
        // also divide into num columns, and a num of 0 is a fault.
        return
        [
            .. icons.SelectMany(path => content.Need(path)),
            .. data.ch.SelectMany(title => content.Need($"Assets/res/称号/{title.name}.png", title.num)),
        ];
    }
}
