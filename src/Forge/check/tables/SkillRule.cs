/*
 * Compares the skills the battle rules know with the rows of role_skill and bb_skill in both
 * directions: first needed skills without a row, then rows that are unknown or aimed otherwise.
 * Both sides are brought to the same text, a target number or "passive", so one comparison covers
 * active and passive skills. Golden books are checked last, against the faction skills.
 */
using System.Globalization;
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>
/// The tables hold the skills that the battle rules know, aimed as the rules expect: the rules never look at a target's
/// side, and an active skill that they do not know wastes the turn.
/// </summary>
sealed class SkillRule : IContentRule
{
    /// <summary>
    /// IdRangeRule demands a row for each id between these two bounds, so moving one changes both
    /// checks.
    /// </summary>
    public const int FirstGoldenId = 93;
    public const int LastGoldenId = 162;

    public IEnumerable<Fault> Check(CheckedContent content)
    {
        var data = content.Data;
        // A need without a target stands for a passive skill. The same table and name may be
        // needed only once, or ToDictionary throws.
        var known = content.Needs.Of<SkillNeed>()
            .ToDictionary(skill => (skill.Table, skill.Name), skill => skill.Target?.ToString(CultureInfo.InvariantCulture) ?? "passive");
        List<(string Table, TableRow Row, string Name, string Target)> rows =
        [
            .. data.role_skill.Select(row => (nameof(sData.role_skill), row, row.skillname, Target(row.isact, row.at))),
            .. data.bb_skill.Select(row => (nameof(sData.bb_skill), row, row.name, Target(row.isact, row.po))),
        ];
        // The table counts here: a skill needed in bb_skill is missing even if role_skill has one
        // of that name.
        foreach (var (table, name) in known.Keys.Except(rows.Select(row => (row.Table, row.Name))))
        {
            yield return content.In(table, $"the game needs the skill {name}");
        }

        foreach (var (table, row, name, target) in rows)
        {
            // A pet skill without an entry of its own is judged by the entry of the faction skill
            // of the same name.
            if ((known.GetValueOrDefault((table, name)) ?? known.GetValueOrDefault((nameof(sData.role_skill), name))) is not { } expected)
            {
                yield return content.At(row, $"the battle rules know no skill {name}");
            }
            else if (target != expected)
            {
                yield return content.At(row, $"the target of {name} must be {expected}, not {target}");
            }
        }

        foreach (var book in data.bb_skill.Where(skill => skill.id is >= FirstGoldenId and <= LastGoldenId))
        {
            if (!data.role_skill.Exists(skill => skill.skillname == book.name))
            {
                yield return content.At(book, $"a golden book teaches a faction skill, and {book.name} is none");
            }
        }
    }

    /// <summary>
    /// An inactive row's target is ignored: inactive with 3 gives "passive", active with 3 gives
    /// "3".
    /// </summary>
    static string Target(bool active, int target) => active ? $"{target}" : "passive";
}
