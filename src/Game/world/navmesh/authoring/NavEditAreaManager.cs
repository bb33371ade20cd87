/*
 * Keeps a map's outlines as groups of areas of points, and hands each edit down by index to the
 * group or area that carries it out. Lookups answer null for an index out of range, whereas edits
 * throw on a bad group or area index. Removals shift later indices down.
 */
namespace Cloudroad.Game.NavMesh;

/// <summary>All groups of outlines drawn over one map, addressed by index.</summary>
public sealed class NavEditAreaManager
{
    public const string EDITVERSION = "NAV_AREA_GROUP_001";

    public int m_iLastGroupID;
    public readonly List<NavEditAreaGroup> m_lstAreaGroup = [];

    public static NavEditAreaManager sInstance { get; } = new();

    public NavEditAreaGroup? GetGroup(int groupIndex) => m_lstAreaGroup.ElementAtOrDefault(groupIndex);

    public void AddGroup() => m_lstAreaGroup.Add(new NavEditAreaGroup());

    public void RemoveGroup(int groupindex)
    {
        m_lstAreaGroup[groupindex].Destroy();
        m_lstAreaGroup.RemoveAt(groupindex);
    }

    public void RemoveAllGroup()
    {
        m_lstAreaGroup.ForEach(group => group.Destroy());
        m_lstAreaGroup.Clear();
    }

    public NavEditArea? GetArea(int groupIndex, int areaIndex) => GetGroup(groupIndex)?.GetArea(areaIndex);

    /// <summary>
    /// Empties and replaces an existing frame at index 0; without one, the group's other areas each
    /// move up by one.
    /// </summary>
    public NavEditArea AddFrameArea(int groupIndex) => m_lstAreaGroup[groupIndex].CreateFrameArea();

    public NavEditArea AddNewArea(int groupIndex) => m_lstAreaGroup[groupIndex].CreateArea();

    public void RemoveArea(int groupIndex, int areaIndex) => m_lstAreaGroup[groupIndex].RemoveArea(areaIndex);

    public void AddNewPoint(int groupIndex, int areaIndex, gamePoint? obj) => Area(groupIndex, areaIndex).Add(obj);

    /// <summary>
    /// The point goes after pointIndex: among three points, 0 makes it the second, 2 or more
    /// appends it, and a negative index does nothing.
    /// </summary>
    public void InsertPoint(int groupIndex, int areaIndex, int pointIndex, gamePoint? obj) =>
        Area(groupIndex, areaIndex).Insert(obj, pointIndex);

    public bool RemovePoint(int groupIndex, int areaIndex, int pointIndex) => Area(groupIndex, areaIndex).RemoveAt(pointIndex);

    /// <summary>Drops the deleted points from every outline.</summary>
    public void CheckAllPoints()
    {
        foreach (var area in m_lstAreaGroup.SelectMany(group => group.m_lstArea))
        {
            // Later points close the gaps, so point indices taken before this call may be stale.
            area.m_lstPoints.RemoveAll(point => point == null);
        }
    }

    NavEditArea Area(int groupIndex, int areaIndex) => m_lstAreaGroup[groupIndex].m_lstArea[areaIndex];
}
