namespace Cloudroad.Engine;

/// <summary>The host's time, which a test may set.</summary>
public static class Clock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => Runtime.Current.Platform.Now();

    /// <summary>Seconds of play since the start of the run.</summary>
    public static double Seconds => Runtime.Current.Time;

    public static long FrameCount => Runtime.Current.FrameCount;
}
