namespace Cloudroad.Game;

/// <summary>A channel of the message log.</summary>
public enum MesState
{
    /// <summary>System.</summary>
    xitong,

    /// <summary>Rumour.</summary>
    chuangwen,

    /// <summary>World; its messages are dropped.</summary>
    shijie,
}
