/*
 * Fetches text for the game and hands web addresses to the player's browser. GetText returns a
 * WebRequest at once: content documents and refused addresses are already complete by then, while
 * http and https addresses go on to Download, which completes the request later. HTTP error
 * statuses, timeouts and connection failures reach the caller as the request's Error text.
 */
namespace Quobb.Engine;

/// <summary>Text downloads and web addresses for one game.</summary>
public sealed class Web : IDisposable
{
    /// <summary>The scheme of addresses inside the game's content.</summary>
    public const string ContentScheme = "content:";

    private readonly App app;
    private readonly HttpClient client;

    internal Web(App app, HttpMessageHandler? network)
    {
        this.app = app;
        // A handler passed in stays open after Dispose, so its owner must dispose it.
        client = network is null ? new HttpClient() : new HttpClient(network, disposeHandler: false);
        // The client's own timeout would cut off longer limits, so it is switched off and Download
        // applies each request's limit.
        client.Timeout = Timeout.InfiniteTimeSpan;
    }

    /// <summary>Starts a GET of a text document that fails after the time limit.</summary>
    public WebRequest GetText(string url, TimeSpan timeLimit)
    {
        var request = new WebRequest(url);
        if (url.StartsWith(ContentScheme, StringComparison.Ordinal))
        {
            // For "content:/texts/a?v=2" the path is "texts/a?v=2" and the asset loaded is
            // "texts/a".
            var path = url[ContentScheme.Length..].TrimStart('/');
            var asset = app.Resources.Load<TextAsset>(StripQuery(path));
            request.Complete(asset?.Text, asset is null ? $"There is no content document '{path}'" : null);
            return request;
        }
        if (!IsWebAddress(url, out var address))
        {
            request.Complete(null, $"'{url}' is not an http or https address");
            return request;
        }
        _ = Download(request, address, timeLimit);
        return request;
    }

    private async Task Download(WebRequest request, Uri address, TimeSpan timeLimit)
    {
        // One token covers both the answer and its body, so the limit is for the whole download.
        using var limit = new CancellationTokenSource(timeLimit);
        try
        {
            using var response = await client.GetAsync(address, limit.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync(limit.Token).ConfigureAwait(false);
            if (response.IsSuccessStatusCode)
                request.Complete(body, null);
            else
                request.Complete(null, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            request.Complete(null, $"No answer within {timeLimit.TotalSeconds:0.#} s");
        }
        catch (HttpRequestException error)
        {
            request.Complete(null, error.Message);
        }
    }

    /// <summary>Opens an http or https address in the player's browser; anything else is refused.</summary>
    public bool OpenUrl(string url)
    {
        if (!IsWebAddress(url, out var address))
        {
            app.Log.Warning($"Refused to open '{url}': only http and https addresses are opened");
            return false;
        }
        // Without an opener the address is only logged, and the result is still true.
        if (app.Options.UrlOpener is { } open)
            open(address);
        else
            app.Log.Info($"Open {address}");
        return true;
    }

    private static bool IsWebAddress(string url, out Uri address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address!)
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    private static string StripQuery(string path)
    {
        var at = path.IndexOfAny(['?', '#']);
        return at < 0 ? path : path[..at];
    }

    public void Dispose() => client.Dispose();
}
