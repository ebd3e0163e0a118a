namespace Tumblewick.Views;

/// <summary>The dark sheet with a hole. At <see cref="OneBall"/> the hole is a ball wide; it grows by what is added to that.</summary>
public sealed record GuideSpotlight(Vector2 rectRoundSize, float roundUIMaskScale, Vector3 roundUIMaskPos)
{
    public static readonly Vector2 OneBall = new(2000f, 4000f);
}
