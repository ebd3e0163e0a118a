namespace Tumblewick;

/// <summary>A ball's number and its place in the world. A script gets it as a table of "name", "x" and "y".</summary>
/// <remarks>Nested in <see cref="FrogBoard"/>, it would be registered with the board and reach the script as an opaque object.</remarks>
public sealed class FrogSpot : Dictionary<string, object>
{
    public FrogSpot(string name, float x, float y) => (this["name"], this["x"], this["y"]) = (name, x, y);
}
