/*
 * Checks web requests against a local HttpListener, against addresses that must be refused, and
 * against documents in the game's content folder. In the server test a background task answers two
 * requests while WaitFor polls both until they finish. Answer delays the slow path beyond that
 * request's time limit, so one run covers success and timeout.
 */
using System.Net;
using System.Text;

namespace Quobb.Engine.Tests.Platform;

public sealed class WebTests
{
    [Fact]
    public async Task A_download_from_a_real_server_arrives_and_a_slow_one_fails_at_its_time_limit()
    {
        using var listener = new HttpListener();
        var port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        var token = TestContext.Current.CancellationToken;
        var serving = Task.Run(
            async () =>
            {
                var answers = new List<Task>();
                // The count must match the requests made below: with fewer requests,
                // GetContextAsync would keep waiting and the final await of serving would not
                // finish.
                for (var i = 0; i < 2; i++)
                {
                    var context = await listener.GetContextAsync();
                    // The answer is not awaited here, so the slow request's delay cannot hold up
                    // the other one, whichever arrives first.
                    answers.Add(Answer(context, token));
                }
                await Task.WhenAll(answers);
            },
            token
        );
        using var game = new TestGame();

        var fast = game.App.Web.GetText($"http://127.0.0.1:{port}/config", TimeSpan.FromSeconds(5));
        // The server waits 1500 ms on this path, well past the 200 ms limit, so the request has to
        // end by timing out.
        var slow = game.App.Web.GetText($"http://127.0.0.1:{port}/slow", TimeSpan.FromMilliseconds(200));
        await WaitFor(() => fast.IsDone && slow.IsDone);

        Assert.True(fast.Succeeded, fast.Error);
        Assert.Equal("{\"ok\":true}", fast.Text);
        Assert.False(slow.Succeeded);
        Assert.Contains("No answer", slow.Error);
        // Brings any server failure into the test and keeps the listener open until the late
        // answer has been tried.
        await serving;
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("not an address")]
    public void Only_web_addresses_are_downloaded_or_opened(string url)
    {
        using var game = new TestGame();
        var request = game.App.Web.GetText(url, TimeSpan.FromSeconds(1));

        // A refused address is finished as soon as GetText returns, with no step or wait in
        // between.
        Assert.True(request.IsDone);
        Assert.False(request.Succeeded);
        Assert.False(game.App.Web.OpenUrl(url));
    }

    [Fact]
    public void A_content_address_reads_a_document_of_the_game_and_stays_inside_the_content()
    {
        using var game = new TestGame();
        var configs = Path.Combine(game.App.Resources.ContentFolder, "Configs");
        Directory.CreateDirectory(configs);
        File.WriteAllText(Path.Combine(configs, "remote.json"), "[1,2]");

        // The query part is not taken as part of the file name: this reads remote.json.
        var inside = game.App.Web.GetText("content:Configs/remote.json?version=1&time=5", TimeSpan.FromSeconds(1));
        var outside = game.App.Web.GetText("content:../../etc/passwd", TimeSpan.FromSeconds(1));

        Assert.Equal("[1,2]", inside.Text);
        Assert.False(outside.Succeeded);
    }

    private static async Task Answer(HttpListenerContext context, CancellationToken token)
    {
        if (context.Request.Url!.AbsolutePath == "/slow")
            await Task.Delay(1500, token);
        // The client may have given up by now, in which case writing or closing can throw, and
        // that is expected here.
        try
        {
            context.Response.OutputStream.Write(Encoding.UTF8.GetBytes("{\"ok\":true}"));
            context.Response.Close();
        }
        catch (HttpListenerException) { }
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick a free port. The socket is closed on return, so the listener
        // can then bind to that number.
        using var socket = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        return ((IPEndPoint)socket.LocalEndpoint).Port;
    }

    private static async Task WaitFor(Func<bool> condition)
    {
        // Gives up after 500 waits of 10 ms, about five seconds, without throwing, so the caller's
        // assertions must report an unfinished request.
        for (var i = 0; i < 500 && !condition(); i++)
            await Task.Delay(10, TestContext.Current.CancellationToken);
    }
}
