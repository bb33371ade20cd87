using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>Nobody arrives inside a portal, which would send them on at once.</summary>
sealed class ArrivalRule : IContentRule
{
    public IEnumerable<Fault> Check(CheckedContent content)
    {
        var arrivals = Arrival.All(content).ToLookup(arrival => arrival.Map);
        return
            from portal in content.Portals
            where Cells.TryPoint(portal.despoint, out _)
            from arrival in arrivals[portal.desname]
            where Trigger(portal).Contains(arrival.Point.X * 2, arrival.Point.Y * 2)
            select content.At(portal, $"the portal from {portal.desname} to {portal.souname} covers the {arrival.Use}");
    }

    /// <summary>In design pixels. A door stands on its point, a portal lies around it.</summary>
    static SKRect Trigger(mapJump portal)
    {
        var at = Cells.Point(portal.despoint);
        return portal is maphouseJump ? SKRect.Create(at.X - 17, at.Y - 70, 34, 70) : SKRect.Create(at.X - 92, at.Y - 32, 184, 64);
    }
}
