/*
 * Goes through the maps that are the home of a faction and looks up the skills, the master and the
 * challenge that belong to it. Afterwards it compares the names of all chief disciples, wherever
 * they stand.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>A faction has six skills, a master, and on its home map a chief disciple who can be challenged.</summary>
sealed class FactionRule : IContentRule
{
    const int Skills = 6;

    public IEnumerable<Fault> Check(CheckedContent content)
    {
        var data = content.Data;
        var disciples = data.mapacter.FindAll(npc => npc.doname == "首席大弟子");
        foreach (var home in content.Needs.Of<MapNeed>().Where(map => map.Faction.Length > 0))
        {
            var (faction, map) = (home.Faction, home.Name);
            // The pattern keeps the count for the message while testing it, so too many skills are
            // a fault as well as too few.
            if (data.role_skill.Count(skill => skill.mname == faction) is var count and not Skills)
            {
                yield return content.In(nameof(sData.role_skill), $"{faction} has {count} skills instead of {Skills}");
            }

            if (!data.mapacter.Exists(npc => npc.doname == "掌门" && npc.meipai == faction))
            {
                yield return content.In(nameof(sData.mapacter), $"{faction} has no 掌门");
            }

            // The disciple is found by the map and not by meipai, so one who stands elsewhere does
            // not count for the faction.
            if (!disciples.Exists(npc => npc.mapname == map && DialogueOption.Of(npc).Any(option => option.Key == "menpai_fight")))
            {
                yield return content.In(nameof(sData.mapacter), $"no 首席大弟子 on {map} offers menpai_fight");
            }
        }

        // The first of a name is left alone: three disciples of one name give two faults.
        foreach (var twin in disciples.GroupBy(npc => npc.name).SelectMany(same => same.Skip(1)))
        {
            yield return content.At(twin, $"the prize is found by the disciple's name, and another is called {twin.name}");
        }
    }
}
