namespace Tumblewick.Playtest;

/// <summary>One try at a level, with either a result or a failure.</summary>
internal sealed record Play(int Level, int Seed, LevelResult? Result, Failure? Failure)
{
    internal bool IsWon => Result?.IsWon == true;
}
