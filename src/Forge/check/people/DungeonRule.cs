/*
 * Cuts the actors into dungeons by the id ranges of the DungeonNeeds and checks each chain in
 * order of id. Check looks at the ids and at actors outside all ranges; Faults looks at one
 * actor's map, action and figure. Only the last actor of a chain may, and must, carry END.
 */
using System.Text.RegularExpressions;
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>A dungeon is an unbroken chain of actors on one map, which ends with its last actor and no sooner.</summary>
sealed partial class DungeonRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content)
    {
        // Starts with all actors and loses those of each dungeon's range, so what is left after
        // the loop belongs to none.
        var strays = content.Data.fbacter.ToHashSet();
        foreach (var dungeon in content.Needs.Of<DungeonNeed>())
        {
            var (first, last) = (dungeon.First, dungeon.Last);
            var chain = content.Data.fbacter.Where(actor => actor.id >= first && actor.id <= last).OrderBy(actor => actor.id).ToList();
            strays.ExceptWith(chain);
            // From 10 on, the ids 10, 11, 12 end at 10 + 3 - 1 = 12. Without 11 the last id is
            // still 12, but two actors should end at 11. The test for an empty chain must come
            // first, as chain[^1] would throw.
            if (chain.Count == 0 || chain[^1].id != first + chain.Count - 1)
            {
                yield return content.In(nameof(sData.fbacter), $"the ids of {dungeon.Name} must run from {first} without a gap");
            }

            foreach (var actor in chain)
            {
                foreach (var fault in Faults(actor, dungeon.Map, actor == chain[^1], content))
                {
                    yield return content.At(actor, fault);
                }
            }
        }

        foreach (var actor in strays)
        {
            yield return content.At(actor, $"the id {actor.id} belongs to no dungeon");
        }
    }

    static IEnumerable<string> Faults(fubenacter actor, string map, bool isLast, CheckedContent content)
    {
        if (actor.mapname != map)
        {
            yield return $"this dungeon lies on {map}";
        }

        // For example x:50-3 suits an actor within the chain and x:50-END the last one. The level
        // has one to three digits.
        if (Step().Match(actor.action1 ?? "") is not { Success: true } step || step.Groups["end"].Success != isLast)
        {
            yield return $"action1 must be prefix:level-{(isLast ? "END" : "stage")}";
        }

        // The family in tt decides which table must know the name; an unknown family counts as
        // having no figure.
        var drawn = actor.tt switch
        {
            "NPC" => content.Data.npc_sys.Exists(figure => figure.name == actor.name),
            "BB" => content.IsSpecies(actor.name),
            "BY" => content.IsSpecies(actor.name) && content.HasVariant(actor.name),
            _ => false,
        };
        if (!drawn)
        {
            yield return $"there is no figure {actor.name} of the family {actor.tt}";
        }
    }

    [GeneratedRegex("^[^:-]*:[0-9]{1,3}-([0-9]+|(?<end>END))$")]
    private static partial Regex Step();
}
