namespace Tumblewick.Playtest;

/// <summary>What one of the benchmark's figures should reach.</summary>
internal sealed record Goal(string Name, double Least = 0, double Most = double.MaxValue)
{
    public bool IsMetBy(double value) => value >= Least && value <= Most;

    public override string ToString() => Least > 0 ? $"{Name} should be {Least} or more" : $"{Name} should be {Most} or less";
}
