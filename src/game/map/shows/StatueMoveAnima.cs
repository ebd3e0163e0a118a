namespace Tumblewick;

/// <summary>Flies a statue's spark to the harvest bank, at the pace that the map's controller sets.</summary>
public sealed class StatueMoveAnima : Component
{
    private readonly CurveMove _flight = new();
    private Action? _completeCB;

    public void PlayAnima(Vector3 start, Vector3 end, Action? completeCB)
    {
        _completeCB = completeCB;
        _flight.Begin(Node, start, end, InitScript.Instance.StatueMoveSpeed);
    }

    public void StopPlaying() => _flight.Stop();

    protected override void OnUpdate()
    {
        var controller = InitScript.Instance;
        if (_flight.Advance(controller.StatueMoveCurve, controller.StatueMoveTimeScale))
        {
            _completeCB?.Invoke();
        }
    }

    protected override void OnDisable() => StopPlaying();
}
