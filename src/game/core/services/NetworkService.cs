namespace Tumblewick.Services;

/// <summary>Form posts and resumable downloads. Requests run on other threads; every callback runs on the game's.</summary>
public sealed partial class NetworkService
{
    /// <summary>Seconds; a negative value means no limit.</summary>
    public static float connectTimeout = 20f;

    /// <summary>Seconds for the whole exchange, body included; a negative value means no limit.</summary>
    public static float requestTimeout = 60f;

    private static int _requestId;

    /// <summary>The requests under way.</summary>
    public static Dictionary<int, Task> IdToRequests { get; } = [];

    /// <summary>Posts a form and gives the request's id.</summary>
    public int Post(string url, Dictionary<string, string>? requestParams, ResponseDelegate callback)
    {
        var form = new FormUrlEncodedContent(requestParams ?? []);
        return GetHttpRequest(url, HttpMethod.Post, request => request.Content = form, ReadBody, callback).Id;
    }

    private static TimeSpan Limit(float seconds) => seconds < 0f ? Timeout.InfiniteTimeSpan : TimeSpan.FromSeconds(seconds);

    private static bool IsSuccess(HttpResponseMessage response) =>
        response.IsSuccessStatusCode || (int)response.StatusCode == Constants.HttpResponseNotModified;

    private static Task<byte[]> ReadBody(HttpResponseMessage response, CancellationToken timeout) => response.Content.ReadAsByteArrayAsync(timeout);

    /// <summary>Sends a request in the background and registers it until <paramref name="finished"/> has been called.</summary>
    private static HttpRequestWrapper GetHttpRequest(
        string url,
        HttpMethod method,
        Action<HttpRequestMessage> prepare,
        Func<HttpResponseMessage, CancellationToken, Task<byte[]>> receive,
        ResponseDelegate finished)
    {
        var id = ++_requestId;
        return new HttpRequestWrapper(id, IdToRequests[id] = Task.Run(Exchange));

        async Task Exchange()
        {
            try
            {
                using var timeout = new CancellationTokenSource(Limit(requestTimeout));
                using var client = new HttpClient(new SocketsHttpHandler { ConnectTimeout = Limit(connectTimeout) }) { Timeout = Timeout.InfiniteTimeSpan };
                using var request = new HttpRequestMessage(method, url) { Headers = { ConnectionClose = true } };
                prepare(request);
                using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
                Finish(await receive(response, timeout.Token), (int)response.StatusCode, IsSuccess(response), url);
            }
            catch (Exception exception)
            {
                // Whatever went wrong, the caller is owed its one callback.
                Log.Info($"{method} {url} failed: {exception.Message}");
                Finish(null, -1, false, "");
            }
        }

        void Finish(byte[]? body, int status, bool isSuccess, string answeredUrl) => Loom.QueueOnMainThread(() =>
        {
            finished(body, status, isSuccess, answeredUrl);
            IdToRequests.Remove(id);
        });
    }

    private readonly record struct HttpRequestWrapper(int Id, Task Request);
}
