namespace Zevo.Game.Merge;

// How a dino comes onto the board and leaves it, whatever the reason.
public sealed partial class MergeManager
{
    const float LabelSeconds = 0.4f;

    /// <summary>The dinos that stand on a slot, in slot order, with the golden offer among them.</summary>
    IEnumerable<Zevo> SeatedDinos => slotsPositions.Select(slot => slot.currentZevo?.zevoComponent).OfType<Zevo>();

    /// <summary>The first two dinos that could merge, looking no further than the first level that occurs twice.</summary>
    public (Zevo One, Zevo Two)? FindPair()
    {
        var sameLevel = allDinos.GroupBy(dino => dino.Level).FirstOrDefault(group => group.Count() > 1);
        var sameType = sameLevel?.GroupBy(dino => dino.type).FirstOrDefault(group => group.Count() > 1);
        return sameType?.ToList() is [var one, var two, ..] ? (one, two) : null;
    }

    public void CheckMergeFeedback()
    {
        foreach (var slot in slotsPositions)
        {
            slot.EnableMergeParticle(
                slot.currentZevo is { } own && allDinos.Exists(dino => IsPartner(own, dino.mergeableComponent)));
        }
    }

    public void ChangeLevelLabelSize() => allDinos.ForEach(RestoreLabelSize);

    public static void SpawnPuffParticle(ITemplate<ParticleSystem> effect, Vector3 position) => effect.PlayAt(position);

    static void RestoreLabelSize(Zevo dino) => dino.view.LevelLabel?.Object.ScaleTo(1, LabelSeconds);

    static bool IsPartner(ZevoMergeableObject one, ZevoMergeableObject other) => one != other && one.CanMerge(other);

    /// <summary>Melee dinos fill the board from the front and flying ones from the back.</summary>
    static MergeSlot? PickSlot(IEnumerable<MergeSlot> free, ZevoType type) =>
        type == ZevoType.MELEE ? free.FirstOrDefault() : free.LastOrDefault();

    /// <summary>The lowest dino of a kind that is not golden; the earlier one of equals.</summary>
    static Zevo? Weakest(IEnumerable<Zevo> dinos, ZevoType type) =>
        dinos.Where(dino => dino.type == type && !dino.isGolden).MinBy(dino => dino.Level);

    static void ShowOnBoard(Zevo dino)
    {
        dino.view.UpdateLevelLabelToMergeView();
        dino.view.SetIdle(ZevoMergeableObject.BoardIdle);
        dino.view.EnterMergeSetup();
    }

    Zevo Spawn(ZevoType type, int level, bool isGolden, MergeSlot slot, SceneObject parent)
    {
        var dino = zevoPrefabs[(int)type].Instantiate(slot.Object.Position, Object.Rotation, parent);
        if (isGolden) dino.SetGoldenZevo(level);
        else dino.Setup(level);
        dino.mergeableComponent.SetupMergeSlot(slot);
        dino.colorUpdateComponent.Setup(player: true);
        dino.Object.LocalScale *= ZEVO_SCALE;
        dino.view.EquipCurrentSkin();
        dino.mergeableComponent.FacePlayer();
        ShowOnBoard(dino);
        return dino;
    }

    void Enlist(Zevo dino)
    {
        UpdateLastSeenZevoLevel(dino);
        allDinos.Add(dino);
    }

    void Dismiss(Zevo dino)
    {
        dino.mergeableComponent.LeaveSlot();
        allDinos.Remove(dino);
        dino.Object.Destroy();
    }
}
