using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Tumblewick.Platform;

/// <summary>Facts about the machine.</summary>
public static partial class Device
{
    private static readonly Lazy<string?> Address = new(FindLastIpv4Address);
    private static readonly Lazy<string> StoredId = new(ReadOrMakeId);

    /// <summary>A random id, made once. It has a file of its own, so it outlives a wiped save.</summary>
    public static string Id => StoredId.Value;

    /// <summary>The last IPv4 unicast address of the last network interface that has one, or null.</summary>
    public static string? Ipv4Address => Address.Value;

    /// <summary>The user's language and country, such as ("en", "US"), or null if the environment does not tell.</summary>
    public static (string Language, string Country)? Locale =>
        LocalePattern().Match($"{Environment.GetEnvironmentVariable("LC_ALL")} {Environment.GetEnvironmentVariable("LANG")}") is { Success: true } match
            ? (match.Groups[1].Value, match.Groups[2].Value)
            : null;

    /// <summary>How long the process has run, by the wall clock, for timing how long the game took to load.</summary>
    public static float SecondsSinceProcessStart
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return (float)(DateTime.Now - process.StartTime).TotalSeconds;
        }
    }

    [GeneratedRegex(@"\b([a-z]{2,3})_([A-Z]{2})\b")]
    private static partial Regex LocalePattern();

    private static string? FindLastIpv4Address()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces()
                .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
                .LastOrDefault(unicast => unicast.Address.AddressFamily == AddressFamily.InterNetwork)?.Address.ToString();
        }
        catch (NetworkInformationException)
        {
            return null;
        }
    }

    private static string ReadOrMakeId()
    {
        var id = Guid.NewGuid().ToString("N");
        var path = DataFolder.PathOf("device-id");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
            {
                return stored.ToString("N");
            }

            if (DataFolder.Path != "")
            {
                File.WriteAllText(path, id);
            }
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Info($"The device id cannot be stored: {exception.Message}");
        }

        return id;
    }
}
