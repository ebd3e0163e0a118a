namespace Tumblewick.Platform;

public sealed record SocialResult(string Raw, string Error = "", bool Cancelled = false);
