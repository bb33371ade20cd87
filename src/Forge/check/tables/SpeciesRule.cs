/*
 * Runs each species through Faults, which yields plain messages, and Check ties them to the
 * species' row. The checks do not stop at the first fault, so one species can yield several.
 * Skills are looked up in bb_skill and figures in pet_sys, both by name.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>A species has a growth, skills that exist, and a figure.</summary>
sealed class SpeciesRule : IContentRule
{
    /// <summary>
    /// IdRangeRule uses this as the end of the patrol range, and IsEnemy counts each id up to it as
    /// an enemy.
    /// </summary>
    public const int LastPatrolId = 79;
    const int SkillCells = 12;

    /// <summary>An enemy that cast one of these would help the player.</summary>
    static readonly string[] FriendlyOnly = ["神佑复生", "杨柳甘露", "还阳术", "三花聚顶"];

    public IEnumerable<Fault> Check(CheckedContent content) =>
        content.Data.pet_zizhi.SelectMany(species => Faults(species, content.Data).Select(fault => content.At(species, fault)));

    static IEnumerable<string> Faults(pet_zizhi species, sData data)
    {
        if (!float.TryParse(species.cz, out var growth) || growth <= 0)
        {
            yield return $"cz '{species.cz}' is not a positive number";
        }

        // A null cell means no skills and passes. Twelve skills pass and thirteen do not; a list
        // of A, B and A has 3 entries but 2 distinct ones, and is reported.
        var skills = species.skill?.Split('、') ?? [];
        if (skills.Length > SkillCells || skills.Distinct().Count() < skills.Length)
        {
            yield return $"a species has at most {SkillCells} skills, all different";
        }

        foreach (var unknown in skills.Except(data.bb_skill.Select(skill => skill.name)))
        {
            yield return $"there is no pet skill '{unknown}'";
        }

        // IsEnemy searches several tables, and runs only for a species that has one of these
        // skills.
        foreach (var skill in skills.Intersect(FriendlyOnly).Where(_ => IsEnemy(species, data)))
        {
            yield return $"{species.pet} fights as an enemy, so it cannot have {skill}";
        }

        // A figure is required and a variant is optional. The variant is compared only when there
        // is a figure to compare it with.
        if (data.pet_sys.Find(sprite => sprite.petname == species.pet) is not { } figure)
        {
            yield return $"no figure is painted for {species.pet}";
        }
        else if (data.pet_sys_by.Find(sprite => sprite.petname == species.pet) is { } variant
            && (variant.id, variant.dz) != (figure.id, figure.dz))
        {
            yield return $"the variant of {species.pet} must have the id and the idle cell of its ordinary figure";
        }
    }

    /// <summary>
    /// One of four signs is enough: an id in the patrol range, a map actor of that name whose
    /// pstyle is not NPC, an fbacter of that name, or a boss with that petname.
    /// </summary>
    static bool IsEnemy(pet_zizhi species, sData data) =>
        species.id <= LastPatrolId
        || data.mapacter.Exists(npc => npc.pstyle != "NPC" && npc.name == species.pet)
        || data.fbacter.Exists(actor => actor.name == species.pet)
        || data.afightbosslist.Exists(boss => boss.petname == species.pet);
}
