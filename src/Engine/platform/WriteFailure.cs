namespace Cloudroad.Engine;

/// <summary>What stopped a write, where the player can do something about it.</summary>
public enum WriteFault
{
    Unknown,
    /// <summary>The disk is full.</summary>
    NoRoom,
    /// <summary>A folder stands at the file's path.</summary>
    FolderInTheWay,
}

/// <summary>A write that failed. The message is the system's; <see cref="Fault"/> says what the player could mend.</summary>
public class WriteFailure(string message, WriteFault fault, Exception? cause = null) : IOException(message, cause)
{
    public WriteFault Fault { get; } = fault;

    /// <summary>What was wrong, in a few words for a line of standard error; empty when nothing more is known.</summary>
    public static string Explain(WriteFault fault) => fault switch
    {
        WriteFault.NoRoom => "the disk is full",
        WriteFault.FolderInTheWay => "a folder stands in its place",
        _ => "",
    };

    /// <summary>The fault of any failure of a write; <see cref="WriteFault.Unknown"/> for one that is no <see cref="WriteFailure"/>.</summary>
    public static WriteFault FaultOf(Exception error) => error is WriteFailure failure ? failure.Fault : WriteFault.Unknown;
}
