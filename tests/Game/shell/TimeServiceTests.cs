/*
 * Checks that myGame.GetTime() answers from the device clock when no time host is set, and
 * otherwise passes on the host's body only when the response is a success that holds a date. A
 * loopback listener plays the host for one request, on its own task because GetTime blocks the
 * calling thread.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cloudroad.Game.Tests;

public sealed class TimeServiceTests
{
    [Fact]
    public void Without_a_host_the_local_clock_answers()
    {
        using var host = new HeadlessHost(new Device { Now = new DateTime(2031, 3, 7, 18, 5, 9) });

        Assert.Equal(host.Device.Now, DateTime.Parse(myGame.GetTime()));
    }

    [Theory]
    [InlineData("200 OK", "2030-02-03 04:05:06\n", "2030-02-03 04:05:06")]
    [InlineData("200 OK", "<html>Please sign in</html>", "")]
    [InlineData("200 OK", "1.5", "")]
    [InlineData("200 OK", "", "")]
    [InlineData("503 Unavailable", "2030-02-03 04:05:06", "")]
    [InlineData(null, null, "")] // takes the request and never answers
    public async Task Only_a_date_from_the_host_counts(string? status, string? body, string expected)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var served = Task.Run(() => ServeOnce(listener, status, body));
        using var host = new HeadlessHost(new Device { TimeUrl = new Uri($"http://{listener.LocalEndpoint}") });

        Assert.Equal(expected, myGame.GetTime());
        Assert.Equal("GET /cgi-bin/cgi_svrtime HTTP/1.1", await served);
    }

    /// <summary>Answers the request line once the client has hung up.</summary>
    static string? ServeOnce(TcpListener listener, string? status, string? body)
    {
        using var client = listener.AcceptTcpClient();
        client.ReceiveTimeout = 30_000;
        using var reader = new StreamReader(client.GetStream());
        var request = reader.ReadLine();
        if (body is not null)
        {
            // The length counts characters, which equals bytes here because the bodies are ASCII.
            var answer = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}";
            client.GetStream().Write(Encoding.ASCII.GetBytes(answer));
        }

        // Waits for the client to hang up. With no answer written, this keeps the connection open,
        // so GetTime has to give up by itself; the receive timeout bounds the wait.
        reader.ReadToEnd();
        return request;
    }
}
