/*
 * Finds the verb named by the first argument, gives it the other words as Options, and turns its
 * answer into exit code 0 or 1. A UsageException from the lookup, the options or the verb itself
 * prints the usage list to standard error and gives 2.
 */
using Tumblewick.Playtest;

const int BadUsage = 2;

Verb[] verbs =
[
    LevelsVerb.Verb,
    PlayVerb.Verb,
    CampaignVerb.Verb,
    RandomVerb.Verb,
    SittingVerb.Verb,
    ShotsVerb.Verb,
    BenchVerb.Verb,
];

try
{
    var verb = Array.Find(verbs, verb => verb.Name == args.FirstOrDefault()) ?? throw new UsageException("Name one of the verbs.");
    return verb.Run(new Options(args[1..], verb)) ? 0 : 1;
}
catch (UsageException exception)
{
    Console.Error.WriteLine(exception.Message);
    Array.ForEach(verbs, verb => Console.Error.WriteLine($"  playtest {verb.Name} {verb.Usage}"));
    return BadUsage;
}
