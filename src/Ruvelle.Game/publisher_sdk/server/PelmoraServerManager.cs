using System.Net;
using System.Text.Json;

namespace Ruvelle.Game.PublisherSdk;

/// <summary>Asks the publisher's server what time it is.</summary>
public static class PelmoraServerManager
{
    public const int NoTime = -1;

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(3);

    /// <summary>The server's Unix time, or -1. Blocks the game until the answer comes, for 3 s at most.</summary>
    public static int GetServerTime()
    {
        var request = Request();
        return request.Wait(Limit) ? TimeIn(request.Result) : NoTime;
    }

    /// <summary>Like <see cref="GetServerTime"/>, but the game runs on meanwhile.</summary>
    public static async Job<int> GetServerTimeAsync(CancellationToken token) => TimeIn(await Wait.For(Request(), token));

    private static Task<SdkHttp.Answer?> Request() => SdkHttp.Get(SdkHttp.ServerUrl + "/info", useAuth: true, Limit);

    private static int TimeIn(SdkHttp.Answer? answer)
    {
        try
        {
            return answer is { Status: HttpStatusCode.OK } ? SdkJson.Read<PelmoraServerTime>(answer.Body).ts_int : NoTime;
        }
        catch (JsonException exception)
        {
            Log.Error("Error parsing server response: " + exception.Message);
            return NoTime;
        }
    }

    private sealed class PelmoraServerTime
    {
        public int ts_int = NoTime;
    }
}
