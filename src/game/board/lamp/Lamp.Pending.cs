/*
 * Throws NotImplementedException from each member declared here, so these bodies leave the fill,
 * the lock and the running routine as they were. A caller that tests CheckLampEffectCondition
 * leaves by the exception, not by the false branch.
 */
namespace Tumblewick;

public sealed partial class Lamp
{
    public void RefreshOnNewGame() => throw new NotImplementedException();

    public void RefreshFillEffImdia(float value) => throw new NotImplementedException();

    public void FillWithScore(int score, Vector3 worldPos) => throw new NotImplementedException();

    public void DestroyCatapultBallToEnergy() => throw new NotImplementedException();

    public void OnClick() => throw new NotImplementedException();

    public bool CheckLampEffectCondition() => throw new NotImplementedException();

    public void CheckFillPercent() => throw new NotImplementedException();

    public void PlayFillFullLogic() => throw new NotImplementedException();

    public void StartMoveEffct(float targetEff) => throw new NotImplementedException();
}
