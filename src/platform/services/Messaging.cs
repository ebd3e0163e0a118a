using System.ComponentModel;
using System.Diagnostics;

namespace Tumblewick.Platform;

/// <summary>Hands a draft to the desktop's mail or SMS program.</summary>
public static class Messaging
{
    /// <summary>Opens a link with the program that the desktop has for it.</summary>
    public static Action<string> OpenLink { get; set; } = OpenWithDesktop;

    /// <summary>Opens a draft mail to a recipient, with the subject and text escaped for a mailto link.</summary>
    public static void SendMail(string recipient, string subject, string text) =>
        OpenLink($"mailto:{Escape(recipient).Replace("%40", "@")}?subject={Escape(subject)}&body={Escape(text)}");

    /// <summary>Opens a draft text message with no recipient, for the player to choose one.</summary>
    public static void SendSms(string text) => OpenLink($"sms:?body={Escape(text)}");

    private static string Escape(string text) => Uri.EscapeDataString(text);

    private static void OpenWithDesktop(string link)
    {
        try
        {
            using var program = Process.Start(new ProcessStartInfo(link) { UseShellExecute = true });
        }
        catch (Win32Exception exception)
        {
            Log.Warn($"No program takes {link[..link.IndexOf(':')]} links: {exception.Message}");
        }
    }
}
