namespace Zevo.Game.Merge.Slots;

/// <summary>A place for one dino on the board.</summary>
public class MergeSlot : Component
{
    public required MeshRenderer meshRenderer;
    public ZevoMergeableObject? currentZevo;

    /// <summary>Shows that the slot's dino has a partner.</summary>
    public ParticleSystem? mergeParticle;

    /// <summary>Whether a dino may be put here.</summary>
    public virtual bool IsUsable => true;

    public void EnableMergeParticle(bool enable) => mergeParticle?.Object.Active = enable;
}
