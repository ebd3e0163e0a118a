/*
 * Keeps a butterfly flying in a band five units wide at the left or right edge of the map.
 * Enabling it schedules InitButterFly, which picks the side, the borders and the start from the
 * avatar's position at that moment. OnUpdate moves the node before it checks the borders, so a
 * turn takes effect in the next frame's move.
 */
namespace Tumblewick;

/// <summary>A butterfly that patrols one side of the map at the avatar's height. It flies along its own negative x axis.</summary>
public sealed class ButterFlyEff : Component
{
    public const float ArrivalSeconds = 3f;

    private const float _toLeftDirection = 0f;
    private const float _toRightDirection = -180f;
    private const float _toTopDirection = -90f;
    private const float _toBottomDirection = 90f;
    private const float StartSpread = 3f;
    private const float Reach = 5f;

    public float _speed = 0.01f;
    public float _maxLeftVal = -7.34f;
    public float _maxRightVal = 7.34f;

    private Vector3 _princessPos;
    private float _maxLeftBorder;
    private float _maxRightBorder;

    protected override void OnEnable()
    {
        CancelDelayed(InitButterFly);
        CallDelayed(InitButterFly, ArrivalSeconds);
    }

    protected override void OnUpdate()
    {
        Node.Position -= (Maths.Direction(Node.Rotation) * Time.Delta * _speed).WithZ();
        // The side borders are tested before the height, so past both the butterfly turns sideways
        // first; inside all four it keeps its heading.
        Node.LocalRotation = Node.LocalPosition switch
        {
            var at when at.X > _maxRightBorder => _toLeftDirection,
            var at when at.X < _maxLeftBorder => _toRightDirection,
            var at when at.Y > _princessPos.Y + Reach => _toBottomDirection,
            var at when at.Y < _princessPos.Y - Reach => _toTopDirection,
            _ => Node.LocalRotation,
        };
    }

    private void InitButterFly()
    {
        _princessPos = LevelsMap._instance.Avatar.LocalPosition;
        var y = _princessPos.Y + Rng.Range(-StartSpread, StartSpread);
        var isOnLeft = Rng.Value > 0.5f;
        var inset = Rng.Range(1f, 2f);
        // With the default values the borders are -7.34 and -2.34 on the left, 2.34 and 7.34 on
        // the right; the start lies one to two units inside the outer one.
        _maxLeftBorder = isOnLeft ? _maxLeftVal : _maxRightVal - Reach;
        _maxRightBorder = _maxLeftBorder + Reach;
        Node.At(isOnLeft ? _maxLeftVal + inset : _maxRightVal - inset, y, _princessPos.Z).Rotated(isOnLeft ? _toRightDirection : _toLeftDirection);
    }
}
