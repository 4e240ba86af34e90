namespace Zevo.Game.Runner.Track;

/// <summary>Pooled effects that ride on a track object, and go back to the pool's owner rather than die with it.</summary>
sealed class BorrowedEffects
{
    const float LifeTime = 3;

    readonly HashSet<ParticleSystem> borrowed = [];

    public void Play(ITemplate<ParticleSystem> template, SceneObject anchor) =>
        borrowed.Add(ParticleManager.Instance.PlayFx(template, LifeTime, anchor));

    public void GiveBack(SceneObject borrower)
    {
        // One that the pool has lent to somebody else since is no longer ours to stop.
        foreach (var effect in borrowed.Where(effect => effect.Object.IsWithin(borrower)))
        {
            if (ParticleManager.Existing is { } pool) effect.Object.SetParent(pool.Object, keepWorldPose: true);
            effect.Stop();
        }

        borrowed.Clear();
    }
}
