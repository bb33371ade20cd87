using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>A look-up takes the first row of a name, and stacks merge by name, so a second row would be shadowed.</summary>
sealed class UniqueNameRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content)
    {
        var data = content.Data;
        ItemRow[] items =
        [
            .. data.item_wupin, .. data.item_yaopin, .. data.item_pengreng, .. data.item_baoshi, .. data.item_yueqi,
            .. data.item_wuqi, .. data.item_zhangbei, .. data.item_lingshi, .. data.bb_zhangbei,
        ];

        // A pet skill may be listed again to make its book more common, as long as the rows agree.
        var petSkills = data.bb_skill.DistinctBy(skill => (skill.name, skill.info, skill.image, skill.isact, skill.po));
        return
        [
            .. Repeats(items, row => row.name),
            .. Repeats(petSkills, row => row.name),
            .. Repeats(data.role_skill, row => row.skillname),
            .. Repeats(data.role_tfskill, row => row.skillname),
            .. Repeats(data.pet_zizhi, row => row.pet),
            .. Repeats(data.pet_sys, row => row.petname),
            .. Repeats(data.pet_sys_by, row => row.petname),
            .. Repeats(data.wuqi_sys, row => row.name),
            .. Repeats(data.npc_sys, row => row.name),
            .. Repeats(data.zbcclist, row => row.remark),
            .. Repeats(data.jfshoplist, row => row.name),
            .. Repeats(data.ch, row => row.name),
        ];

        IEnumerable<Fault> Repeats<T>(IEnumerable<T> rows, Func<T, string> name) where T : TableRow =>
            rows.GroupBy(name).SelectMany(same => same.Skip(1)).Select(row => content.At(row, $"the name {name(row)} is taken"));
    }
}
