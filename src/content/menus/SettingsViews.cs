/*
 * Builds the settings dialogs for a paused level and for the map. The level's dialog has two icon
 * toggles whose handlers receive the "off" marker, while the map's has sliding switches whose
 * parts are handed to a MenuMapSettings component. The map's dialog may also show sharing buttons,
 * depending on the configuration and on the social service.
 */
namespace Tumblewick.Content;

/// <summary>The settings of a paused level and of the map.</summary>
internal static class SettingsViews
{
    /// <summary>
    /// Centre of the switch track, measured from the origin of its row.
    /// </summary>
    private const float SwitchX = 228f;
    /// <summary>
    /// Side of the two square tap areas in the panel's lower corners.
    /// </summary>
    private const float SecretSide = 36f;

    public static readonly Template InLevel = new(Menus.Settings, root =>
    {
        var popup = new Popup(root);
        var panel = root.DialogFrame("Paused", height: 560);
        AddToggle(panel, "SoundOn", "Sound", "icons/sound", x: -100, popup.Handler.SoundOff);
        AddToggle(panel, "MusicOn", "Music", "icons/music", x: 100, popup.Handler.MusicOff);
        var exit = panel.TextButton("Exit", "Quit level", null, Hue.Pink, height: 100).At(0, -110);
        panel.GreenButton("Resume", "Resume", popup.Close).AtFoot();
        panel.CloseButton(popup.Close);
        root.Add(new BackButton { manager = popup.Handler });
        // The component needs the exit button's node, so the button is made without an action and
        // gets its handler here.
        exit.Clicked += root.Add(new SettingPanel { _exitBtn = exit.Node, maskImage = root["Dim"].Require<Image>() }).ExitBtnCB;
    });

    public static readonly Template OnMap = new(Menus.MapSettings, root =>
    {
        var popup = new Popup(root);
        var panel = root.DialogFrame("Settings", height: 480);
        var sound = AddSwitch(panel, "Sound", "icons/sound", y: 80);
        var music = AddSwitch(panel, "Music", "icons/music", y: -50);
        AddSharing(panel.Row("Sharing", spacing: 16).At(0, -330), popup.Handler);
        panel.GreenButton("Ok", "Done", popup.Close).AtFoot();
        panel.CloseButton(popup.Close);

        // The paths follow the nesting in AddSwitch: "On" lies inside the button, "Off" inside the
        // tile, and the knob directly in the row.
        var settings = root.Add(new MenuMapSettings
        {
            _soundOn = sound["Sound/On"],
            _soundHuaKuai = sound["Knob"],
            _soundCloseLine = sound["Tile/Off"],
            _musicOn = music["Music/On"],
            _musicHuaKuai = music["Knob"],
            _musicCloseLine = music["Tile/Off"],
        });
        sound["Sound"].Require<Button>().Clicked += settings.SoundBtn;
        music["Music"].Require<Button>().Clicked += settings.MusicBtn;
        panel.HitArea("LeftSpace", SecretSide, SecretSide).Anchored(Anchor.BottomLeft, 28, 28).Tappable().Clicked += settings.OnSpaceBtn;
        panel.HitArea("RightSpace", SecretSide, SecretSide).Anchored(Anchor.BottomRight, -28, 28).Tappable().Clicked += settings.OnRightSpaceBtn;
    });

    /// <summary>
    /// The same marker is passed to the toggle at each click, so the handler can change the mark
    /// without searching for it.
    /// </summary>
    private static void AddToggle(Node panel, string name, string caption, Sprite icon, float x, Action<Node> toggle)
    {
        var button = panel.IconButton(name, icon, null, side: 130).At(x, 110);
        var marker = button.Node.Image("Off", "icons/off").Scaled(1.4f).Node.AboveHud(1);
        // Puts the marker behind its siblings in the button's order of children.
        marker.MoveToBack();
        button.Clicked += () => toggle(marker);
        button.Node.Add<AudioSettingsUI>();
        panel.Label(caption, caption, TextStyles.Caption).At(x, 14);
    }

    /// <summary>A row whose origin lies to the left, so that the knob's two places fall on the ends of the track.</summary>
    private static Node AddSwitch(Node panel, string name, Sprite icon, float y)
    {
        // The row gets the suffix "Row" because the button inside it bears the plain name, which
        // the component's paths and the click lookups use.
        var row = panel.Group(name + "Row").At(-90, y);
        var tile = row.Image("Tile", "ui/tile_blue").At(-116, 0).Node;
        tile.Image("Icon", icon).At(0, 4);
        tile.Image("Off", "icons/off").At(0, 4);
        row.Label("Caption", name, TextStyles.Body.Sized(40), TextAlign.Left).At(-50, 2);
        row.Button(name, "menus/switch").At(SwitchX, 0).Node.Image("On", "menus/switch_on");
        // Starts at the row's origin, 228 left of the track's centre, until it is given another
        // place. Being added last, it is drawn over the track.
        row.Image("Knob", "menus/knob");
        return row;
    }

    /// <summary>Only what this desktop can serve gets a button.</summary>
    private static void AddSharing(Node row, AnimationManager handler)
    {
        // An empty recipient leaves the mail button out; if the social service is missing too, the
        // row stays empty.
        if (Settings.Current.MailRecipient.Length > 0)
        {
            // The manager's instance is looked up at the press and not while the dialog is built.
            row.IconButton("Mail", "icons/mail", () => LogicBehaviourMgr.Instance.SendMail());
        }

        if (Online.Social.IsAvailable)
        {
            row.IconButton("Share", "icons/next", handler.Share);
            row.IconButton("SignOut", "icons/close", handler.SocialLogout);
        }
    }
}
