/*
 * Checks how many particles live, where they are and when they end, by running effects in a rig.
 * Counts come from the systems themselves, while positions come from a draw list filled from the
 * world, which is why every test has a camera. Lives of 9 s outlast the runs, so that in those
 * tests no particle is lost to age.
 */
namespace Zevo.Tests.Engine.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    readonly Rig rig = new();
    readonly DrawList list = new();

    public ParticleSystemTests() => Root.Child("Camera").At(0, 0, -30).Add(new Camera());

    static SceneObject Root => Stage.Current.SceneRoot;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(15)]
    [InlineData(144)]
    public void BurstsAndRatesBearAsManyAtAnyFrameRate(int framesPerSecond)
    {
        rig.FrameSeconds = 1f / framesPerSecond;
        // The burst of 7 and 21 × 0.5 = 10.5 from the rate, of which 10 are whole, make 17.
        var once = Playing(new(new Emitter { Burst = 7, Rate = 21, Delay = 0.2f, Seconds = 0.5f, Life = 9 }));
        // Bursts of 2 at 0, 0.6, 1.2 and 1.8 s make 8.
        var repeating = Playing(new(new Emitter { Burst = 2, Seconds = 0.6f, Life = 9 }) { Loops = true });

        rig.Run(2);

        Assert.Equal((17, 8), (once.ParticleCount, repeating.ParticleCount));
    }

    [Fact]
    public void AOneShotIsOverAfterItsDurationAndCanBePlayedAgain()
    {
        // The second emitter ends last, at 0.5 + 0.5 = 1 s, so the checks fall at 0.9 and 1.1 s.
        var system = Playing(new(new Emitter { Burst = 3, Life = 0.3f }, new Emitter { Burst = 1, Delay = 0.5f, Life = 0.5f }));
        rig.Run(system.Duration - 0.1f);
        Assert.True(system.IsPlaying);

        rig.Run(0.2f);
        Assert.False(system.IsPlaying);
        Assert.Empty(Drawn());

        system.Play();
        rig.Step();
        // Only the first burst is out again; the other waits for its delay.
        Assert.Equal(3, Drawn().Count);
    }

    [Fact]
    public void ChildrenPlayAlongAndStoppingLetsParticlesLiveButDeactivatingDoesNot()
    {
        var child = new ParticleSystem(new Emitter { Rate = 10, Life = 9 }) { Loops = true };
        var parent = Root.Child("Parent").With(new SceneObject("Child").With(child)).Add(new ParticleSystem());
        parent.Play();
        // The extra 0.05 s keeps the tenth particle clear of the last frame's edge.
        rig.Run(1.05f);

        parent.Stop();
        rig.Run(1);
        // Another second at this rate would have made 20, and a stop that cleared would have left
        // 0.
        Assert.Equal(10, child.ParticleCount);

        // Switching off and on within one frame must be enough to clear the particles.
        parent.Object.Active = false;
        parent.Object.Active = true;
        rig.Step();
        Assert.Empty(Drawn());
    }

    [Fact]
    public void ATrailFollowsTheDistanceRunButNotAJumpToAnotherPlace()
    {
        var trail = Playing(new(new Emitter { RateOverDistance = 2, Life = 9 }) { Loops = true });
        rig.Step();
        trail.Object.Position = Vector3.Right * 2;
        rig.Step();
        Assert.Equal([0.5f, 1, 1.5f, 2], Drawn().Select(at => MathF.Round(at.X, 2)));

        // A trail over these 98 units would add 196 particles.
        trail.Object.Position = Vector3.Right * 100;
        rig.Step();
        Assert.Equal(4, trail.ParticleCount);
    }

    /// <summary>
    /// Without drag the height after 1 s is 4 - 4/2 = 2. With drag 2 the speed is -2 + 6e^(-2t),
    /// which gives -2 + 3(1 - e^(-2)) = 0.594. Only the local particle follows its system to x = 3.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 2)]
    [InlineData(true, 0, 3, 2)]
    [InlineData(false, 2, 0, 0.594f)]
    public void AParticleFallsAndSlowsInItsOwnSpace(bool isLocal, float drag, float x, float y)
    {
        var system = Playing(new(new Emitter { Burst = 1, Life = 9, Lift = 4, Gravity = 4, Drag = drag, IsLocal = isLocal }));
        rig.Step();
        system.Object.Position = Vector3.Right * 3;
        rig.Run(1);

        var at = Assert.Single(Drawn());
        Assert.Equal(x, at.X, 0.01f);
        Assert.Equal(y, at.Y, 0.01f);
    }

    [Fact]
    public void OnACanvasItIsDrawnInPixelsAndRunsWhileTheGameIsPaused()
    {
        var template = new Template<ParticleSystem>(
            "Dot", root => root.Add(new ParticleSystem(new Emitter { Burst = 1, Size = 1 })));
        Root.Child("Canvas").AsCanvas().With(template.OnCanvas(out var system));
        Time.Scale = 0;
        system.Play();
        rig.Step();

        // This call also fills the list, so it must come before the overlay is read.
        Assert.Empty(Drawn());
        var quad = Assert.Single(list.Overlay);
        // A size of 1 becomes 100 pixels, and the origin is the quad's corner, 50 from the centre
        // each way.
        Assert.Equal((Screen.Center - new Vector2(50), 100), (quad.Origin.XY, quad.Right.X));
    }

    static ParticleSystem Playing(ParticleSystem system)
    {
        Root.Child("Effect").Add(system).Play();
        return system;
    }

    /// <summary>
    /// Gives the centres of the quads in the first camera's view; a quad starts at its corner, so
    /// half of each side is added.
    /// </summary>
    List<Vector3> Drawn()
    {
        list.Fill(rig.World);
        return [.. list.Views[0].Quads.Select(quad => quad.Origin + (quad.Right + quad.Up) / 2)];
    }
}
