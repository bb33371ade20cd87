namespace Cloudroad.Game.NavMesh;

/// <summary>Silent logging hooks: the places to break at, or to print from, when an outline will not mesh.</summary>
public static class DEBUG
{
    public static void LOG(string str)
    {
    }

    public static void ERROR(string str)
    {
    }

    public static void ERROR(Exception ex)
    {
    }
}
