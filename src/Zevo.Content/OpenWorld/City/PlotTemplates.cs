/*
 * Builds a plot in both its states, the worksite with its sign and the finished building with its
 * resident, together with the slot where it is paid for. Build makes the slot before the signpost,
 * since the sign has to know the slot's confirm bubble to make way for it. The
 * OpenWorldMapBuilding added last holds both states, the sign's labels and the slot. Positions
 * below the plot's root are relative to the building's middle.
 */
using Zevo.Content.Art.Buildings;
using Zevo.Content.Art.Dinos;
using Zevo.Content.Art.VisualEffects;
using Zevo.Game.OpenWorld.City;

namespace Zevo.Content.OpenWorld.City;

/// <summary>A building with its worksite, its sign and the slot that pays for it.</summary>
static class PlotTemplates
{
    // Low enough to cover its own worksite, and not the price of the next one.
    const float SignHeight = 1.7f;

    /// <summary>
    /// Shared by all slots, which take their flying coins and gems from these two templates.
    /// </summary>
    static readonly Template<SceneObject> FlyingCoin = new("Flying coin", root => root.With(ItemModels.Coin()));
    static readonly Template<SceneObject> FlyingGem = new("Flying gem", root => root.With(ItemModels.Gem()));

    /// <param name="resident">Who moves in when it is built.</param>
    public static OpenWorldMapBuilding Build(SceneObject city, Plot plot, DinoLook resident)
    {
        // An unknown model would throw here; CityTables checks the names when the data is loaded.
        var look = BuildingLook.ByName[plot.Model];
        var root = city.Child(plot.Name).At(plot.At.OnGround);

        var sign = CitySigns.Standing("Sign", 300, 290,
            Kit.Icon(look.Icon, 150).CenteredOn(Anchor.Center, 0, 58),
            Kit.Label("", out var name).Sized(340, 60).CenteredOn(Anchor.Center, 0, -36),
            Kit.ProgressBar(Palette.Green, out var bar, out var percent).Sized(220, 50).CenteredOn(Anchor.Center, 14, -94),
            Kit.Icon(null, out var currency, 84).CenteredOn(Anchor.Center, -102, -94));
        // This multiplies, to keep the scale that the world canvas already has. It is on the sign
        // and not on the signpost, whose scale NearbyOnly sets anew every frame.
        sign.LocalScale *= 0.85f;
        // Slot is a place in the city, so the building's own place is taken off. For a building at
        // (4, 6) with radius 2 the slot is at (4, 2.65), which is (0, -3.35) from the root.
        var slot = Slot(root.Child("Slot").At((plot.Slot - plot.At).OnGround), plot);

        return root.Add(new OpenWorldMapBuilding
        {
            placeholderBuilding = root.Child("Placeholder").With(
                Worksite.Build(bar).Turned(0, 180, 0).Scaled(plot.Size),
                new SceneObject("Signpost").At(0, SignHeight, -0.4f * plot.Radius).With(sign)
                    .With(new NearbyOnly { makesWayFor = slot.confirmAdPopup.Object })),
            placeholderBuildingNameLabel = name,
            placeholderBuildingProgressLabel = percent,
            placeholderBuildingProgressBar = bar,
            currencyImage = currency,
            coinIcon = Icons.Coin,
            gemIcon = Icons.Gem,
            puffParticle = Effects.BuildDust.Under(root),
            buyingSlot = slot,
            building = root.Child(Finished(plot, look, resident)),
        });
    }

    // It rises along its z axis, so that is turned up, and what it holds is turned back.
    static SceneObject Finished(Plot plot, BuildingLook look, DinoLook resident)
    {
        // The resident stands on the side nearer to x = 0, so at x = 5 it is to the left of its
        // building. A building at exactly x = 0 has it on the right.
        var inwards = plot.At.X > 0 ? -1 : 1;
        // House and resident face the camera, turned a little towards the middle line. At x = 5
        // the house is at 166 degrees and the resident at 210; at x = 0 the house looks straight
        // ahead.
        return new SceneObject("Building").Turned(-90, 0, 0).Inactive().With(new SceneObject("Upright").Turned(90, 0, 0).With(
            look.Build().Turned(0, 180 - 14 * Math.Sign(plot.At.X), 0).Scaled(plot.Size)
                .With(new BlobShadow(1.3f * BuildingLook.Radius)),
            resident.Build().Root.At(inwards * plot.Radius * 0.95f, 0, -plot.Radius * 0.85f).Turned(0, 180 - 30 * inwards, 0)
                .Scaled(0.8f)));
    }

    static OpenWorldMapBuildingBuySlot Slot(SceneObject root, Plot plot)
    {
        // Both pads are built in the same place and handed to the slot as its two views, one for
        // paying and one for watching a video.
        var paying = CitySigns.Pad(Palette.Night,
            Kit.Icon(CityCurrency.Pick(Icons.Coin, Icons.Gem), 104).Offset(0, 32),
            Kit.Label("", out var paid, TextStyles.Outlined(54)).Sized(216, 64).Offset(0, -50));
        var watching = CitySigns.Pad(Palette.Orange, Kit.OfferPrice(out var adIcon, out var ticketIcon, 140));

        // The pad's volume and the bubble belong to the slot's root, so they serve whichever pad
        // is showing.
        var slot = root.With(paying, watching).With(CitySigns.PadVolume()).Add(new OpenWorldMapBuildingBuySlot
        {
            buildingName = plot.Name,
            UnlockByRV = plot.Price is null,
            coinParticle = FlyingCoin,
            gemParticle = FlyingGem,
            coinVFX = Effects.CoinSparkle,
            gemVFX = Effects.GemSparkle,
            coinLabel = paid,
            coinsView = paying,
            adsView = watching,
            adIcon = adIcon,
            skipItsIcon = ticketIcon,
            confirmAdPopup = CitySigns.ConfirmBubble(root, "BUILD"),
        });
        // Without a price the totals keep their defaults, and UnlockByRV is true instead.
        if (plot.Price is { } price) (slot.TotalPriceToPay, slot.TotalPriceToPayInGems) = (price.Coins, price.Gems);
        return slot;
    }
}
