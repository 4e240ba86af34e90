/*
 * Assembles the merge board as a scene template and wires its parts into a MergeManager. Slots
 * turns the plans of MergeTables into slot objects through SlotTemplates, then groups the locked
 * ones into pairs that are sold together. The pieces for the different endings are all built at
 * once: the map base and the gateway start active, the others inactive, and the manager holds
 * references to them. The walls are not handed to it, so they belong to whichever ending is shown.
 */
using Zevo.Content.Art.VisualEffects;
using Zevo.Content.Fight;
using Zevo.Content.Runner;
using Zevo.Game.Runner.Track;

namespace Zevo.Content.Merge;

/// <summary>The merge board that every track ends in. Its origin is the track's end, and it reaches 12 units along +z.</summary>
public static class BoardTemplate
{
    /// <summary>
    /// The middle of the coloured field that ArenaModels.Court draws. The nest and the leader's
    /// place on it both derive from this, the latter raised by the thickness of the nest's disc.
    /// </summary>
    static readonly Vector3 NestPlace = new(0, 0, 5.2f);

    public static readonly Template<MergeManager> Board = new("Merge board", root =>
    {
        Piece(root, "Walls", ArenaModels.Walls);
        var platforms = root.Child("Slots");
        var slots = Slots(platforms, out var duos);
        // Comes after Slots, which fills both lists used here. The golden slot is taken from the
        // end, where MergeTables.Check demands the board's one golden plan. With another kind of
        // slot there, the cast would throw.
        return root.Add(new MergeManager
        {
            mergeBoxTrigger = root.Child("Entrance").At(0, 0, -1)
                .With(new BoxCollider { Size = new Vector3(30, 20, 1) }).Add(new MergeBoxTrigger()),
            mergeCameraPosition = MergeView(root.Child("Merge view")),
            fightingCameraPosition = root.Child("Fight view").At(0, 12, 0).Turned(50, 0, 0),
            slotsPositions = slots,
            goldenSlot = (GoldenSlot)slots[^1],
            mergeUnlockableDuo = duos,
            mergePlatforms = platforms,
            selectedSlotMaterial = SlotTemplates.Selected,
            goldenSlotMaterial = SlotTemplates.Golden,
            defaultSlotMaterial = SlotTemplates.Plain,
            slotLayer = GameLayers.MergeSlot,
            zevoLayer = GameLayers.MergeDrag,

            zevoPrefabs = [DinoTemplates.Walker, DinoTemplates.Flier],
            ZevoMeleeDefinition = DinoViews.Walkers,
            ZevoRangeDefinition = DinoViews.Fliers,
            ZevoMeleeStatsDefinition = FightTables.Stats[(int)ZevoType.MELEE],
            ZevoRangeStatsDefinition = FightTables.Stats[(int)ZevoType.RANGE],
            meleeEconomy = MergeTables.MeleeEconomy,
            rangeEconomy = MergeTables.RangeEconomy,

            autoSellMergeCoinsPrefab = MergeScreen.SaleLabel,
            zevoAutoSellVFXPrefab = Effects.CoinSparkle,
            trashParticle = Effects.CoinBurst,
            buyParticle = Effects.Poof,
            fireWorksVFXContainer = Effects.Fireworks.Under(root, Vector3.Forward * ArenaModels.Length).Object.Inactive(),

            OpenWorldMergeBase = Piece(root, "Base", ArenaModels.MapBase, Material.Matte),
            NonOpenWorldMergeBase = Piece(root, "Duel base", ArenaModels.DuelBase, Material.Matte).Inactive(),
            SlowerProgressionEndBase = Piece(root, "Bare base", ArenaModels.BareBase, Material.Matte).Inactive(),
            regularProgressionEnd = [Piece(root, "Gateway", ArenaModels.Gateway)],
            slowerProgressionEnd = Piece(root, "Nest", ArenaModels.Nest).At(NestPlace).Inactive(),
            slowerProgressionEndPosition = root.Child("Nest place").At(NestPlace + Vector3.Up * ArenaModels.PadHeight),
            slowerProgressionEndCameraPosition = root.Child("Nest view").At(0, 3.4f, -0.2f).Turned(26, 0, 0),
        });
    });

    // The first level has neither a back row nor anything to buy, so the rest of the board can fill the picture.
    static SceneObject MergeView(SceneObject view) =>
        Gameplay.ShownLevel == 1 ? view.At(0, 10.4f, -2.4f).Turned(43, 0, 0) : view.At(0, 11.4f, -2.9f).Turned(54, 0, 0);

    static List<MergeSlot> Slots(SceneObject parent, out List<MergeUnlockableDuo> duos)
    {
        var plans = MergeTables.Board.Slots;
        // The first matching case wins, so golden is tested before the id. The list keeps the
        // order of the plans, on which both the pairing below and the golden slot's place at the
        // end depend.
        List<MergeSlot> slots = [.. plans.Select(plan => plan switch
        {
            { IsGolden: true } => SlotTemplates.GoldenSlot(parent, plan),
            { Id: { } id } => SlotTemplates.LockedSlot(parent, plan, id),
            _ => SlotTemplates.Slot(parent, plan),
        })];
        // Zip matches plan and slot by position. Plans with pairs null, a, a, b, null give two
        // duos, one of slots 1 and 2 and one of slot 3 alone. The cast relies on a plan with a
        // pair also having an id and not being golden.
        duos = [.. plans.Zip(slots).Where(each => each.First.Pair is not null)
            .GroupBy(each => each.First.Pair, each => (UnlockableMergeSlot)each.Second)
            .Select(pair => SlotTemplates.Duo(parent, [.. pair]))];
        return slots;
    }

    static SceneObject Piece(SceneObject root, string name, MeshLevels mesh, Material? material = null) =>
        root.Child(name).With(mesh.NewRenderer(material));
}
