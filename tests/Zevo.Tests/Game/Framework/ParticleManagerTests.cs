/*
 * Checks that a particle pool hands out effects, takes them back after their time and reuses them.
 * Each test starts with two preloaded instances of Puff, and time passes only when the rig runs.
 */
namespace Zevo.Tests.Game.Framework;

public sealed class ParticleManagerTests : IDisposable
{
    static readonly Template<ParticleSystem> Puff = new("Puff", root => root.Add(new ParticleSystem()));

    readonly Rig rig = new();
    readonly ParticleManager pools = Stage.Current.SceneRoot.Child("Pools")
        .Add(new ParticleManager { preloadedParticlesInPool = [new(Puff, 2)] });

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Effects_come_back_after_their_time_and_go_out_again_oldest_first()
    {
        var (slow, quick) = (pools.GetFx(Puff, 2), pools.GetFx(Puff, 1));
        rig.Run(1.5f);
        Assert.Equal((true, false), (slow.Object.Active, quick.Object.Active));

        rig.Run(1);
        // After 2.5 seconds both are back; quick returned first, so it goes out first.
        Assert.Same(quick, pools.GetFx(Puff, 1));
        pools.InitFx(Puff, 1);
        Assert.Equal(2, pools.Object.Children.Length);
    }

    [Fact]
    public void Effects_that_died_with_their_user_are_skipped()
    {
        var user = Stage.Current.SceneRoot.Child("User");
        pools.PlayFx(Puff, 0.1f, user);
        pools.PlayFx(Puff, 1, user);
        rig.Run(0.5f);
        // The first effect has already run out and the second is still playing when their parent
        // is destroyed, so both cases are covered.
        user.Destroy();
        rig.Run(1);

        Assert.True(pools.GetFx(Puff, 1).IsActiveAndEnabled);
    }
}
