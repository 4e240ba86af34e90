/*
 * Roll fixes all that is random about a particle at birth, after which its state depends on age
 * alone. After solves the flight in closed form, and ToQuad turns that into a placed quad, so ages
 * can be asked for in any order without stepping. The particle does not keep its emitter, so later
 * calls must pass the one it was rolled from.
 */
namespace Zevo.Engine.Particles;

/// <summary>A particle at birth. Its flight is worked out only when it is drawn, so an unseen one costs nothing.</summary>
readonly record struct Particle(
    double Birth, float Life, Vector3 Origin, Vector3 Velocity, float Scale, float Size, float Angle, float Spin, Color Color)
{
    /// <param name="bearing">Where round its source it is born, in degrees.</param>
    public static Particle Roll(Emitter emitter, double birth, in Matrix4x4 pose, float bearing)
    {
        var dice = Dice.Cosmetic;
        var round = Vector2.Bearing(bearing);
        var outwards = emitter.Source switch
        {
            Source.Ring => round.OnGround,
            Source.Hoop => round.OnScreen,
            _ => new Vector3(round, dice.Range(-1f, 1f)).Normalized,
        };
        // Both cases give a place within -1 to 1 on each axis, which the extent then scales; a box
        // still flies off along the outwards direction.
        var place = emitter.Source == Source.Box
            ? new Vector3(dice.Value(), dice.Value(), dice.Value()) * 2 - Vector3.One
            : outwards;
        var velocity = outwards * emitter.Speed.Roll(dice) + Vector3.Up * emitter.Lift.Roll(dice) + emitter.Wind;

        return new Particle(
            birth,
            emitter.Life.Roll(dice),
            Vector3.Transform(emitter.Offset + place * emitter.Extent, pose),
            Vector3.TransformNormal(velocity, pose),
            pose.Y.Length(),
            emitter.Size.Roll(dice),
            emitter.Angle.Roll(dice),
            emitter.Spin.Roll(dice),
            dice.Pick(emitter.Colors));
    }

    public (Vector3 Position, Vector3 Velocity) After(float age, Emitter emitter)
    {
        // Velocity was scaled by the pose at birth, so gravity has to be scaled here to match.
        var pull = Vector3.Down * emitter.Gravity * Scale;
        // Without drag there is no terminal velocity to divide out, so this is plain constant
        // acceleration.
        if (emitter.Drag <= 0) return (Origin + (Velocity + pull * age / 2) * age, Velocity + pull * age);

        // The velocity beyond terminal decays exponentially: with a drag of 2, about 0.37 of it is
        // kept after half a second.
        var (terminal, kept) = (pull / emitter.Drag, MathF.Exp(-emitter.Drag * age));
        var excess = Velocity - terminal;
        return (Origin + terminal * age + excess * (1 - kept) / emitter.Drag, terminal + excess * kept);
    }

    /// <param name="space">From the space that the particle was born in to the one that it is drawn in.</param>
    /// <param name="right">With <paramref name="up"/>, the plane that it is drawn in.</param>
    public Quad ToQuad(float age, Emitter emitter, in Matrix4x4 space, Vector3 right, Vector3 up)
    {
        var (look, progress) = (emitter.Look, age / Life);
        var (position, velocity) = After(age, emitter);
        if (emitter.Orbit != 0) position = Quaternion.Euler(0, emitter.Orbit * age, 0) * position;

        var size = new Vector2(1, look.Tallness) * Size * Scale * space.Y.Length() * (emitter.SizeOverLife?.At(progress) ?? 1);
        var color = Color * (emitter.ColorOverLife?.At(progress) ?? Color.White);
        var heading = Vector2.Bearing(Angle + Spin * age);

        if (look.Stretch > 0)
        {
            velocity = Vector3.TransformNormal(velocity, space);
            var seen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
            // Flying straight along the line of sight leaves no direction in the plane, so the
            // rolled angle stands.
            if (seen.Normalized != Vector2.Zero) heading = seen.Normalized;
            size.Y += seen.Length() * look.Stretch;
        }

        // The cosine narrows the quad and mirrors it when negative, showing a darker back. Mixing
        // in the angle puts particles with different angles out of step.
        var flip = look.Flutter > 0 ? Maths.Cos(7 * Angle + 360 * look.Flutter * age) : 1;
        var quad = look.Paint(flip < 0 ? color.Darker(0.15f) : color, size, progress);
        // A heading of (0, 1) leaves the quad upright; others turn both sides together, keeping
        // them square to each other.
        quad.Right = (right * heading.Y - up * heading.X) * size.X * flip;
        quad.Up = (right * heading.X + up * heading.Y) * size.Y;
        // The origin is a corner, so half of both sides is taken off to centre the quad on the
        // particle.
        quad.Origin = Vector3.Transform(position, space) - (quad.Right + quad.Up) / 2;
        return quad;
    }
}
