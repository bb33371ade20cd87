using Cloudroad.Game;
using NetTopologySuite.Geometries;

namespace Cloudroad.Forge.Check;

/// <summary>
/// The hero arrives on walkable ground and can get into every portal and near every actor. That the ground is all of one piece
/// is the business of <see cref="MeshRule"/>.
/// </summary>
sealed class ReachRule : IContentRule
{
    /// <summary>In map pixels. A boss farther off than this never shows itself.</summary>
    const double NearEnough = 100;

    public IEnumerable<Fault> Check(CheckedContent content)
    {
        var grounds = ReadMesh.All(content).Where(mesh => mesh.Triangles.Count > 0)
            .ToDictionary(mesh => mesh.Map, mesh => mesh.Shapes());
        var data = content.Data;
        List<(TableRow Row, string Map, string Cell)> actors =
        [
            .. data.mapacter.Concat<ActorRow>(data.fbacter).Select(actor => (actor, actor.mapname, actor.mappoint)),
            .. data.afightbosslist.Select(boss => (boss, boss.mapname, boss.loc)),
        ];
        return
        [
            .. from arrival in Arrival.All(content)
               where Gap(arrival.Map, new Point(ReadMesh.At(arrival.Point))) > 0
               select new Fault(
                   $"map {arrival.Map}", $"the {arrival.Use} at {Cells.PointText(arrival.Point)} is off the walkable ground"),
            .. from portal in content.Portals
               where Cells.TryPoint(portal.despoint, out _) && Gap(portal.desname, TriggerOf(portal)) > 0
               select content.At(portal, $"the portal from {portal.desname} to {portal.souname} cannot be walked into"),
            .. from actor in actors
               where Cells.TryPoint(actor.Cell, out var point) && Gap(actor.Map, new Point(ReadMesh.At(point))) >= NearEnough
               select content.At(actor.Row, $"{actor.Cell} is far from the walkable ground of {actor.Map}"),
        ];

        // A missing or empty mesh is told by other rules.
        double Gap(string map, Geometry place) => grounds.TryGetValue(map, out var ground) ? ground.Distance(place) : 0;
    }

    /// <summary>In map pixels, less a rim: ground that only touches the trigger is not enough.</summary>
    static Geometry TriggerOf(mapJump portal)
    {
        var trigger = MapJump.TriggerOf(portal).Inflate(-4, -4);
        var (from, to) = (MapSpace.ToMap(trigger.Position), MapSpace.ToMap(trigger.Position + trigger.Size));
        return GeometryFactory.Default.ToGeometry(new Envelope(ReadMesh.At(from), ReadMesh.At(to)));
    }
}
