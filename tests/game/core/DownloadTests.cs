/*
 * Tests the network service's downloads against a LoopbackServer whose replies each test scripts.
 * They cover resuming a partial file, sharing one request among several callers, asking again from
 * a callback, and the effect of each status on the files on disk. The last test runs the whole
 * game update, which compares lists of MD5 sums. WaitForNetwork has to come before results are
 * checked, because callbacks and files arrive only as the game runs on.
 */
using static Tumblewick.Tests.LoopbackServer;

namespace Tumblewick.Tests;

public class DownloadTests
{
    private static string Destination => DataFolder.PathOf("file.txt");

    [Fact]
    public void A_broken_download_goes_on_where_it_stopped_and_serves_everyone_who_asked() => Scenario.Run(game =>
    {
        // The first reply breaks off after the 5 characters of "a tum" with 7 still missing. The
        // request that resumes must therefore ask for bytes from 5, and gets the 7 characters of
        // "blewick".
        using var server = new LoopbackServer(request =>
            request.Headers.GetValueOrDefault("Range") == "bytes=5-" ? Reply(206, "blewick") : Reply(200, "a tum", missingBytes: 7));
        var url = $"http://{server.Host}/file";
        List<string> heard = [];
        int Download(string who) => ServiceMgr.Network.DownloadAsset(
            url, Destination, version: 3, (_, status, isSuccess, _) => heard.Add($"{who} {status} {isSuccess}"), onProgress: null);
        game.Step();

        Download("first");
        game.WaitForNetwork();
        // The partial data must not show up under the final name.
        Assert.False(File.Exists(Destination));

        Download("second");
        // The third caller joins the request still running for the second. It gets 0 back, yet its
        // callback is heard as well.
        Assert.Equal(0, Download("third"));
        game.WaitForNetwork();

        Assert.Equal(["first -1 False", "second 206 True", "third 206 True"], heard);
        // Three calls made only two requests: the broken one and the one that resumed it.
        Assert.Equal(("a tumblewick", 2), (File.ReadAllText(Destination), server.Requests.Count));
    });

    [Fact]
    public void A_download_asked_for_again_by_its_own_callback_is_sent_afresh() => Scenario.Run(game =>
    {
        // Exactly two replies are queued, so a third request would find none.
        Queue<string> replies = new([Reply(500, "busy"), Reply(200, "done")]);
        using var server = new LoopbackServer(_ => replies.Dequeue());
        var url = $"http://{server.Host}/file";
        List<int> heard = [];
        void Download() => ServiceMgr.Network.Download(url, Destination, (_, status, _, _) =>
        {
            heard.Add(status);
            if (heard.Count == 1)
            {
                // This asks for the same address from inside the callback of the request that just
                // ended. If that request still counted as running, the new call would only join it
                // and never be sent.
                Download();
            }
        });
        game.Step();

        Download();
        game.WaitForNetwork();

        Assert.Equal(("500 200", "done"), (string.Join(' ', heard), File.ReadAllText(Destination)));
    });

    /// <summary>
    /// Only status 200 replaces the old file, even with an empty body. Status 416 drops the partial
    /// file but keeps the old one, and the remaining cases leave both alone. A null status means
    /// that the server never answers, which is reported as -1.
    /// </summary>
    [Theory]
    [InlineData(200, "whole", "whole", null)]
    [InlineData(200, "", "", null)]
    [InlineData(203, "other", "old", "part")]
    [InlineData(204, "", "old", "part")]
    [InlineData(304, "", "old", "part")]
    [InlineData(416, "", "old", null)]
    [InlineData(500, "sorry", "old", "part")]
    [InlineData(null, "", "old", "part")]
    public void The_reply_decides_what_becomes_of_the_old_and_the_partial_file(int? status, string body, string file, string? partial) => Scenario.Run(game =>
    {
        using var server = new LoopbackServer(_ => status is { } code ? Reply(code, body) : null);
        var url = $"http://{server.Host}/file";
        game.Step();
        // Only the case without an answer needs a short timeout, so that the test need not sit out
        // the usual one.
        NetworkService.requestTimeout = status is null ? 0.2f : NetworkService.requestTimeout;
        // The temporary name is made from the address and the version, so the 0 here must match
        // the version passed to DownloadAsset below.
        var temp = ServiceMgr.Storage.TempPath(url + "_0");
        File.WriteAllText(temp, "part");
        File.WriteAllText(Destination, "old");
        var (reported, progress) = (0, 0L);

        ServiceMgr.Network.DownloadAsset(url, Destination, version: 0, (_, code, _, _) => reported = code, (_, bytes, _) => progress = bytes);
        game.WaitForNetwork();

        Assert.Equal(
            (status ?? -1, status == 200 ? body.Length : 0, file, partial),
            (reported, progress, File.ReadAllText(Destination), File.Exists(temp) ? File.ReadAllText(temp) : null));
    });

    [Fact]
    public void An_update_fetches_changed_files_until_they_are_intact_and_none_outside_the_data_folder() => Scenario.Run(game =>
    {
        // The same entry stands in the local list and the server's, so this file must not be
        // fetched.
        var unchanged = """{"name":"Levels/1.txt","md5":"1"}""";
        var list = $$"""[{{unchanged}},{"name":"Levels/2.txt","md5":"{{EncryptUtils.Md5Encrypt("new")}}"},{"name":"../evil.txt","md5":"1"}]""";
        // The replies go out in order: the list, a body whose MD5 does not match, and then the
        // right one.
        Queue<string> bodies = new([list, "garbled", "new"]);
        using var server = new LoopbackServer(_ => Reply(200, bodies.Dequeue()));
        Settings.Current = new() { UpdateServer = $"http://{server.Host}" };
        game.WriteAsset("filemd5", $"[{unchanged}]");
        game.Step(2);
        // Nothing may be requested before the update is started by hand.
        Assert.Empty(NetworkService.IdToRequests);

        GameLauncher.Instance.StartGameUpdate();
        game.WaitForNetwork();
        // The damaged file is asked for again only after a pause, so game time has to pass before
        // the second wait for the network.
        game.Wait(2.1f);
        game.WaitForNetwork();

        Assert.Equal(["/web/filemd5", "/web/Levels/2.txt", "/web/Levels/2.txt"], server.Requests.Select(request => request.Path));
        // The server's list, stored word for word, becomes the local one.
        Assert.Equal(("new", list), (File.ReadAllText(DataFolder.PathOf("Levels/2.txt")), File.ReadAllText(GameConstants.GameFileMd5Path)));
        Assert.Contains(game.Warnings, warning => warning.Contains("../evil.txt"));
    });
}
