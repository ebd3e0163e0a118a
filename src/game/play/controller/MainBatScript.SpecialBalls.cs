namespace Tumblewick;

// What clone balls, gold balls, pets, planes and sprites do after a hit.
public sealed partial class MainBatScript
{
    /// <summary>The sprites in the air.</summary>
    public readonly List<Node> SpriteBallList = [];

    public float _delaySpriteBallEff = 0.1f;
}
