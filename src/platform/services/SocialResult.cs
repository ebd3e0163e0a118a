namespace Tumblewick.Platform;

/// <summary>What a request of the social network answered.</summary>
/// <param name="Raw">The network's answer as it came, JSON for a good one.</param>
/// <param name="Error">Why the request failed; empty when it succeeded.</param>
/// <param name="Cancelled">The player turned the request down, which is no error.</param>
public sealed record SocialResult(string Raw, string Error = "", bool Cancelled = false);
