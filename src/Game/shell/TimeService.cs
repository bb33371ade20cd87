namespace Cloudroad.Game;

/// <summary>The outside clock that times the activities. Without a host the local clock answers.</summary>
public static class TimeService
{
    const string Path = "/cgi-bin/cgi_svrtime";

    /// <summary>The game stands still while it waits.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1.5);

    /// <summary>A text that parses as a date and time, or the empty text.</summary>
    public static string Ask()
    {
        if (App.TimeUrl is not { } host)
        {
            return Clock.Now.ToString("yyyy-MM-dd HH:mm:ss");
        }

        var body = Http.Get(new Uri(host, Path), Patience)?.Trim();

        // A bare time of day, or "1.5", would parse too, as a day of this year.
        return DateTime.TryParse(body, out var moment) && body.Contains(moment.Year.ToString()) ? body : "";
    }
}
