namespace Cloudroad.Engine;

/// <summary>What a resumable task yields: the thing it waits for.</summary>
public readonly struct Wait
{
    Wait(double duration, Request? request) => (Duration, Request) = (duration, request);

    public static Wait Frame => default;

    internal double Duration { get; }
    internal Request? Request { get; }

    public static Wait Seconds(double seconds) => new(seconds, null);

    public static Wait For(Request request) => new(0, request);
}
