using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace Quobb.Game.Tests;

/// <summary>
/// A configuration server on 127.0.0.1 that gives its prepared answers in turn (the last one again once they run
/// out) and keeps the addresses it was asked for.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly (int Status, string Body)[] answers;
    private readonly ConcurrentQueue<string> asked = new();

    public LoopbackServer(params (int Status, string Body)[] answers)
    {
        this.answers = answers;
        using (var socket = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0))
        {
            socket.Start();
            Port = ((IPEndPoint)socket.LocalEndpoint).Port;
        }
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        _ = Serve();
    }

    public int Port { get; }

    /// <summary>The configuration address pattern that the game fills with its version and time.</summary>
    public string Pattern => $"http://127.0.0.1:{Port}/config.json?v={{0}}&t={{1}}";

    public string[] Asked => [.. asked];

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            var (status, body) = answers[Math.Min(asked.Count, answers.Length - 1)];
            asked.Enqueue(context.Request.Url!.PathAndQuery);
            try
            {
                context.Response.StatusCode = status;
                context.Response.OutputStream.Write(Encoding.UTF8.GetBytes(body));
                context.Response.Close();
            }
            catch (HttpListenerException) { }
        }
    }

    public void Dispose() => listener.Close();
}
