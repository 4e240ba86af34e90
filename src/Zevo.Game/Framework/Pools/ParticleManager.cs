namespace Zevo.Game.Framework.Pools;

/// <summary>An effect, and how many of it to make before play.</summary>
public sealed record PreloadParticlePool(ITemplate<ParticleSystem> particle, int amount);

/// <summary>A scene's pools of short effects, one for each template name.</summary>
public sealed class ParticleManager : Singleton<ParticleManager>
{
    public List<PreloadParticlePool> preloadedParticlesInPool = [];

    readonly Dictionary<string, ObjectPool<ParticleSystem>> poolsTable = [];

    /// <summary>Lends an effect for some game time. It comes active, not yet playing, wherever it was left.</summary>
    public ParticleSystem GetFx(ITemplate<ParticleSystem> template, float lifeTime)
    {
        var pool = GetObjectPool(template);
        var instance = pool.Get();
        StartRoutine(StoreInstance(instance, pool, lifeTime));
        return instance;
    }

    /// <summary>Lends an effect and plays it on an object, which it moves with.</summary>
    public ParticleSystem PlayFx(
        ITemplate<ParticleSystem> template, float lifeTime, SceneObject parent, Vector3 localPosition = default)
    {
        var instance = GetFx(template, lifeTime);
        instance.Object.SetParent(parent);
        instance.Object.At(localPosition).Turned(Quaternion.Identity);
        instance.Play();
        return instance;
    }

    /// <summary>Lends an effect and plays it at a place in the world.</summary>
    public ParticleSystem PlayFx(ITemplate<ParticleSystem> template, float lifeTime, Vector3 position) =>
        PlayFx(template, lifeTime, Object, Object.ToLocal(position));

    /// <summary>Makes sure that at least this many are idle.</summary>
    public void InitFx(ITemplate<ParticleSystem> template, int amount)
    {
        var pool = GetObjectPool(template);
        Enumerable.Range(0, amount).Select(_ => pool.Get()).ToList().ForEach(pool.Release);
    }

    public ObjectPool<ParticleSystem> GetObjectPool(ITemplate<ParticleSystem> template) =>
        poolsTable.GetValueOrDefault(template.Name) ?? (poolsTable[template.Name] = NewPool(template));

    public static IEnumerator<Wait> StoreInstance(ParticleSystem instance, ObjectPool<ParticleSystem> pool, float lifeTime)
    {
        yield return Wait.Seconds(lifeTime);
        pool.Release(instance);
    }

    protected override void OnCreate()
    {
        foreach (var (particle, amount) in preloadedParticlesInPool) InitFx(particle, amount);
    }

    protected override void OnDestroy() => poolsTable.Clear();

    ObjectPool<ParticleSystem> NewPool(ITemplate<ParticleSystem> template) => new(
        create: () => template.Instantiate(Object),
        get: instance => instance.Object.Active = true,
        release: instance => instance.Object.Active = false);
}
