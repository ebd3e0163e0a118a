namespace Tumblewick;

/// <summary>Keeps the level progress in the preferences store.</summary>
public sealed partial class KeyValueMapProgressManager : IMapProgressManager
{
    public string GetLevelKey(int number) => $"Level.{number:00000}.StarsCount";
}
