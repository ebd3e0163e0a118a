namespace Tumblewick;

/// <summary>The stored keys that several classes use. A key with one user is declared there.</summary>
public static class SaveKeys
{
    public const string Gold = "Gems";
    public const string OpenLevel = "OpenLevel";
    public const string Multiplier = "PlayMultiplier";
    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string Launched = "Lauched";
    public const string FirstGame = "FirstGame";
    public const string Won = "Won";
    public const string ServerMerged = "FinishMergeSvr";
}
