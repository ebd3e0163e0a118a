namespace Tumblewick;

/// <summary>Takes the event with which the map's won gold starts to count up by its multiplier.</summary>
public sealed class GoldEffWord : Component
{
    public void ChangeGmesText() => InitScript.Instance.StartRoutine(InitScript.Instance.DoBeiLvEffAddGold());
}
