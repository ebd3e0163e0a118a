/*
 * Takes the map's top bar through one social sign-in and checks when the player's picture is
 * visible. The nested network is put in Online.Social before the map opens; it answers sign-in and
 * requests within the call, but keeps the picture's callback until the test releases it. That
 * makes it possible to look at each state in turn: signed out, signed in without a picture,
 * picture shown, signed out again.
 */
namespace Tumblewick.Tests;

public class PortraitTests
{
    /// <summary>
    /// Looked up anew at each use, so each assertion reads the node as it is at that moment.
    /// </summary>
    private static Node Portrait => GameDriver.Locate("MapSceneUI/TopBar")!["Player"];

    [Fact]
    public void The_map_shows_the_players_picture_while_they_are_signed_in_and_it_has_come() => Scenario.Run(game =>
    {
        var network = new SignedInNetwork();
        Online.Social = network;
        game.OpenMap();
        Assert.False(Portrait.Active);

        SocialManager.Inst.CallSocialLogin();
        Assert.False(Portrait.Active);

        network.Deliver();
        game.Step();
        var picture = Portrait["Picture"].Require<Image>();
        Assert.Equal((true, true, network.Picture), (Portrait.ActiveInHierarchy, picture.Enabled, picture.Sprite));

        network.SignOut();
        game.Step();
        Assert.False(Portrait.Active);
    });

    /// <summary>Signs in at once; the picture arrives only when the story delivers it.</summary>
    private sealed class SignedInNetwork : ISocialNetwork
    {
        private Action<Sprite>? _pending;

        public Sprite Picture { get; } = "app/icon";

        public bool IsAvailable => true;

        public bool IsInitialized => true;

        public string? UserId { get; private set; }

        /// <summary>
        /// Does nothing while no download has been asked for.
        /// </summary>
        public void Deliver() => _pending?.Invoke(Picture);

        public void Initialize(Action completed, Action<bool> visibilityChanged) => completed();

        public void ActivateApp()
        {
        }

        public void SignIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> completed)
        {
            // The id is set before the callback runs, so code that asks for it there already finds
            // a user.
            UserId = "7";
            completed(new SocialResult("signed in"));
        }

        public void SignOut() => UserId = null;

        public void Share(string link, string linkName, string caption, string description)
        {
        }

        /// <summary>
        /// The query for the picture begins with the id that SignIn sets and gets a url; any other
        /// query gets the first name.
        /// </summary>
        public void Request(string query, Action<SocialResult> completed) =>
            completed(new SocialResult(query.StartsWith("/7/picture") ? """{"data":{"url":"face"}}""" : """{"first_name":"Ada"}"""));

        public void DownloadPicture(string url, Action<Sprite> completed) => _pending = completed;
    }
}
