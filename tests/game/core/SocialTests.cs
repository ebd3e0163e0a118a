/*
 * Checks signing in to a social network and sharing a score, with `FakeNetwork` set as
 * `Online.Social` before the first frame. It calls back at once and keeps posts and queries in
 * lists, so a test can assert with little or no waiting.
 */
namespace Tumblewick.Tests;

public class SocialTests
{
    [Fact]
    public void Sharing_signs_in_first_and_posts_only_when_asked_again()
    {
        using var save = new TempFolder();
        // Written before the scenario starts, so the game finds the sharing link in its settings.
        save.Write("settings.json", """{"androidSharingLink":"https://example.org/wick"}""");
        new Scenario { DataFolder = save.Path }.Play(Story);
    }

    private static void Story(GameDriver game)
    {
        var network = new FakeNetwork { SignInResult = new SocialResult("no", Cancelled: true) };
        Online.Social = network;
        game.Step(2);
        var social = SocialManager.Inst;

        social.Share();
        game.Step();
        Assert.Equal(("Cancelled Response:\nno", 0), (social.lastResponse, Prefs.GetInt("Social_Logged")));

        network.SignInResult = new SocialResult("yes");
        social.Share();
        game.Step();
        Assert.Equal(("42", "Wick", 1), (SocialManager.userID, SocialManager.userName, Prefs.GetInt("Social_Logged")));
        Assert.Same(Sprite.White, SocialManager.profilePic);
        // The sign-in was started by a share, but that share is not carried out afterwards;
        // posting takes another call.
        Assert.Empty(network.Posts);

        MainBatScript.score = 120;
        social.Share();
        // The fake joins link, name and caption with spaces; the score of 120 appears in the
        // caption.
        Assert.Equal(["https://example.org/wick Tumblewick I just scored 120 points! Try to beat me!"], network.Posts);
    }

    [Fact]
    public void A_user_id_stays_one_part_of_the_picture_request_whatever_it_holds() => Scenario.Run(game =>
    {
        // The id holds characters with a meaning in a URL. In the query "/" becomes %2F, "?" %3F,
        // "=" %3D and "#" %23, so they cannot start a new path part or parameter, while the stored
        // id stays as it was.
        var network = new FakeNetwork { SignInResult = new SocialResult("yes"), SignedInId = "me/friends?x=1#" };
        Online.Social = network;
        game.Step(2);

        SocialManager.Inst.CallSocialLogin();

        Assert.Equal(["/me%2Ffriends%3Fx%3D1%23/picture?g&width=128&height=128&redirect=false", "/me?fields=first_name"], network.Queries);
        Assert.Equal("me/friends?x=1#", SocialManager.userID);
    });

    private sealed class FakeNetwork : ISocialNetwork
    {
        public required SocialResult SignInResult { get; set; }

        public string SignedInId { get; init; } = "42";

        public List<string> Posts { get; } = [];

        public List<string> Queries { get; } = [];

        public bool IsAvailable => true;

        public bool IsInitialized => true;

        public string? UserId { get; private set; }

        public void Initialize(Action completed, Action<bool> visibilityChanged) => completed();

        public void ActivateApp()
        {
        }

        public void SignIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> completed)
        {
            // The id is set before the callback, because the caller may read it there. A cancelled
            // sign-in clears it.
            UserId = SignInResult.Cancelled ? null : SignedInId;
            completed(SignInResult);
        }

        public void SignOut() => UserId = null;

        public void Share(string link, string linkName, string caption, string description) => Posts.Add($"{link} {linkName} {caption}");

        public void Request(string query, Action<SocialResult> completed)
        {
            Queries.Add(query);
            // Only a picture query for the default id 42 gets picture data; any other query gets
            // the name.
            completed(new SocialResult(query.StartsWith("/42/picture") ? """{"data":{"url":"face"}}""" : """{"first_name":"Wick"}"""));
        }

        public void DownloadPicture(string url, Action<Sprite> completed) => completed(Sprite.White);
    }
}
