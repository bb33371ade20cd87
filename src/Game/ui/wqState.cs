namespace Cloudroad.Game;

/// <summary>The actions that a figure and its weapon have sheets for: eight in battle, two on the map.</summary>
public enum wqState
{
    /// <summary>Being hit.</summary>
    bjz,
    /// <summary>Idle in battle.</summary>
    dz,
    /// <summary>Falling.</summary>
    dd,
    /// <summary>Defending.</summary>
    fy,
    /// <summary>Swinging.</summary>
    gj,
    /// <summary>Running back.</summary>
    ph,
    /// <summary>Running to the target.</summary>
    pq,
    /// <summary>Casting.</summary>
    sf,
    /// <summary>Walking on the map.</summary>
    xz,
    /// <summary>Standing on the map.</summary>
    jl,
}
