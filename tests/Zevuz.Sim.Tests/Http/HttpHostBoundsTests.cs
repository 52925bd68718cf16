using System.Globalization;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Zevuz.Sim.Http;

namespace Zevuz.Sim.Tests.Http;

/// <summary>What the HTTP host holds for a peer: a body under its cap, connections under theirs, a silent one for a minute of its clock.</summary>
public sealed class HttpHostBoundsTests
{
    private const int SixteenMiB = 16 * 1024 * 1024;

    private static TcpClient Connect(HttpHost host)
    {
        var tcp = new TcpClient();
        tcp.Connect("127.0.0.1", host.Port);
        tcp.ReceiveTimeout = (int)Patience.Deadline.TotalMilliseconds;
        return tcp;
    }

    // What comes back until the host closes: the answer's text, or none when the close came as a reset first.
    private static string ReadToClose(TcpClient tcp) => ReadToClose(tcp.GetStream());

    private static string ReadToClose(NetworkStream stream)
    {
        var answer = new MemoryStream();
        var buffer = new byte[4096];
        try
        {
            int n;
            while ((n = stream.Read(buffer)) > 0)
                answer.Write(buffer, 0, n);
        }
        catch (IOException e) when (e.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset })
        {
            // A reset ends the answer as a close does.
        }
        return Encoding.ASCII.GetString(answer.ToArray());
    }

    // Sends what it is given and stops at the first refusal of the host: a closed or reset connection.
    private static long SendUntilRefused(NetworkStream stream, long count)
    {
        var chunk = new byte[64 * 1024];
        long sent = 0;
        try
        {
            while (sent < count)
            {
                var n = (int)Math.Min(chunk.Length, count - sent);
                stream.Write(chunk, 0, n);
                sent += n;
            }
        }
        catch (IOException)
        {
            // The host closed the connection under the body.
        }
        return sent;
    }

    [Theory]
    [InlineData("16777216", 413, 0)]
    [InlineData("65537", 413, 0)]
    [InlineData("99999999999999999999", 400, 0)]
    [InlineData("100", 404, 100)]
    [InlineData("65536", 404, 65536)]
    public async Task A_body_is_read_only_up_to_its_declared_length_under_the_cap_whatever_the_peer_sends(string declared, int status, long read)
    {
        using var host = HttpHost.Start();
        using var tcp = Connect(host);
        var stream = tcp.GetStream();
        stream.Write(Encoding.ASCII.GetBytes("POST /upload HTTP/1.1\r\nHost: x\r\nContent-Length: " + declared + "\r\n\r\n"));

        // The peer goes on sending 16 MiB, far past any length, while the host answers.
        var pushing = Task.Run(() => SendUntilRefused(stream, SixteenMiB));
        var answer = ReadToClose(stream);
        await pushing.WaitAsync(Patience.Deadline);

        Assert.True(answer.Length == 0 || answer.StartsWith("HTTP/1.1 " + status.ToString(CultureInfo.InvariantCulture) + " ", StringComparison.Ordinal), answer);
        var hit = Assert.Single(host.Hits);
        Assert.Equal(read, hit.Body.Length);
        Assert.Equal(read, host.BodyBytesRead);
        Assert.Equal(status is 413 or 400 ? (int?)status : null, hit.Refusal?.Status);
    }

    [Fact]
    public void A_body_over_the_cap_is_answered_413_before_the_peer_sends_any_of_it()
    {
        using var host = HttpHost.Start();
        using var tcp = Connect(host);
        var stream = tcp.GetStream();
        stream.Write(Encoding.ASCII.GetBytes("POST /upload HTTP/1.1\r\nHost: x\r\nContent-Length: " + SixteenMiB.ToString(CultureInfo.InvariantCulture) + "\r\n\r\n"));

        Assert.StartsWith("HTTP/1.1 413 ", ReadToClose(stream), StringComparison.Ordinal);
        Assert.Equal(0, host.BodyBytesRead);
    }

    [Fact]
    public void Connections_past_the_cap_are_closed_at_once_and_a_freed_slot_serves_again()
    {
        using var host = HttpHost.Start();
        host.PutText("/a.txt", "a");
        var held = new List<TcpClient>();
        try
        {
            for (var i = 0; i < host.Connections.Limit; i++)
                held.Add(Connect(host));
            Patience.Until(() => host.Connections.Open == host.Connections.Limit, "the host holds its cap of silent connections");

            using (var over = Connect(host))
            {
                Assert.Equal("", ReadToClose(over));
            }
            Assert.Equal(1, host.Connections.Refused);
            Assert.Equal(host.Connections.Limit, host.Connections.Open);

            held[0].Dispose();
            Patience.Until(() => host.Connections.Open < host.Connections.Limit, "the closed connection's slot is freed");
            using var next = Connect(host);
            next.GetStream().Write(Encoding.ASCII.GetBytes("GET /a.txt HTTP/1.1\r\nHost: x\r\n\r\n"));
            Assert.StartsWith("HTTP/1.1 200 ", ReadToClose(next), StringComparison.Ordinal);
        }
        finally
        {
            foreach (var tcp in held)
                tcp.Dispose();
        }
    }

    [Fact]
    public void A_connection_that_sends_nothing_is_closed_after_a_minute_of_the_hosts_clock()
    {
        var time = new FakeTimeProvider();
        using var host = HttpHost.Start(new SimClock(time));
        using var silent = Connect(host);
        using var started = Connect(host);
        // Half a head, then silence: the minute runs from the accept, not from the last byte.
        started.GetStream().Write(Encoding.ASCII.GetBytes("GET /a.txt HTTP/1.1\r\n"));
        Patience.Until(() => host.Connections.Open == 2, "the host holds both connections");

        time.Advance(ConnectionSlots.QuietLimit - TimeSpan.FromSeconds(1));
        Assert.Equal(0, host.Connections.ClosedQuiet);

        time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("", ReadToClose(silent));
        Assert.Equal("", ReadToClose(started));
        Patience.Until(() => host.Connections.Open == 0 && host.Connections.ClosedQuiet == 2, "both silent connections closed on the clock");
        Assert.Empty(host.Hits);
    }
}
