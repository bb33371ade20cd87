/*
 * Lists the id ranges that are drawn from and reports each id in them that has no row. Some bounds
 * are borrowed from SpeciesRule, SkillRule and NpcRule, so a change there moves the range here.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>The ranges from which the code draws an id at random have no gaps.</summary>
sealed class IdRangeRule : IContentRule
{
    /// <summary>
    /// Both ends belong to the range. The two ranges of bb_skill are separate, so ids 87 to 92 may
    /// be missing.
    /// </summary>
    static readonly (string Table, int First, int Last, string Use)[] Ranges =
    [
        (nameof(sData.pet_zizhi), 1, SpeciesRule.LastPatrolId, "faction patrols"),
        (nameof(sData.pet_sys), 1, 142, "the pet-picture check"),
        (nameof(sData.bb_skill), 1, 86, "skill books"),
        (nameof(sData.bb_skill), SkillRule.FirstGoldenId, SkillRule.LastGoldenId, "golden books"),
        (nameof(sData.mapacter), 1, NpcRule.LastParcelId, "the new-year task"),
        (nameof(sData.zbcclist), 1, 14, "heirloom prizes"),
    ];

    /// <summary>
    /// The + 1 takes in the last id: 3 to 5 makes three numbers, and Except leaves those that no
    /// row has. The table must be known to TableSchema, or this throws.
    /// </summary>
    public IEnumerable<Fault> Check(CheckedContent content) =>
        from range in Ranges
        let present = TableSchema.Find(range.Table)!.Rows(content.Data).Select(row => row.id)
        from id in Enumerable.Range(range.First, range.Last - range.First + 1).Except(present)
        select content.In(range.Table, $"id {id} is missing, and {range.First}-{range.Last} are drawn for {range.Use}");
}
