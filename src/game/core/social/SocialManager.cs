/*
 * Runs a sign-in from the request to the stored profile. Setting LoginEnable makes the next
 * OnUpdate call CallSocialLogin, whose answer goes to HandleResult; a successful one leads to
 * OnSignedIn, which saves the login and asks for the picture and first name. A player found signed
 * in when the network finishes initializing takes the same last step. The profile is static, so
 * PlayerAvatar can read the picture without an instance.
 */
using System.Text.Json.Nodes;

namespace Tumblewick;

/// <summary>Signs the player in to the social network, fetches their name and picture, and shares their score.</summary>
public sealed class SocialManager : Component
{
    public static SocialManager Inst = null!;
    public static string userID = "";
    public static string userName = "";
    public static Sprite? profilePic;

    /// <summary>A sign-in is wanted; the next frame starts it.</summary>
    public bool LoginEnable;

    public Node? socialButton;
    public string socialPlayerID = "";
    public string lastResponse = "";
    public string status = "";
    public bool loginForSharing;
    public bool SocialEnable;
    public bool loginOnce;

    private static ISocialNetwork Network => Online.Social;

    /// <summary>
    /// Asks the network each time, so it does not depend on the static userID or the saved
    /// preference.
    /// </summary>
    private static bool IsSignedIn => Network.UserId is not null;

    public void CallSocialLogin()
    {
        Log.Info("login");
        Network.SignIn(["public_profile", "email"], HandleResult);
    }

    public void CallSocialLogout()
    {
        Network.SignOut();
        ShowButton(true);
        MenuManager.Instance.OrNull()?.ShowLoading();
        Scenes.Load(SceneNames.Map);
    }

    public void Share()
    {
        // Without a signed-in player this call only sets the flags for a sign-in and returns,
        // sharing nothing.
        if (!IsSignedIn)
        {
            LoginEnable = true;
            loginForSharing = true;
            Log.Info("not logged, logging");
            return;
        }

        var link = OperatingSystem.IsIOS() ? LevelEditorBase.Instance.iosSharingPath : LevelEditorBase.Instance.androidSharingPath;
        Network.Share(link ?? "", "Tumblewick", "I just scored " + MainBatScript.Score + " points! Try to beat me!", "A ball-shooting puzzle game");
    }

    /// <summary>
    /// The order of the cases matters: a result with both an error and Cancelled set is reported as
    /// an error. A null or empty response replaces lastResponse but keeps the previous status.
    /// </summary>
    public void HandleResult(SocialResult? result)
    {
        loginOnce = false;
        (status, lastResponse) = result switch
        {
            null => (status, "Null Response\n"),
            { Error: not "" } => ("Error - Check log for details", "Error Response:\n" + result.Raw),
            { Cancelled: true } => ("Cancelled - Check log for details", "Cancelled Response:\n" + result.Raw),
            { Raw: not "" } => ("Success - Check log for details", "Success Response:\n" + result.Raw),
            _ => (status, "Empty Response\n"),
        };
        // Matches the success case above, so the two conditions must change together.
        if (result is { Error: "", Cancelled: false, Raw: not "" })
        {
            OnSignedIn();
        }
    }

    protected override void OnCreate()
    {
        if (Inst.Exists())
        {
            // A later copy destroys its own node, and Inst stays with the first.
            Node.Destroy();
        }
        else
        {
            Inst = this;
        }
    }

    protected override void OnEnable()
    {
        // A button already assigned is kept; the scene is searched only when OrNull gives null.
        socialButton = socialButton.OrNull() ?? Scenes.Find("SocialButton");
        SocialEnable = true;
        if (Network.IsInitialized)
        {
            Network.ActivateApp();
        }
        else
        {
            Log.Info("init social");
            Network.Initialize(OnInitialized, isShowing => Log.Info("Is game showing? " + isShowing));
        }
    }

    protected override void OnUpdate()
    {
        if (LoginEnable)
        {
            CallSocialLogin();
            // Cleared so that one request starts one sign-in; left set, it would start another on
            // the next frame.
            LoginEnable = false;
        }
    }

    private static void Ask(string query, Action<JsonNode?> answered) => Network.Request(query, result =>
    {
        // On an error the callback is not run, so the old name or picture stays.
        if (result.Error == "")
        {
            answered(JsonNode.Parse(result.Raw));
        }
    });

    private static void FetchPicture()
    {
        Log.Info("get pic");
        Ask("/" + Uri.EscapeDataString(userID) + "/picture?g&width=128&height=128&redirect=false", answer =>
        {
            // The answer holds only the picture's address, so a second download follows; without
            // an address profilePic is unchanged.
            if ((string?)answer?["data"]?["url"] is { } url)
            {
                Network.DownloadPicture(url, picture => profilePic = picture);
            }
        });
    }

    private void OnInitialized()
    {
        Log.Info("Social.Init completed: Is user logged in? " + IsSignedIn);
        if (IsSignedIn)
        {
            OnSignedIn();
        }
    }

    private void OnSignedIn()
    {
        Prefs.SetInt("Social_Logged", 1);
        Prefs.Save();
        ShowButton(false);
        // Must come before FetchPicture, which builds its query from userID.
        userID = socialPlayerID = Network.UserId ?? "";
        FetchPicture();
        Ask("/me?fields=first_name", answer => userName = (string?)answer?["first_name"] ?? "");
    }

    private void ShowButton(bool isShown) => socialButton.OrNull()?.Active = isShown;
}
