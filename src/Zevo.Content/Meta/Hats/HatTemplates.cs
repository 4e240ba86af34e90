/*
 * Holds the templates and the mesh with which hats are listed, displayed and offered. Cell is one
 * entry of the hat grid, with a card for each state and a message for feedback. Offer is the popup
 * that proposes a new hat against a video or a ticket. Images that depend on the hat start empty,
 * and the components that receive them are to fill them.
 */
namespace Zevo.Content.Meta.Hats;

/// <summary>The pieces that hats are shown and sold with.</summary>
public static class HatTemplates
{
    /// <summary>
    /// Kept outside the layout, so that a message can appear over a cell without pushing its
    /// neighbours aside.
    /// </summary>
    static readonly Template<MergeButtonMessageFeedback> Message = new("Message", root =>
    {
        root.OutsideLayout().With(Kit.Paragraph("", out var label, width: 250, TextStyles.Caption));
        return root.Add(
            new MergeButtonMessageFeedback { imageToHide = label, yHeight = 90, timeToHide = 0.6f, hideDelay = 0.9f });
    });

    /// <summary>
    /// Shared by the cell and the panel's grid, so a change here resizes both.
    /// </summary>
    public static readonly Vector2 CellSize = new(172, 186);

    /// <summary>Its top is at the origin.</summary>
    public static readonly Lazy<Mesh> Plinth = MeshBuilder.Lazy(mesh => mesh
        .Paint(Palette.Purple.Lighter(0.25f)).Rod(new(0, -0.2f, 0), Vector3.Zero, 0.85f, 0.85f, sides: 48)
        .Paint(Palette.Gold, glow: 0.3f).Ring(new(0, -0.02f, 0), 0.85f, 0.05f, sides: 48, tubeSides: 10));

    /// <summary>
    /// The four looks lie on top of each other, and the hat's icon follows them so that it shows
    /// over whichever is on. None is made inactive here, so the component has to choose one.
    /// </summary>
    public static readonly Template<SkinItem> Cell = new("Hat cell", root =>
    {
        root.Sized(CellSize.X, CellSize.Y).With(Kit.Pressable(out var button,
            Look(Tone.Blue, out var owned),
            Look(Tone.Green, out var selected, Kit.Icon(Icons.Check, 68)),
            Look(Tone.Gold, out var offered, Kit.OfferPrice(out var video, out var ticket, 76)),
            Look(Tone.Grey, out var locked, Kit.Icon(Icons.Lock, 72)),
            Kit.Icon(null, out var outline, 132).Offset(0, 14),
            Kit.Icon(null, out var icon, 132).Offset(0, 20)).Stretched());
        // The outline has the icon's size but sits 6 lower (14 against 20), so its faint ink shows
        // as a shadow. Both images are in iconImage because both need the hat's picture.
        outline.Color = Palette.Ink.WithAlpha(0.3f);
        return root.Add(new SkinItem
        {
            button = button,
            iconImage = [icon, outline],
            ownedState = owned,
            selectedState = selected,
            videoRewardState = offered,
            lockedState = locked,
            adIcon = video,
            skipItIcon = ticket,
            MovingMessagesFeedback = Message,
        });
    });

    /// <summary>
    /// The "No thanks" button starts inactive, so the popup opens without it until the component
    /// shows it.
    /// </summary>
    public static readonly Template<SkinRewardVideo> Offer = Kit.PopupTemplate(SkinRewardVideo.Name, screen =>
    {
        screen.With(
            Kit.Popup("New hat!", Tone.Purple,
                Kit.Prize(null, out var hat, 420),
                Kit.Paragraph("Keep it for all your dinos?", style: TextStyles.Strong),
                Kit.OfferButton("Keep", out var offer, Tone.Green)),
            Kit.TextButton("No thanks", out var close).Offset(0, -600).Inactive());
        return new SkinRewardVideo
        {
            adButton = offer.Button,
            closeButton = close,
            skinIconImage = hat,
            adIcon = offer.AdIcon,
            skipitIcon = offer.TicketIcon,
        };
    });

    /// <summary>
    /// Fills the whole cell with a card and, if there is a mark, puts it in the bottom right
    /// corner. The out parameter lets the caller keep the look while the result is nested in the
    /// cell.
    /// </summary>
    static SceneObject Look(Tone tone, out SceneObject look, SceneObject? mark = null)
    {
        look = Ui.Element("Look").Stretched().OnCard(tone);
        return mark is null ? look : look.With(mark.CenteredOn(Anchor.BottomRight, -30, 30));
    }
}
