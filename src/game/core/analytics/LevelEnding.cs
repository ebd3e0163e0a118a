namespace Tumblewick;

/// <summary>How a try ended, as the analytics number it.</summary>
internal sealed class LevelEnding(int kind)
{
    public static LevelEnding Won { get; } = new(1);

    public static LevelEnding Lost { get; } = new(2);

    public static LevelEnding Quit { get; } = new(3);

    public void Report() => DataReportMgr.Instance.LogGameLvlEvent(kind);
}
