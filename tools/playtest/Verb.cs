namespace Tumblewick.Playtest;

/// <summary>One of the tool's jobs.</summary>
/// <param name="Name">The first word of the command line.</param>
/// <param name="Usage">Its options, such as "[--seed S]". No others are accepted.</param>
/// <param name="Run">Does the job, and answers whether all went well.</param>
internal sealed record Verb(string Name, string Usage, Func<Options, bool> Run);
