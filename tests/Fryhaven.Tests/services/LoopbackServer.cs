using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Fryhaven.Tests;

/// <summary>A real web server on this computer that remembers what it is sent.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();

    /// <param name="status">What it answers; with null it never does.</param>
    /// <param name="answersAfter">How long each answer takes, as on a busy machine.</param>
    public LoopbackServer(int? status = 200, TimeSpan answersAfter = default)
    {
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                var visit = await listener.GetContextAsync();
                Requests.Enqueue($"{visit.Request.RawUrl} {await new StreamReader(visit.Request.InputStream).ReadToEndAsync()}");
                if (status is null) continue;
                await Task.Delay(answersAfter);
                visit.Response.StatusCode = status.Value;
                visit.Response.Close();
            }
        });
    }

    public string Address { get; } = UnusedAddress();

    /// <summary>The path and the body of each request.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public static string UnusedAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}";
    }

    /// <summary>Plays on, no faster than the real clock, until the network has done its part.</summary>
    public static void Await(Headless game, Func<bool> condition) => game.WaitUntil(() =>
    {
        Thread.Sleep(20);
        return condition();
    }, 10);

    public void Dispose() => listener.Abort();
}
