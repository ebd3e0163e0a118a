/*
 * Declares members for loading a level, counting its moves and tracking its target, all of which
 * throw NotImplementedException when used.
 */
namespace Tumblewick;

public static partial class LevelData
{
    /// <summary>
    /// Both accessors throw, so a compound assignment such as subtracting a move already fails on
    /// the read.
    /// </summary>
    public static int LimitAmount { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }
    public static void LoadLevel(Action<int, int> Callback) => throw new NotImplementedException();
    public static void ProcessGameDataFromString(string mapText) => throw new NotImplementedException();
    public static TargetType GetTarget() => throw new NotImplementedException();
    /// <summary>
    /// Throws like the rest instead of answering false, so it cannot serve as a harmless test.
    /// </summary>
    public static bool IsTargetCubs() => throw new NotImplementedException();
    public static int GetTargetCount() => throw new NotImplementedException();
    public static int GetTotalTargetCount() => throw new NotImplementedException();
    public static void SetTotalTargetCount(int n) => throw new NotImplementedException();
    public static void AddTargetCount(int n) => throw new NotImplementedException();
    public static void SubTargetCount(int n) => throw new NotImplementedException();
    public static bool CheckTargetComplete() => throw new NotImplementedException();
    public static bool NoBallCanClear() => throw new NotImplementedException();
}
