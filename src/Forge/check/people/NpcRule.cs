/*
 * Checks each row of mapacter by itself, in tests that do not depend on each other, so one NPC can
 * have several faults. Faults answers the texts and Check ties them to the row. Some tests hang on
 * the id or the map, so renumbering or moving an NPC can change what is asked of it.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>An NPC has a figure and a greeting that fits, and suits the part that its id or its map gives it.</summary>
sealed class NpcRule : IContentRule
{
    public const int LastParcelId = 110;
    const int FirstHuntId = 84;
    const int LastHuntId = 95;
    const int LongestGreeting = 52;

    public IEnumerable<Fault> Check(CheckedContent content) =>
        content.Data.mapacter.SelectMany(npc => Faults(npc, content).Select(fault => content.At(npc, fault)));

    static IEnumerable<string> Faults(mapacter npc, CheckedContent content)
    {
        // Pstyle NPC takes its figure from npc_sys; with any other pstyle the name must be that of
        // a species.
        if (npc.pstyle == "NPC" ? !content.Data.npc_sys.Exists(figure => figure.name == npc.name) : !content.IsSpecies(npc.name))
        {
            yield return $"there is no figure {npc.name} of pstyle {npc.pstyle}";
        }

        if (npc.image is not (0 or 1))
        {
            yield return "image must be 0 or 1";
        }

        // A greeting of 52 characters still fits, one of 53 does not.
        if (npc.message.Length > LongestGreeting)
        {
            yield return $"a greeting of more than {LongestGreeting} characters pushes the options out of the window";
        }

        if (npc.id <= LastParcelId && (npc.mapname == "无间炼狱" || npc.remark.AsSpan().ContainsAny('[', ']')))
        {
            yield return "a new-year parcel could not be delivered: the map is closed or the name holds a bracket";
        }

        var hunted = npc.id is >= FirstHuntId and <= LastHuntId;
        // Works both ways: id 90 with a name outside the list is a fault, and so is id 96 with a
        // name from it.
        if (hunted != NpcTalk.sl.Contains(npc.remark))
        {
            yield return $"ids {FirstHuntId}-{LastHuntId}, and no others, bear the names of the hunting targets";
        }

        if (hunted && !content.HasVariant(npc.name))
        {
            yield return $"a hunting target fights as a variant, and {npc.name} has none";
        }

        // The name must be in pet_zizhi with an n above 0, which is the price meant here.
        if (npc.mapname == "宠物公园" && !content.Data.pet_zizhi.Exists(species => species.pet == npc.name && species.n > 0))
        {
            yield return $"everyone in the pet park is for sale, and {npc.name} is no species with a price";
        }
    }
}
