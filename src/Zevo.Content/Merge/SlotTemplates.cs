/*
 * Creates the slots of the board from their plans, along with the price signs of the golden slot
 * and the locked pairs. Pad makes the part that the three kinds share, and each kind adds its own
 * component and extras to it. Duo comes last, as it needs finished slots to find their middle.
 * Signs, hints and glows start inactive, and the components hold references to them.
 */
using Zevo.Content.Art.VisualEffects;

namespace Zevo.Content.Merge;

/// <summary>The three kinds of slot, and the signs that say what the special ones cost.</summary>
static class SlotTemplates
{
    public static readonly Material Plain = Material.Matte with { Color = Color.Hex(0xF4FBFF) };
    public static readonly Material Selected = Material.Matte with { Color = Palette.Lime };
    public static readonly Material Golden = Material.Plastic with { Color = Color.Hex(0xFFD23C) };

    static readonly Material Locked = Material.Matte with { Color = Color.Hex(0x7472A8) };

    static readonly Vector2 SignSize = new(1.6f, 0.8f);

    // Neighbouring cells touch, so that no drop falls between two slots.
    static readonly Vector3 Cell = new(1.8f, 0.1f, 2);

    public static MergeSlot Slot(SceneObject parent, SlotPlan plan)
    {
        var slot = Pad(parent, plan, out var pad);
        return slot.Add(new MergeSlot { meshRenderer = pad, mergeParticle = Hint(slot) });
    }

    public static UnlockableMergeSlot LockedSlot(SceneObject parent, SlotPlan plan, string id)
    {
        var slot = Pad(parent, plan, out var pad);
        // Pad leaves the renderer Plain, and the slot gets both materials to change between.
        return slot.Add(new UnlockableMergeSlot
        {
            unlockableSpaceID = id,
            meshRenderer = pad,
            mergeParticle = Hint(slot),
            unlockedMaterial = Plain,
            lockedMaterial = Locked,
            padlock = slot.Child(Sprite(Icons.Lock, 0.8f).At(0, 0.36f, 0)),
            purchaseParticle = Effects.Upgrade.Under(slot),
        });
    }

    public static GoldenSlot GoldenSlot(SceneObject parent, SlotPlan plan)
    {
        // The pad's renderer starts disabled, so the golden socket that Court draws in the floor
        // is what shows. The collider stays enabled, so the slot can still be hit.
        var slot = Pad(parent, plan, out var pad);
        (pad.Material, pad.Enabled) = (Golden, false);
        var price = slot.Child("Price").At(1.75f, 1.2f, 0).Pulsing(0.04f);
        return slot.Add(new GoldenSlot
        {
            meshRenderer = pad,
            zevoContainer = slot.Child("Offer"),
            adIcon = price.Child(PriceSign(Icons.Video)),
            skipItIcon = price.Child(PriceSign(Icons.Ticket)),
            idleParticle = Effects.GoldenGlow.Under(slot).Object.Scaled(1.3f).Inactive(),
            PurchaseParticle = Effects.Upgrade.Under(slot),
        });
    }

    public static MergeUnlockableDuo Duo(SceneObject parent, IReadOnlyList<UnlockableMergeSlot> slots)
    {
        // Local positions can be averaged because the slots and the duo share a parent. Slots at x
        // = -0.9 and 0.9 give 0. The list must not be empty, which grouping in BoardTemplate
        // ensures.
        var middle = slots.Aggregate(Vector3.Zero, (sum, slot) => sum + slot.Object.LocalPosition) / slots.Count;
        var duo = parent.Child("Locked pair").At(middle).OnLayer(GameLayers.MergeSlot);
        var price = duo.Child("Price").At(0, 0.45f, -0.85f).Pulsing(0.04f);
        // The collider widens along x alone, 1.8 * 2 = 3.6 for two slots, so a pair has to lie
        // side by side in x. It starts disabled, and so leaves the slots beneath it reachable.
        return duo.Add(new MergeUnlockableDuo
        {
            unlockableMergeSlots = slots,
            clickCollider = duo.Add(
                new BoxCollider { Size = Cell * new Vector3(slots.Count, 2, 1), Touches = Layers.None, Enabled = false }),
            adIcon = price.Child(PriceSign(Icons.Video)),
            skipItIcon = price.Child(PriceSign(Icons.Ticket)),
        });
    }

    /// <summary>
    /// The pad mesh has its top at its origin, so raising the slot by PadHeight puts the surface at
    /// exactly that height. The collider touches no layer and serves for picking on the MergeSlot
    /// layer, which BoardTemplate also names to the manager.
    /// </summary>
    static SceneObject Pad(SceneObject parent, SlotPlan plan, out MeshRenderer pad) => parent.Child("Slot")
        .At(plan.At.OnGround + Vector3.Up * ArenaModels.PadHeight).OnLayer(GameLayers.MergeSlot)
        .With(new BoxCollider { Size = Cell, Touches = Layers.None })
        .With(ArenaModels.Pad.NewRenderer(Plain), out pad);

    static ParticleSystem Hint(SceneObject slot)
    {
        var hint = Effects.MergeHint.Under(slot);
        hint.Object.Scaled(0.85f).Inactive();
        return hint;
    }

    /// <summary>
    /// Made without a parent, for the caller to attach. Video and ticket signs share one spot, so
    /// both start inactive. LookToCamera sits on the root to turn plate, icon and amount as one,
    /// and the collider has the plate's size, so all of the plate can be pressed.
    /// </summary>
    static SceneObject PriceSign(Picture price) => new SceneObject("Sign").Inactive().OnLayer(GameLayers.MergeSlot)
        .With(new LookToCamera(), new BoxCollider { Size = new Vector3(SignSize, 0.1f), Touches = Layers.None }).With(
        new SceneObject("Plate").With(new SpriteRenderer
        {
            Size = SignSize,
            Tint = Palette.Gold,
            CornerRadius = 0.26f,
            Outline = Palette.Ink,
            OutlineWidth = 0.055f,
            DepthBias = -0.3f,
        }),
        Sprite(price, 0.66f).At(-0.37f, 0, 0),
        new SceneObject("Amount").At(0.36f, 0, 0).With(new WorldText("x1", TextStyles.Outlined(0.46f))));

    static SceneObject Sprite(Picture picture, float size) =>
        new SceneObject("Icon").With(new SpriteRenderer(picture) { Size = new Vector2(size), FacesCamera = true });
}
