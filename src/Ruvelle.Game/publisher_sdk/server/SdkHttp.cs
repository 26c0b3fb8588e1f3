using System.Net;
using System.Text;

namespace Ruvelle.Game.PublisherSdk;

/// <summary>The SDK's GET requests. They run off the main thread, and fail in silence: an error could quote the token.</summary>
internal sealed class SdkHttp : IDisposable
{
    private const int MaxBodyBytes = 8 << 20;

    private readonly HttpClient client = new()
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxBodyBytes,
    };

    /// <summary>The base address of the publisher's server, without a closing slash.</summary>
    public static string ServerUrl => Sdk.Settings.ServerUrl.Trim().TrimEnd('/');

    /// <summary>Ends with no answer when the transfer failed, and at once when there is no server to ask.</summary>
    public static Task<Answer?> Get(string url, bool useAuth, TimeSpan? limit = null)
    {
        if (ServerUrl.Length == 0 || !Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return Task.FromResult<Answer?>(null);

        var request = new HttpRequestMessage(HttpMethod.Get, uri);
        if (useAuth)
        {
            request.Headers.TryAddWithoutValidation("Authorization", OneLine("Bearer " + PelmoraManager.appToken));
            request.Headers.TryAddWithoutValidation("X-SIGN", OneLine(PelmoraPlatformManager.GetAppSignatureHash()));
        }

        var http = World.Current.State<SdkHttp>();
        return Task.Run(() => http.Send(request, limit ?? Timeout.InfiniteTimeSpan));
    }

    /// <summary>Also ends the requests that are still under way.</summary>
    public void Dispose() => client.Dispose();

    private static string OneLine(string text) => text.ReplaceLineEndings("");

    private async Task<Answer?> Send(HttpRequestMessage request, TimeSpan limit)
    {
        try
        {
            using var timeout = new CancellationTokenSource(limit);
            using var response = await client.SendAsync(request, timeout.Token);
            using var body = new StreamReader(await response.Content.ReadAsStreamAsync(timeout.Token), Encoding.UTF8);
            return new Answer(response.StatusCode, await body.ReadToEndAsync(timeout.Token));
        }
        catch (Exception)
        {
            // Whatever a server or a redirect can provoke means the same to the callers: no answer.
            return null;
        }
        finally
        {
            request.Dispose();
        }
    }

    /// <summary>What the server said, whatever its status.</summary>
    public sealed record Answer(HttpStatusCode Status, string Body);
}
