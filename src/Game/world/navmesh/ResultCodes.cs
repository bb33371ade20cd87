namespace Cloudroad.Game.NavMesh;

/// <summary>The result of making, reading or writing a mesh.</summary>
public enum NavResCode
{
    Success = 0,
    Failed = -1,
    NotFindDt = -2,
    FileNotExist = -3,
    VersionNotMatch = -4,
}

/// <summary>The result of a path search. Some members share a value.</summary>
public enum PathResCode
{
    Success = 0,
    Failed = -1,
    NoMeshData = -2,
    NoStartTriOrEndTri = -3,
    NavIDNotMatch = -4,
    NotFoundPath = -5,
    CanNotGetNextWayPoint = -6,
    GroupNotMatch = -5,
    NoCrossPoint = -4,
    FixPointFailed = -3,
}

/// <summary>The result of uniting outlines.</summary>
public enum PolyResCode
{
    Success = 0,
    ErrEmpty = -1,
    ErrNotCross = -2,
    ErrCrossNum = -3,
    ErrNotInside = -4,
}
