namespace Cloudroad.Harness.Soak;

public enum FaultKind
{
    /// <summary>A report other than an injected write failure, a missing asset, or a consistency guard that fired.</summary>
    Error,

    /// <summary>A battle action, a loading screen or a block of the input that does not end.</summary>
    Hang,

    /// <summary>A save that is unsound, or a running game that disagrees with it.</summary>
    Violation,
}

public sealed record Fault(FaultKind Kind, string What);
