namespace Tumblewick;

public readonly record struct RangeFloat(float min, float max)
{
    public float Random() => Rng.Range(min, max);
}
