/*
 * Turns short text plans into points, polygons, generated meshes and seekers, so that tests can
 * state their ground in one line.
 */
using Cloudroad.Game.NavMesh;

namespace Cloudroad.Game.Tests;

/// <summary>Small meshes, made from outlines written as "x,y x,y ...".</summary>
static class Meshes
{
    public static List<Vector2> Points(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(point => point.Split(','))
            .Select(parts => new Vector2(float.Parse(parts[0]), float.Parse(parts[1])))];

    /// <summary>
    /// Single throws unless the text holds exactly one point.
    /// </summary>
    public static Vector2 Point(string text) => Points(text).Single();

    public static Polygon Outline(string text) => new(Points(text));

    /// <summary>Outlines are parted by "|", the frame first, and groups by "||".</summary>
    public static List<Triangle> Of(string plan)
    {
        List<Triangle> all = [];
        // The counter runs on through the groups, so an id stays equal to the triangle's index in
        // the joined list.
        var id = 0;
        foreach (var (group, outlines) in plan.Split("||").Index())
        {
            List<Triangle> made = [];
            // A plan that the generator refuses fails the test here, before an incomplete mesh can
            // mislead a later check.
            Assert.Equal(NavResCode.Success,
                new NavMeshGen().CreateNavMesh([.. outlines.Split('|').Select(Outline)], ref id, group, ref made));
            all.AddRange(made);
        }

        return all;
    }

    public static Seeker SeekerOn(List<Triangle> mesh) =>
        new() { NavMeshData = mesh.ConvertAll(triangle => triangle.CloneNavTriangle()) };
}
