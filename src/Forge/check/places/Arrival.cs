using Cloudroad.Game;

namespace Cloudroad.Forge.Check;

/// <summary>A point, in map pixels, at which the game puts somebody down.</summary>
public sealed record Arrival(string Map, Vector2 Point, string Use)
{
    /// <summary>Those fixed in the code, those of the portals and those of the dialogue options.</summary>
    public static IEnumerable<Arrival> All(CheckedContent content) =>
    [
        .. content.Needs.Of<PointNeed>().Select(need => new Arrival(need.Map, need.Point, need.Use)),
        .. content.Portals.Where(portal => Cells.TryPoint(portal.soupoint, out _))
            .Select(portal => new Arrival(portal.souname, Cells.Point(portal.soupoint) / 2, $"arrival from {portal.desname}")),
        .. from option in content.Options
           let destination = option.Destination
           where destination is not null
           select new Arrival(destination.Value.Map, destination.Value.Point, $"arrival by {option.Npc.remark}"),
    ];
}
