namespace Cloudroad.Game.NavMesh;

/// <summary>The outlines of one connected piece of ground: its frame and the obstacles inside.</summary>
public sealed class NavEditAreaGroup
{
    /// <summary>The outline of the walkable ground.</summary>
    public NavEditArea? m_cFrameArea;

    /// <summary>All outlines; the frame, when there is one, comes first.</summary>
    public readonly List<NavEditArea> m_lstArea = [];

    public NavEditArea? GetArea(int areaIndex) => m_lstArea.ElementAtOrDefault(areaIndex);

    public NavEditArea CreateArea()
    {
        m_lstArea.Add(new NavEditArea());
        return m_lstArea[^1];
    }

    /// <summary>Replaces the frame by an empty one.</summary>
    public NavEditArea CreateFrameArea()
    {
        RemoveFrameArea();
        m_cFrameArea = new NavEditArea();
        m_lstArea.Insert(0, m_cFrameArea);
        return m_cFrameArea;
    }

    public void RemoveFrameArea()
    {
        if (m_cFrameArea != null)
        {
            m_lstArea.Remove(m_cFrameArea);
            m_cFrameArea.Destroy();
            m_cFrameArea = null;
        }
    }

    public void RemoveArea(int areaIndex)
    {
        m_lstArea[areaIndex].Destroy();
        m_lstArea.RemoveAt(areaIndex);
    }

    public void Destroy()
    {
        m_lstArea.ForEach(area => area.Destroy());
        m_lstArea.Clear();
        m_cFrameArea = null;
    }
}
