namespace Zevo.Game.Merge;

// The board is saved twice: provisionally at Play, and for good when the level's result has been seen.
public sealed partial class MergeManager
{
    bool hasProvisionalSave;

    /// <summary>The slots before the golden one, which is never saved.</summary>
    IEnumerable<(int Index, MergeSlot Slot)> SavedSlots => slotsPositions.TakeWhile(slot => slot != goldenSlot).Index();

    public void LoadMergingData()
    {
        foreach (var (index, slot) in SavedSlots)
        {
            if (SavedBoard.Committed[index] is { } saved) Enlist(Spawn(saved.Type, saved.Level, saved.IsGolden, slot, Object));
        }
    }

    public void SaveDinosLevels(bool temp)
    {
        // On a level without a merge phase the provisional board is an earlier level's, perhaps one that was abandoned.
        if (!temp && !hasProvisionalSave) return;

        hasProvisionalSave = true;
        foreach (var (index, slot) in SavedSlots)
        {
            if (temp) SavedBoard.Provisional[index] = Describe(slot);
            else SavedBoard.Committed[index] = SavedBoard.Provisional[index];
        }
    }

    // The golden reward is lent for one fight: its place goes to whoever has taken over the golden slot.
    SavedDino? Describe(MergeSlot slot)
    {
        var source = slot.currentZevo is { GoldenMergeReward: true } ? goldenSlot : slot;
        return source.currentZevo?.zevoComponent is { } dino ? new SavedDino(dino.Level, dino.type, dino.isGolden) : null;
    }

    void NoteLevelOn(MergeSlot slot) =>
        SavedBoard.Provisional.SetLevel(slotsPositions.IndexOf(slot), slot.currentZevo?.zevoComponent.Level ?? 0);
}
