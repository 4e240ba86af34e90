namespace Zevo.Game.Merge.Slots;

/// <summary>Leads from the collider by which a dino is picked up to the slot it stands on. Off the board that collider is off.</summary>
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
