/*
 * Builds the star bar at the head of a task list and the chest templates that stand along it.
 * Build lays out the fill, the star counter and an empty container, and gives the bar component
 * three chest prefabs, one for each size. The picture of a chest comes separately: QuestCatalogues
 * puts ChestIcon's template into the chest's data, and the prefab has an empty Icon element to
 * hold it.
 */
using Zevo.Content.Meta.Gifts;

namespace Zevo.Content.Meta.Quests;

/// <summary>The star bar and its chests.</summary>
static class StarBar
{
    /// <summary>
    /// BarY is shared by the fill, the star and the chests' container, so moving the bar moves them
    /// together. The star, 170 in size and centred at 100, reaches to 185 and so covers the bar's
    /// left end at 110.
    /// </summary>
    const float BarY = -58, BarLeft = 110, BarRight = 130;

    static readonly Template<QuestThresholdReward> Small = Chest(160), Medium = Chest(180), Big = Chest(205);

    public static Template<SceneObject> ChestIcon(ThresholdRewardSize size) =>
        GiftTemplates.Icon("Chest", Icons.Chest(Grade(size)));

    /// <summary>
    /// Origin and End are children of the fill, on its left and right edges, so the span that they
    /// mark follows the bar's width.
    /// </summary>
    public static SceneObject Build(Tone tone, out QuestRewardsThresholdBar bar) => Ui.Element("Star bar",
            Kit.ProgressBar(Palette.Gold, out var fill).Offset(0, BarY).StretchedAcross(BarLeft, BarRight).With(
                Ui.Element("Origin").CenteredOn(Anchor.Left).As(out var origin),
                Ui.Element("End").CenteredOn(Anchor.Right).As(out var end)),
            Kit.Icon(Icons.Star, 170).CenteredOn(Anchor.Left, 100, BarY + 8).As(out var star)
                .With(Kit.Label("0", out var stars, TextStyles.Caption).Offset(0, -4)),
            Ui.Element("Chests").Offset(0, BarY).As(out var chests))
        .High(380).OnCard(tone).Grouped(out var group)
        .With(new QuestRewardsThresholdBar
        {
            questThresholdRewardSmallPrefab = Small,
            questThresholdRewardMidPrefab = Medium,
            questThresholdRewardBigPrefab = Big,
            thresholdsContainer = chests,
            thresholdContainerOrigin = origin,
            thresholdContainerEnd = end,
            progressBar = fill,
            star = star,
            starsLabel = stars,
            CanvasGroup = group,
        }, out bar);

    /// <summary>
    /// The last arm takes in whatever is neither small nor medium, so a newly added size would
    /// become golden without an error.
    /// </summary>
    static ChestGrade Grade(ThresholdRewardSize size) => size switch
    {
        ThresholdRewardSize.SMALL => ChestGrade.Wooden,
        ThresholdRewardSize.MEDIUM => ChestGrade.Silver,
        _ => ChestGrade.Golden,
    };

    // The root sits on the bar, with the chest standing above it.
    static Template<QuestThresholdReward> Chest(float size) => new("Chest", root =>
    {
        // The shade, rays and glow come before the icon so that they lie behind it, and the lock,
        // badge and tick come after. The offset keeps the chest's foot 22 above the bar at each
        // size: 160 is centred at 102 and 205 at 124.5.
        root.With(
            Kit.Pressable(out var button,
                Kit.Glow(Palette.Ink.WithAlpha(0.35f), size * 1.1f).As(out var shade),
                Kit.Sunburst(size * 1.8f, Color.White).As(out var rays),
                Kit.Glow(Palette.Lime.WithAlpha(0.6f), size * 1.2f).As(out var glow),
                Ui.Element("Icon").Stretched().As(out var icon),
                Kit.Icon(Icons.Lock, 56).CenteredOn(Anchor.BottomRight, -22, 46).As(out var locked),
                Kit.Badge("OPEN", Tone.Green).CenteredOn(Anchor.Top, 0, -6).Pulsing(0.08f).As(out var ready),
                Kit.Icon(Icons.Check, 110).Offset(10, 0).As(out var opened)).Sized(size).Offset(0, 22 + size / 2),
            Kit.Tintable(Palette.White, out _).Sized(26, 68),
            Kit.Amount(Icons.Star, "", out var requirement, TextStyles.Outlined(42)).Offset(0, -68));
        // With a size of 0 the root is a mere point, so chests of different sizes are placed
        // alike. The three states have two parts each: shade and lock, rays and badge, glow and
        // tick.
        return root.Sized(0).Add(new QuestThresholdReward
        {
            claimButton = button,
            thresholdRewardContainer = icon,
            requirementLabel = requirement,
            cantClaimStateBehind = shade,
            canClaimStateBehind = rays,
            claimedStateBehind = glow,
            cantClaimState = locked,
            canClaimState = ready,
            claimedState = opened,
        });
    });
}
