/*
 * Damages a small hand-made ground in one way per case and expects the mesh rules to name the
 * damage, or to say nothing where the case expects null. The test builds the mesh and its table
 * rows, lets the case's action change either, and then hands both to the rules as checked content.
 */
using Cloudroad.Engine;
using Cloudroad.Forge.Check;
using Cloudroad.Game;
using Cloudroad.Game.NavMesh;

namespace Cloudroad.Forge.Tests;

/// <summary>The rules that need a mesh, on a square of two triangles.</summary>
public sealed class MeshRuleTests
{
    const string Map = "试场";

    /// <summary>
    /// A null expects no fault at all, which guards the undamaged ground and the near side of a
    /// limit: a point at 299.100 passes and one at 300.100 is too far. The height of 1200 is chosen
    /// to exceed the picture's 1000.
    /// </summary>
    public static TheoryData<string?, Action<List<Triangle>, sData>> Cases => new()
    {
        { null, (_, _) => { } },
        { "bears the id", (mesh, _) => mesh[1].m_iID = 5 },
        { "wound the wrong way", (mesh, _) => Array.Reverse(mesh[0].m_vecPoints) },
        { "does not share side", (mesh, _) => Array.Fill(mesh[1].m_vecNeighbors, -1) },
        { "closed to walkers", (mesh, _) => mesh[1].m_iGroupID = 1 },
        { "cannot be reached", (mesh, _) => mesh.ForEach(triangle => Array.Fill(triangle.m_vecNeighbors, -1)) },
        { "beyond the picture", (mesh, _) => mesh[0].m_vecPoints[1].Y = 1200 },
        { "off the walkable ground", (_, data) => data.mapJump[0].soupoint = "420.100" },
        { "cannot be walked into", (_, data) => data.mapJump[0].despoint = "492.100" },
        { "far from the walkable ground", (_, data) => data.afightbosslist[0].loc = "300.100" },
        { "far from the walkable ground", (_, data) => data.mapacter = [new() { id = 1, mapname = Map, mappoint = "300.100" }] },
        { null, (_, data) => data.mapacter = [new() { id = 1, mapname = Map, mappoint = "299.100" }] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_fault_of_the_ground_is_named(string? expected, Action<List<Triangle>, sData> damage)
    {
        List<Triangle> mesh = [new(new(0, 0), new(0, 200), new(200, 200), 0, 0), new(new(0, 0), new(200, 200), new(200, 0), 1, 0)];
        // Side n starts at point n, so side 2 of the first triangle and side 0 of the second are
        // both the diagonal between (0,0) and (200,200). The links must be set both ways.
        mesh[0].SetNeighbor(2, 1);
        mesh[1].SetNeighbor(0, 0);
        var data = new sData
        {
            mapJump = [new() { id = 1, desname = Map, despoint = "480.100", souname = Map, soupoint = "400.300" }],
            afightbosslist = [new() { id = 1, mapname = Map, loc = "299.100" }],
        };
        damage(mesh, data);
        var picture = new AssetEntry($"Assets/map/{Map}/{Map}.png", "", Width: 1000, Height: 1000, Density: 1);
        var content = new CheckedContent(
            new Sources(Workspace.Find().Content),
            data,
            new Dictionary<string, AssetEntry> { [picture.Key] = picture },
            path => path.Contains(Map) ? NavMeshGen.ToBytes(mesh) : null);

        // The rules are picked by type name, so renaming one would silently empty this list: the
        // null cases would still pass and only the others would fail.
        var faults = ContentChecker.Rules.Where(rule => rule.GetType().Name is "MeshRule" or "ReachRule")
            .SelectMany(rule => rule.Check(content));

        Assert.True(
            expected is null ? !faults.Any() : faults.Any(fault => fault.Message.Contains(expected)), string.Join('\n', faults));
    }
}
