/*
 * Declares three StreakBonusEff animation methods whose bodies only throw NotImplementedException
 * and change nothing first.
 */
namespace Tumblewick;

public sealed partial class StreakBonusEff
{
    public void EndOfAnimation() => throw new NotImplementedException();

    public void PlayGoldSound() => throw new NotImplementedException();

    public void MoveCharacter() => throw new NotImplementedException();
}
