using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>The hero can get to every map, and can leave it again on foot.</summary>
sealed class TravelRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content)
    {
        var portals = content.Portals.ToLookup(portal => portal.desname, portal => portal.souname);
        var rides = content.Options.Where(option => option.Destination is not null)
            .ToLookup(option => option.Npc.mapname, option => option.Destination!.Value.Map);

        // A faction's teleport serves only its members, so it is no way in for a newcomer.
        var maps = content.Needs.Of<MapNeed>();
        var entries = maps.Where(map => map.Entry is not (MapEntry.None or MapEntry.Faction)).Select(map => map.Name);
        var reached = Reach.From(entries, map => portals[map].Concat(rides[map]));
        var start = maps.First(map => map.Entry == MapEntry.Start).Name;
        var ways = content.Portals.ToLookup(portal => portal.souname, portal => portal.desname);
        var leadHome = Reach.From([start], map => ways[map]);
        return
        [
            .. content.Maps.Except(reached).Select(map => new Fault($"map {map}", "no portal or dialogue leads there")),
            .. content.Maps.Except(leadHome).Select(map => new Fault($"map {map}", $"no chain of portals leads from there to {start}")),
        ];
    }
}
