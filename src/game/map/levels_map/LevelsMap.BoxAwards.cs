namespace Tumblewick;

public sealed partial class LevelsMap
{
    /// <summary>The number of prizes that the last <see cref="GetBoxAwardNeedStar"/> worked out.</summary>
    public int GetBoxAwartTimes;
}
