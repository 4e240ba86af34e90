namespace Zevo.Game.Merge.Slots;

/// <summary>Leads from a dino's drag collider to its slot. The collider is on only while there is one.</summary>
public sealed class ZevoSlotLinker : Component
{
    public MergeSlot? zevoMergeableObject
    {
        get;
        set
        {
            field = value;
            Object.Active = value is not null;
        }
    }
}
