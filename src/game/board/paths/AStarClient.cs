namespace Tumblewick;

public sealed partial class AStarClient : Component
{
    public static AStarClient Instance = null!;

    public bool GetPath((int Row, int Col) start, (int Row, int Col) end, Stack<(int Row, int Col)> results, bool isTest) => throw new NotImplementedException();
}
