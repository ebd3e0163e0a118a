/*
 * Captures the gold and the streak at the moment Current is read, and derives the warning from
 * that pair alone. Later changes need a new read.
 */
namespace Tumblewick;

/// <summary>What the player loses by giving the level up now.</summary>
internal readonly record struct LevelStakes(int Gold, bool HasStreak)
{
    public static LevelStakes Current => new(Panel.GetGoldNum, WinStreak.IsRunning);

    /// <summary>
    /// Zero gold counts as nothing to lose.
    /// </summary>
    public bool HasGold => Gold > 0;

    public string Warning => (HasStreak, HasGold) switch
    {
        (false, _) => "You will lose your \n <color=#F34E46> golds! </color>",
        (true, false) => "You will lose your \n <color=#F34E46>Princess gift</color>",
        (true, true) => "You will lose your \n <color=#F34E46>Princess gift</color> and <color=#F34E46> golds!</color>",
    };
}
