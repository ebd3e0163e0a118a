/*
 * Carries a level's number, fixed at construction, to handlers such as OnLevelClicked.
 */
namespace Tumblewick;

public sealed class LevelReachedEventArgs(int number) : EventArgs
{
    public int Number { get; } = number;
}
