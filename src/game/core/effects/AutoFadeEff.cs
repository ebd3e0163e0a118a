namespace Tumblewick;

/// <summary>Lets the particles under its node thicken slowly, by raising their cap one at a time.</summary>
public sealed class AutoFadeEff : Component
{
    private const float StepSeconds = 0.2f;
    private const int LastStep = 1000;

    private List<ParticleSystem> _systems = [];
    private int parNum;
    private float _sinceStep;

    protected override void OnEnable()
    {
        // Each showing starts thin again, even when an earlier one had let the particles grow.
        (parNum, _sinceStep) = (1, 0f);
        _systems = Node.GetAllInChildren<ParticleSystem>(includeInactive: true);
        CapAll();
    }

    protected override void OnUpdate()
    {
        _sinceStep += Time.Delta;
        if (_sinceStep <= StepSeconds || parNum > LastStep)
        {
            return;
        }

        _sinceStep = 0f;
        parNum++;
        CapAll();
    }

    private void CapAll()
    {
        foreach (var system in _systems)
        {
            system.MaxParticles = parNum;
        }
    }
}
