namespace Tumblewick;

/// <summary>Turns the disc of a round level when a shot lands on it. It sits on the grid's root.</summary>
public sealed class LockLevelRounded : Component
{
    private const float rotateSpeed = 0.5f;
    private const float TurnPerDegreeOffCentre = 0.25f;

    public static LockLevelRounded Instance = null!;

    /// <summary>The angle towards which the disc is easing.</summary>
    private float newRot;

    /// <summary>Pushes the disc round: the further off centre the shot came in, the more.</summary>
    public void Rotate(Vector3 _ballPos)
    {
        Vector3 hub = Node.Position;
        Vector3 catapult = Controller.boxCatapult.Position;
        float angle = Maths.Angle((catapult - _ballPos).XY(), (_ballPos - hub).XY()) * TurnPerDegreeOffCentre;
        newRot = Node.LocalRotation + (hub.X < _ballPos.X ? angle : -angle);
        Sounds.PlaySound(Sounds.kreakWheel);
    }

    protected override void OnStart() => Instance = this;

    protected override void OnUpdate()
    {
        if (newRot != Node.LocalRotation)
        {
            Node.LocalRotation = Maths.Lerp(Node.LocalRotation, newRot, Time.Delta * rotateSpeed);
        }
    }
}
