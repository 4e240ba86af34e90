namespace Zevo.Game.Fight.Combat;

/// <summary>A flier's shot. It flies to where its target stood, and hurts it wherever it is by then.</summary>
public sealed class RangeProjectile : Component
{
    const float GrowSeconds = 0.5f;
    const float FlightSeconds = 1;

    public required ITemplate<ParticleSystem> hitParticle;

    /// <summary>How far above the target's feet it lands.</summary>
    public float aimHeight;

    ZevoFighting? toZevo;
    float damage;

    public void Fire(ZevoFighting toZevo, float damage)
    {
        (this.toZevo, this.damage) = (toZevo, damage);

        var size = Object.LocalScale.X;
        Object.Scaled(0).ScaleTo(size, GrowSeconds);

        var landing = toZevo.Object.Position + Vector3.Up * aimHeight;
        Object.LookAt(landing);
        Object.MoveTo(landing, FlightSeconds).Ease(Ease.Linear).OnComplete(DamageZevo);
    }

    void DamageZevo()
    {
        if (toZevo.Exists()) toZevo.TakeDamage(damage);
        hitParticle.PlayAt(Object.Position);
        Object.Destroy();
    }
}
