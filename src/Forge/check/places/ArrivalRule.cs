/*
 * Compares each portal's trigger with all arrivals on the map where the portal stands. Arrivals
 * are in map pixels and are converted to scene coordinates before the test.
 */
using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>Nobody arrives inside a portal, which would send them on at once.</summary>
sealed class ArrivalRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content)
    {
        // A lookup answers an empty sequence for a map without arrivals, where a dictionary would
        // throw.
        var arrivals = Arrival.All(content).ToLookup(arrival => arrival.Map);
        return
            from portal in content.Portals
            where Cells.TryPoint(portal.despoint, out _)
            from arrival in arrivals[portal.desname]
            where MapJump.TriggerOf(portal).Contains(MapSpace.ToScene(arrival.Point))
            select content.At(portal, $"the portal from {portal.desname} to {portal.souname} covers the {arrival.Use}");
    }
}
