using System.Runtime.InteropServices;

namespace Tumblewick.Platform;

public sealed partial class ParticleSystem
{
    private readonly List<Particle> _particles = [];
    private double _clock;
    private double _passTime;
    private float _owed;
    private bool _hasBurst;
    private bool _isEmitting;
    private Vector2? _lastPlace;

    /// <summary>How many particles are alive now.</summary>
    public int ParticleCount => _particles.Count;

    /// <summary>True while it emits or any particle lives.</summary>
    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    /// <summary>Starts emitting from the beginning; living particles go on.</summary>
    public void Play(bool withChildren = true)
    {
        (_isEmitting, _hasBurst, _passTime, _owed, _lastPlace) = (true, false, -Delay, 0f, null);
        foreach (var system in Below(withChildren))
        {
            system.Play(withChildren: false);
        }
    }

    /// <summary>Stops emitting; living particles go on.</summary>
    public void Stop(bool withChildren = true)
    {
        _isEmitting = false;
        foreach (var system in Below(withChildren))
        {
            system.Stop(withChildren: false);
        }
    }

    /// <summary>Removes every living particle at once; emission goes on if it was on.</summary>
    public void Clear() => _particles.Clear();

    /// <summary>Emits some particles now, whether it is playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Spawn(Node.LocalToWorld);
        }
    }

    internal override void OnAnimate()
    {
        if (Prewarm && _isEmitting && _lastPlace is null)
        {
            for (var warmed = 0f; warmed < Life.Max; warmed += Time.FrameSeconds)
            {
                Advance(Time.FrameSeconds);
            }
        }

        Advance(Time.Delta);
    }

    /// <summary>Showing the node plays the system from the start, which is how most effects are set off.</summary>
    protected override void OnEnable() => Play(withChildren: false);

    /// <summary>Hiding the node stops emission and removes every particle, so that nothing is left to reappear later.</summary>
    protected override void OnDisable()
    {
        Stop(withChildren: false);
        Clear();
    }

    private static T AnyOf<T>(T[] choices) => choices[(int)(LooksRng.Fraction() * choices.Length)];

    private ParticleSystem[] Below(bool withChildren) =>
        withChildren ? [.. Node.GetAllInChildren<ParticleSystem>().Where(system => system != this)] : [];

    private void Advance(float seconds)
    {
        _clock += seconds;
        RemoveDead();
        if (_isEmitting)
        {
            _passTime += seconds;
            if (_passTime >= 0)
            {
                EmitDue(seconds);
            }

            _lastPlace = Node.LocalToWorld.Translation;
        }
    }

    private void RemoveDead()
    {
        // The living keep their order; none is copied until one before it has died.
        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        for (var i = 0; i < particles.Length; i++)
        {
            if (_clock - particles[i].Born < particles[i].Life)
            {
                if (kept != i)
                {
                    particles[kept] = particles[i];
                }

                kept++;
            }
        }

        _particles.RemoveRange(kept, particles.Length - kept);
    }

    private void EmitDue(float seconds)
    {
        if (!_hasBurst)
        {
            _hasBurst = true;
            Emit(Burst);
        }

        EmitStream(seconds);
        if (Time.HasReached(_passTime, Duration) || (Rate <= 0f && !Loops))
        {
            (_isEmitting, _hasBurst) = (Loops, false);
            _passTime -= Duration;
        }
    }

    /// <summary>Spreads the frame's particles along the way that the node came, so that a fast trail has no gaps.</summary>
    private void EmitStream(float seconds)
    {
        _owed += Rate * seconds;
        var count = (int)_owed;
        _owed -= count;
        var now = Node.LocalToWorld;
        for (var i = 1; i <= count; i++)
        {
            Spawn(now with { Translation = Vector2.Lerp(_lastPlace ?? now.Translation, now.Translation, (float)i / count) });
        }
    }

    private void Spawn(Matrix3x2 emitter)
    {
        if (_particles.Count >= MaxParticles)
        {
            return;
        }

        var sprite = AnyOf(Sprites);
        var direction = Maths.Direction(Direction.Pick());
        var start = Area * new Vector2(LooksRng.Signed(), LooksRng.Signed()) / 2f + direction * Radius.Pick();
        var size = Size.Max > 0f ? Size.Pick() : sprite.Size.X;
        _particles.Add(new Particle(_clock, Life.Pick(), emitter, start, direction * Speed.Pick(), size, Rotation.Pick(), Spin.Pick(), sprite, AnyOf(Colors)));
    }
}
