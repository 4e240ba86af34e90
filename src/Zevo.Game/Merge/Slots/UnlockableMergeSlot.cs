namespace Zevo.Game.Merge.Slots;

/// <summary>A slot that stays locked until its pair has been paid for, once and for good.</summary>
public sealed class UnlockableMergeSlot : MergeSlot
{
    public required string unlockableSpaceID;
    public required Material unlockedMaterial, lockedMaterial;
    public required SceneObject padlock;
    public required ParticleSystem purchaseParticle;

    // Remembered because a drag asks in every frame.
    bool? isInRecord;

    public bool Unlocked => !Gameplay.UnlockSpacesConfigActive
        || (isInRecord ??= Gameplay.MergeUnlockeableSpacesData.unlockedSpacesIDs.Contains(unlockableSpaceID));

    public override bool IsUsable => Unlocked;

    public void UpdateSpaceAvailability()
    {
        Object.Active = Gameplay.CanShowUnlockableSpaces;
        meshRenderer.Material = Unlocked ? unlockedMaterial : lockedMaterial;
        padlock.Active = !Unlocked;
    }

    public void UnlockSpace(bool reward)
    {
        if (!reward) return;

        purchaseParticle.Play();
        Gameplay.MergeUnlockeableSpacesData = new([.. Gameplay.MergeUnlockeableSpacesData.unlockedSpacesIDs, unlockableSpaceID]);
        isInRecord = true;
    }

    protected override void OnStart() => UpdateSpaceAvailability();
}
