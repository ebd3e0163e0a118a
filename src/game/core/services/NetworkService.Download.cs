using System.Net.Http.Headers;

namespace Tumblewick.Services;

public sealed partial class NetworkService
{
    private const int FragmentBytes = 1 << 20;

    private readonly Dictionary<string, List<ResponseDelegate>> _urlToCallbacks = [];
    private readonly Dictionary<string, List<DownloadProgressDelegate>> _urlToOnProgresses = [];

    public int Download(string url, string destFilePath, ResponseDelegate callback) => DownloadAsset(url, destFilePath, 0, callback, null);

    /// <summary>
    /// Downloads into a temporary file, going on from where an earlier try stopped, and moves the finished file into
    /// place. Gives the request's id, or 0 if the caller joined a download of the same address.
    /// </summary>
    public int DownloadAsset(string url, string destFilePath, long version, ResponseDelegate callback, DownloadProgressDelegate? onProgress)
    {
        if (onProgress is not null)
        {
            _urlToOnProgresses.TryAdd(url, []);
            _urlToOnProgresses[url].Add(onProgress);
        }

        if (_urlToCallbacks.TryGetValue(url, out var waiting))
        {
            waiting.Add(callback);
            return 0;
        }

        var temp = new FileInfo(ServiceMgr.Storage.TempPath(url + "_" + version));
        var offset = temp.Exists ? temp.Length : 0;
        _urlToCallbacks[url] = [callback];
        return GetHttpRequest(
            url,
            HttpMethod.Get,
            request => request.Headers.Range = offset > 0 ? new RangeHeaderValue(offset, null) : null,
            (response, timeout) => ReceiveFile(url, response, temp.FullName, destFilePath, timeout),
            (body, status, isSuccess, answeredUrl) => FinishDownload(url, waiter => waiter(body, status, isSuccess, answeredUrl))).Id;
    }

    private async Task<byte[]> ReceiveFile(string url, HttpResponseMessage response, string tempPath, string destFilePath, CancellationToken timeout)
    {
        var status = (int)response.StatusCode;
        if (status is Constants.HttpResponseOk or Constants.HttpResponseOkPartial)
        {
            // A server that ignores the range sends the whole file again.
            await using (var file = File.Open(tempPath, status == Constants.HttpResponseOk ? FileMode.Create : FileMode.Append))
            {
                await CopyBody(url, response, file, timeout);
            }

            File.Move(tempPath, destFilePath, overwrite: true);
            return [];
        }

        // A 304 says that the file already held is current: it stays as it is, and so does a partial download.
        if (status == Constants.HttpResponseRangeNotSatisfiable)
        {
            File.Delete(tempPath);
        }

        return await ReadBody(response, timeout);
    }

    private async Task CopyBody(string url, HttpResponseMessage response, Stream file, CancellationToken timeout)
    {
        await using var body = await response.Content.ReadAsStreamAsync(timeout);
        var fragment = new byte[FragmentBytes];
        long downloaded = 0;
        while (await body.ReadAsync(fragment, timeout) is > 0 and var count)
        {
            await file.WriteAsync(fragment.AsMemory(0, count), timeout);
            ReportProgress(url, downloaded += count, response.Content.Headers.ContentLength ?? 0);
        }
    }

    private void ReportProgress(string url, long downloaded, long length) => Loom.QueueOnMainThread(() =>
    {
        foreach (var onProgress in _urlToOnProgresses.GetValueOrDefault(url)?.ToArray() ?? [])
        {
            onProgress(url, downloaded, length);
        }
    });

    private void FinishDownload(string url, Action<ResponseDelegate> tell)
    {
        // The lists go first, so that a callback can start the same download afresh.
        _urlToOnProgresses.Remove(url);
        _urlToCallbacks.Remove(url, out var waiting);
        waiting?.ForEach(tell);
    }
}
