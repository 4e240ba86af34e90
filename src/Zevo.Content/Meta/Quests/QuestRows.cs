/*
 * Builds the templates for the two kinds of quest row and for the stars that a quest pays. Plain
 * and Reworked differ in their paid button and in the picture, and share Row for the card, the
 * title, the progress bar, the reward and the claim button. Row hands its parts back as a
 * QuestRowView, which the row's display component takes in its constructor. QuestCatalogues calls
 * Stars once for each reward in a table.
 */
namespace Zevo.Content.Meta.Quests;

/// <summary>The two kinds of quest row, and what goes in them.</summary>
static class QuestRows
{
    /// <summary>
    /// The paid and the claim button share one size, so they match when they stand side by side.
    /// </summary>
    const float Height = 226, ButtonWidth = 214, ButtonHeight = 140;

    public static readonly Template<QuestTaskDisplay> Plain = new("Quest", root =>
    {
        var getNew = PaidButton("New", Tone.Blue, out var price);
        var view = Row(root, getNew);
        // The action component goes on the button itself, while the display goes on the row's root
        // and keeps a reference to it.
        return root.Add(new QuestTaskDisplay(view) { QuestTaskCtaGetNew = getNew.Add(new QuestTaskCTAGetNew(price)) });
    });

    /// <summary>
    /// Handed to the reworked row as a prefab and not placed in it: the row holds just the empty
    /// container.
    /// </summary>
    static readonly Template<QuestTargetPicture> TargetPicture = new("Picture", root =>
        root.Stretched(12).Add(new QuestTargetPicture { pictureImage = root.Add(new Image()) }));

    public static readonly Template<QuestTaskDisplayRework> Reworked = new("Quest", root =>
    {
        var complete = PaidButton("Finish", Tone.Gold, out var price);
        var picture = Ui.Element("Picture").Sized(150).OnInset(Palette.Sky);
        return root.Add(new QuestTaskDisplayRework(Row(root, complete, picture))
        {
            QuestTaskCTAComplete = complete.Add(new QuestTaskCTAComplete(price)),
            questTargetPicturePrefab = TargetPicture,
            questPictureContainer = picture,
        });
    });

    /// <summary>
    /// The count and the period are captured by the template, so rewards that differ in either need
    /// a template of their own. The label starts empty and the number travels in starsCount.
    /// </summary>
    public static Template<QuestStarsReward> Stars(int count, bool daily) => new("Stars", root => root
        .Stretched()
        .With(
            Kit.Icon(Icons.Star, 128).With(new QuestStarDisplayReward()),
            Kit.Label("", out var label, TextStyles.Small).Offset(0, -4))
        .Add(new QuestStarsReward { starsLabel = label, starsCount = count, daily = daily }));

    public static SceneObject ClaimButton(out QuestTaskCTAClaim claim) =>
        Kit.Button("Claim", Tone.Green, out var button).Sized(ButtonWidth, ButtonHeight)
            .With(new QuestTaskCTAClaim { claimButton = button, wiggle = true }, out claim);

    /// <summary>
    /// Leading parts stand before the details in the card: Reworked passes its picture, Plain
    /// passes nothing. The details are flexible and take the width that the other parts leave.
    /// </summary>
    static QuestRowView Row(SceneObject root, SceneObject paidButton, params ReadOnlySpan<SceneObject> leading)
    {
        var details = Ui.Element("Details",
            Kit.Label("", out var title, TextStyles.Strong).High(64).Anchored(Anchor.Top).StretchedAcross().Aligned(Anchor.Left),
            Kit.ProgressBar(Palette.Green, out var bar, out var progress)
                .High(60).Anchored(Anchor.Bottom, 0, 12).StretchedAcross(0, 70),
            Ui.Element("Reward").Sized(112).CenteredOn(Anchor.BottomRight, -56, 44)
                .With(new QuestTaskStarRewards()).As(out var reward));
        var buttons = Ui.Row(0, paidButton, ClaimButton(out var claim));
        root.High(Height).Grouped(out var group)
            .With(Kit.Card(Tone.White, [.. leading, details.High(164).Flexible(), buttons]).Stretched());
        return new QuestRowView(group, title, bar, progress, reward, buttons, claim);
    }

    static SceneObject PaidButton(string caption, Tone tone, out OfferButtonView view)
    {
        var paid = Kit.Button(tone, out var button,
            Kit.OfferPrice(out var adIcon, out var ticketIcon, 84).CenteredOn(Anchor.Top, 0, -12),
            Kit.Label(caption).CenteredOn(Anchor.Bottom, 0, 34));
        // Both icons, for an ad and for a ticket, are built into the price, and the view carries
        // them with the button to the action component.
        view = new OfferButtonView(button, adIcon, ticketIcon);
        return paid.Named($"{caption} button").Sized(ButtonWidth, ButtonHeight);
    }
}
