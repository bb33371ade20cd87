/*
 * Checks a list of triangles for what walking on it depends on and returns the faults as text.
 * Faults inspects the triangles singly through FaultsOf and, only if that finds nothing, counts
 * how many can be reached from triangle 0. Area also serves MeshBuilder, which compares the sum
 * with the area of the outline.
 */
using Cloudroad.Game.NavMesh;

namespace Cloudroad.Forge.Maps;

/// <summary>What the path search takes for granted in a mesh.</summary>
public static class MeshAudit
{
    /// <summary>Positive for a triangle that is wound as the game expects.</summary>
    public static double Area(Triangle triangle)
    {
        Vector2 u = triangle.GetPoint(1) - triangle.GetPoint(0), v = triangle.GetPoint(2) - triangle.GetPoint(0);
        // Half the cross product, its sign telling the winding: (0,0), (0,2), (2,0) gives 2 and
        // the reverse order -2. Casting before multiplying keeps each product exact.
        return ((double)u.Y * v.X - (double)u.X * v.Y) / 2;
    }

    /// <summary>Nothing, when the triangles are numbered, wound and linked properly and a walker can reach every one.</summary>
    public static IEnumerable<string> Faults(IReadOnlyList<Triangle> triangles)
    {
        // Gathered before the reachability count, which uses neighbour numbers as indexes and
        // would fail on one outside the list.
        List<string> faults = [.. triangles.SelectMany((_, id) => FaultsOf(id, triangles))];
        if (triangles.Count == 0)
        {
            faults.Add("it has no triangles");
        }
        else if (faults.Count == 0 && triangles.Count - CountReachable(triangles) is var cutOff and > 0)
        {
            faults.Add($"{cutOff} triangles cannot be reached from the first");
        }

        return faults;
    }

    static IEnumerable<string> FaultsOf(int id, IReadOnlyList<Triangle> triangles)
    {
        var triangle = triangles[id];
        var name = $"triangle {id} at {triangle.GetCenter():F0}";
        if (triangle.GetID() != id)
        {
            yield return $"{name} bears the id {triangle.GetID()}";
        }

        if (Area(triangle) <= 0)
        {
            yield return $"{name} is flat or wound the wrong way";
        }

        foreach (var side in Enumerable.Range(0, 3).Where(side => triangle.GetNeighbor(side) != -1))
        {
            // An index outside the list gives null here rather than an exception. The link must
            // hold both ways: this triangle finds the neighbour at this very side, and the
            // neighbour finds this id among its own.
            var neighbor = triangles.ElementAtOrDefault(triangle.GetNeighbor(side));
            if (neighbor == null || triangle.GetNeighborWall(neighbor) != side || neighbor.GetWallIndex(id) == -1)
            {
                yield return $"{name} does not share side {side} with its neighbour";
            }
            else if (triangle.GetSide(side).GetLength() < Seeker.NarrowestPassage || neighbor.GetGroupID() != triangle.GetGroupID())
            {
                yield return $"{name} is closed to walkers at side {side}";
            }
        }
    }

    static int CountReachable(IReadOnlyList<Triangle> triangles)
    {
        HashSet<int> reached = [0];
        Stack<int> pending = new([0]);
        while (pending.TryPop(out var id))
        {
            // Add answers false for a triangle already seen, so each is pushed once and the loop
            // ends even where links form a ring.
            foreach (var neighbor in triangles[id].m_vecNeighbors.Where(neighbor => neighbor != -1 && reached.Add(neighbor)))
            {
                pending.Push(neighbor);
            }
        }

        return reached.Count;
    }
}
