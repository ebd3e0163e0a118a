namespace Tumblewick.Platform;

public sealed partial class ParticleSystem
{
    /// <summary>Draws each living particle as its sprite, sized, turned, tinted and faded as its life has come.</summary>
    protected internal override void Draw(DrawList list)
    {
        foreach (var particle in _particles)
        {
            if (WorldSpace)
            {
                list.Transform = particle.Emitter;
            }

            Draw(list, particle, (float)(_clock - particle.Born));
        }
    }

    private void Draw(DrawList list, in Particle particle, float age)
    {
        var lived = age / particle.Life;
        var (place, velocity) = Flight(particle, age);
        var size = particle.Sprite.Size * (particle.Size / particle.Sprite.Size.X * SizeOverLife.Evaluate(lived));
        if (Flutter != 0f)
        {
            // The starting rotation doubles as a phase, so that the particles of one burst do not all tumble in step.
            size.X *= MathF.Cos(MathF.Tau * Flutter * age + particle.Rotation);
        }

        var degrees = particle.Rotation + particle.Spin * age + (FacesMotion ? velocity.Heading() : 0f);
        var color = Color.Lerp(particle.Color, EndColor ?? particle.Color, lived);
        color = color.WithAlpha(color.A * AlphaOverLife.Evaluate(lived));
        list.DrawSprite(particle.Sprite, place / Sprite.PixelsPerUnit, size / Sprite.PixelsPerUnit, degrees, color);
    }

    private (Vector2 Place, Vector2 Velocity) Flight(in Particle particle, float age)
    {
        var pull = new Vector2(0f, -Gravity);
        if (Drag <= 0f)
        {
            return (particle.Start + (particle.Velocity + pull * age / 2f) * age, particle.Velocity + pull * age);
        }

        var terminal = pull / Drag;
        var surplus = particle.Velocity - terminal;
        var kept = MathF.Exp(-Drag * age);
        return (particle.Start + terminal * age + surplus * (1f - kept) / Drag, terminal + surplus * kept);
    }
}
