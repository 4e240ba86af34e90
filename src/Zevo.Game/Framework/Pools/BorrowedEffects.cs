namespace Zevo.Game.Framework.Pools;

/// <summary>Pooled effects that ride on an object, and go back to the pool's owner rather than die with it.</summary>
sealed class BorrowedEffects
{
    const float LifeTime = 3;

    readonly HashSet<ParticleSystem> borrowed = [];

    public void Play(ITemplate<ParticleSystem> template, SceneObject anchor)
    {
        var effect = ParticleManager.Instance.PlayFx(template, LifeTime, anchor);

        // It comes with the scale that its last borrower left it in.
        effect.Object.Scaled(1);
        borrowed.Add(effect);
    }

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
