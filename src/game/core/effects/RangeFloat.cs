namespace Tumblewick;

public readonly partial record struct RangeFloat(float min, float max)
{
}
