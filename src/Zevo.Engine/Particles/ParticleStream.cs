using System.Runtime.InteropServices;

namespace Zevo.Engine.Particles;

/// <summary>The particles of one emitter in one system, oldest first.</summary>
sealed class ParticleStream(Emitter emitter)
{
    // Bearings are dealt out evenly, because a dozen random ones clump.
    const float GoldenAngle = 137.5f;

    readonly List<Particle> particles = [];
    float owed, bearing;

    public Emitter Emitter => emitter;

    public int CountAt(double now)
    {
        var count = 0;
        foreach (ref readonly var particle in Particles) count += now - particle.Birth < particle.Life ? 1 : 0;
        return count;
    }

    Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Clear()
    {
        particles.Clear();
        owed = 0;
    }

    /// <summary>Bears what is due between two times of play, and returns when the last of it will be gone.</summary>
    public double Emit(double from, double to, double now, bool loops, Matrix4x4 pose, Vector3 travel)
    {
        (from, to) = (from - emitter.Delay, to - emitter.Delay);
        if (to <= 0) return 0;

        var repeats = loops && emitter.Seconds > 0 && Math.Ceiling(from / emitter.Seconds) < Math.Ceiling(to / emitter.Seconds);
        var burst = from <= 0 || repeats ? emitter.Burst : 0;
        var flowing = (float)((loops ? to : Math.Min(to, emitter.Seconds)) - Math.Max(from, 0));
        if (flowing > 0) owed += emitter.Rate * flowing + emitter.RateOverDistance * travel.Length();

        var flow = (int)owed;
        owed -= flow;
        if (burst + flow == 0) return 0;

        DropDead(now);
        if (emitter.IsLocal) (pose, travel) = (Matrix4x4.Identity, Vector3.Zero);
        if (burst > 0) bearing = Dice.Cosmetic.Range(0f, 360);
        for (var i = 0; i < burst; i++) particles.Add(Particle.Roll(emitter, now, pose, bearing + 360f * i / burst));

        // Spread over the frame and its path, so that a trail stays even at any frame rate.
        var end = pose.Translation;
        for (var i = flow - 1; i >= 0; i--)
        {
            pose.Translation = end - travel * i / flow;
            bearing = (bearing + GoldenAngle) % 360;
            particles.Add(Particle.Roll(emitter, now - flowing * i / flow, pose, bearing));
        }

        return now + emitter.Life.Most;
    }

    public void Draw(List<Quad> quads, double now, in Matrix4x4 pose, Vector3 right, Vector3 up, float depth)
    {
        var space = emitter.IsLocal ? pose : Matrix4x4.Identity;
        if (emitter.Look.IsLevel) (right, up) = (pose.X.AsVector3().Normalized, pose.Z.AsVector3().Normalized);

        foreach (ref readonly var particle in Particles)
        {
            var age = (float)(now - particle.Birth);
            if (age < particle.Life) quads.Add(particle.ToQuad(age, emitter, space, right, up) with { Depth = depth });
        }
    }

    void DropDead(double now)
    {
        var dead = 0;
        while (dead < particles.Count && now - particles[dead].Birth >= particles[dead].Life) dead++;
        particles.RemoveRange(0, dead);
    }
}
