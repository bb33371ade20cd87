namespace Cloudroad.Engine;

public static class Http
{
    const int LongestBody = 64 * 1024;

    /// <summary>
    /// Fetches a short text on the calling thread. None when there is no successful, whole answer within the
    /// timeout: being offline is an ordinary state, not a fault.
    /// </summary>
    public static string? Get(Uri url, TimeSpan timeout)
    {
        using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = LongestBody };
        try
        {
            return Files.Decode(client.GetByteArrayAsync(url).GetAwaiter().GetResult());
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            return null;
        }
    }
}
