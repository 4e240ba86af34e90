/*
 * Carries one dino at a time through the input events. OnTap swaps itself for OnRelease and finds
 * what was hit, Grab adds OnHold, and OnRelease puts the tap handler back and settles the drop.
 * The dino keeps its slot while it is carried, so a drop without a target can send it home. A sale
 * comes earlier in the same release: OnTrash clears grabbedZevo, and OnRelease then has nothing to
 * drop.
 */
namespace Zevo.Game.Merge;

// Picking a dino up, carrying it, and dropping it on a slot, on a partner or in the sell area.
public sealed partial class MergeManager
{
    const float RayLength = 200;
    const float NearestCarry = 0.5f, FarthestCarry = 2;
    const float FollowRate = 10;
    const float LowestCarry = 0.45f;

    public required Material selectedSlotMaterial, goldenSlotMaterial, defaultSlotMaterial;
    public required Layers slotLayer, zevoLayer;
    public required ITemplate<ParticleSystem> trashParticle;

    readonly List<RayHit> hits = [];

    public event Action? OnGrabZevo, OnReleaseZevo;

    public ZevoMergeableObject? grabbedZevo { get; private set; }

    static Ray PointerRay => Camera.Main!.ScreenToRay(Pointer.Position);

    void OnTap()
    {
        // Swapped before the ray is cast, so a tap that hits nothing is also followed by a release
        // that restores OnTap.
        InputManager.Instance.OnTapEv -= OnTap;
        InputManager.Instance.OnReleaseEv += OnRelease;
        if (Rays.FirstHit(PointerRay, RayLength, zevoLayer | slotLayer)?.Collider.Object is not { } hit) return;

        // The linker's zevoMergeableObject serves as a slot here, so touching a dino and touching
        // its platform lead to the same place.
        var slot = hit.Find<ZevoSlotLinker>()?.zevoMergeableObject ?? hit.FindInParents<MergeSlot>();
        // Checked before the grab, because a golden dino still on offer also stands on its slot
        // and could be picked up.
        if (slot is GoldenSlot { HasGotGoldenZevo: false } offer) offer.OnTap();
        else if (hit.FindInParents<MergeUnlockableDuo>() is { Unlocked: false } duo) duo.OnTap();
        else if (slot?.currentZevo is { } dino) Grab(dino);
    }

    void Grab(ZevoMergeableObject dino)
    {
        // One that is still walking to its slot would be pulled back there after the drop.
        dino.zevoComponent.Object.KillTweens(complete: true);
        grabbedZevo = dino;
        Haptics.Play(Impact.Selection);
        InputManager.Instance.OnHoldEv += OnHold;
        OnGrabZevo?.Invoke();
    }

    void OnHold()
    {
        if (grabbedZevo?.zevoComponent.Object is not { } dino) return;

        // Covers a share of the remaining way: at 0.02 seconds a frame, 10 × 0.02 = 0.2 of it. The
        // clamp keeps frames longer than 0.1 seconds from overshooting.
        dino.Position = Vector3.Lerp(dino.Position, CarryPoint(), Maths.Clamp01(FollowRate * Time.Delta));
        ChangeColorSelectedPlatform(grabbedZevo);
    }

    /// <summary>Under the pointer: further from the camera the higher it is on the screen, but never in the floor.</summary>
    Vector3 CarryPoint()
    {
        var (camera, ray) = (Camera.Main!.Object, PointerRay);
        // With the board 10 units from the camera, the depth runs from 5 at the bottom of the
        // screen to 20 at the top.
        var share = CorvaneUtils.Remap(Pointer.Position.Y, 0, Screen.Height, NearestCarry, FarthestCarry);
        var depth = Vector3.Distance(Object.Position, camera.Position) * share;
        // Depth is measured straight ahead of the camera, while the ray is slanted, so dividing by
        // the cosine gives the length along the ray: depth 10 at a cosine of 0.8 is 12.5.
        var point = ray.At(depth / Vector3.Dot(ray.Direction, camera.Forward));
        var lowest = Object.Position + Vector3.Up * LowestCarry;
        return point.Y < lowest.Y ? ray.HitPlane(lowest, Vector3.Up) ?? point : point;
    }

    /// <summary>
    /// Goes through the slots under the pointer, each one clearing the highlight of the last. It
    /// ends at a slot that is unusable, empty or taken by another dino of the same level; the held
    /// dino's own slot, or one with a different level, lets the search go on.
    /// </summary>
    void ChangeColorSelectedPlatform(ZevoMergeableObject held)
    {
        foreach (var hit in Rays.AllHits(PointerRay, RayLength, hits, slotLayer))
        {
            if (hit.Collider.Object.Find<MergeSlot>() is not { } slot) continue;

            ClearAllSlots();
            if (!slot.IsUsable) return;

            slot.meshRenderer.Material = selectedSlotMaterial;
            if (slot.currentZevo is not { } other) return;
            if (other != held && other.zevoComponent.Level == held.zevoComponent.Level) return;
        }
    }

    void ClearAllSlots()
    {
        foreach (var slot in slotsPositions)
        {
            if (slot == goldenSlot) slot.meshRenderer.Material = goldenSlotMaterial;
            else if (slot.IsUsable) slot.meshRenderer.Material = defaultSlotMaterial;
        }
    }

    void OnRelease()
    {
        // Takes off all three handlers, bound or not, so that exactly one OnTap is bound
        // afterwards.
        UnbindInput();
        InputManager.Instance.OnTapEv += OnTap;
        if (grabbedZevo is not { } held) return;

        ClearAllSlots();
        Drop(held);
        grabbedZevo = null;
        CheckMergeFeedback();
        // The screen stays hidden while species are announced; OnAnnouncementClosed shows it again
        // after the last.
        if (UI.CheckForNewZevo()) UI.Active(false);
        OnReleaseZevo?.Invoke();
    }

    void Drop(ZevoMergeableObject held)
    {
        var from = held.slot!;
        // Takes the first hit slot that is empty or holds a partner. A dino is not its own
        // partner, so dropping it on its own slot finds no target there and it goes back to where
        // it came from.
        var to = Rays.AllHits(PointerRay, RayLength, hits, slotLayer)
            .Select(hit => hit.Collider.Object.Find<MergeSlot>())
            .FirstOrDefault(slot => slot is { IsUsable: true } && (slot.currentZevo is not { } other || IsPartner(other, held)));
        if (to?.currentZevo is { } partner) MergeInto(partner, held);
        else
        {
            held.SetupMergeSlot(to ?? from);
            held.ReturnToPosition();
        }
        // Both ends of the move are noted; without a target they are the same slot.
        NoteLevelOn(from);
        NoteLevelOn(to ?? from);
    }

    void MergeInto(ZevoMergeableObject survivor, ZevoMergeableObject absorbed)
    {
        // RefreshOffers reads allDinos, so the absorbed dino must be out of the list first, or it
        // would still count for prices and partners.
        allDinos.Remove(absorbed.zevoComponent);
        survivor.Merge(absorbed);
        Haptics.Play(Impact.Soft);
        UpdateLastSeenZevoLevel(survivor.zevoComponent);
        RefreshOffers();
    }

    void OnTrash()
    {
        // The slot is taken out here because Dismiss makes the dino leave it, and the steps after
        // that still need it.
        if (grabbedZevo is not { slot: { } slot, zevoComponent: var dino }) return;

        // The price follows the dino's own level; two levels past the last row of the table add 2
        // × 500 = 1000 coins to that row's price.
        CoinsManager.Instance.AddCoins(PricesOf(dino).sellCost);
        SpawnPuffParticle(trashParticle, dino.Object.Position);
        Dismiss(dino);
        NoteLevelOn(slot);
        SavedBoard.Provisional.SetType(slotsPositions.IndexOf(slot), ZevoType.MELEE);
        grabbedZevo = null;
        ClearAllSlots();
        RefreshOffers();
    }

    void UnbindInput()
    {
        if (InputManager.Existing is not { } input) return;

        input.OnTapEv -= OnTap;
        input.OnReleaseEv -= OnRelease;
        input.OnHoldEv -= OnHold;
    }
}
