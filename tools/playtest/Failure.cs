namespace Tumblewick.Playtest;

/// <summary>Why a run could not be played to its end.</summary>
internal sealed record Failure(bool IsStuck, string Details)
{
    /// <summary>Runs a scenario, and answers how it failed or null.</summary>
    public static Failure? Of(Action run)
    {
        try
        {
            run();
            return null;
        }
        catch (Exception exception)
        {
            // An isolated scenario throws its own copies of the types, so they are told apart by name.
            var kind = exception.GetType().Name;
            var isVerdict = kind is nameof(StuckException) or nameof(ScenarioException);
            return new Failure(kind == nameof(StuckException), isVerdict ? exception.Message : exception.ToString());
        }
    }

    /// <summary>The end of a verb's last line.</summary>
    public static string Tally(params IReadOnlyCollection<Failure?> failures) =>
        $"stuck={failures.Count(failure => failure?.IsStuck == true)} errors={failures.Count(failure => failure?.IsStuck == false)}";

    /// <param name="replay">The command line that brings the failure about again.</param>
    public void Print(string replay) => Console.WriteLine($"{(IsStuck ? "STUCK" : "ERROR")}: {replay}\n    {Details.ReplaceLineEndings("\n    ")}");
}
