/*
 * Lays out two popups and the card that the second repeats for a species. Pictures and labels are
 * created empty, caught in out variables, and handed to the popup or item component, which has
 * them to fill in at run time. Attack builds the damage row for both the announcement and the
 * card, while Tab and List build the two halves of the book. All offers the popup templates for
 * registration, and Entry reaches the book as its item prefab.
 */
using Zevo.Content.Art.VisualEffects;

namespace Zevo.Content.Merge;

/// <summary>The announcement of a new species, and the book of them all.</summary>
public static class MergePopups
{
    static readonly Vector2 EntrySize = new(384, 430);

    static readonly Template<NewZevoUnlockedPopup> NewSpecies = Kit.PopupTemplate(nameof(NewZevoUnlockedPopup), screen =>
    {
        screen.With(
            Effects.ScreenConfetti.OnCanvas(out var confetti),
            Kit.Prize(null, out var icon, 620).Offset(0, 170),
            Kit.Ribbon("NEW DINO!", Tone.Gold).Sized(680, 160).Offset(0, 620),
            Kit.Label("", out var name, TextStyles.Banner).Sized(960, 160).Offset(0, -230),
            Kit.Row(
                Kit.Plate(Kit.Amount(Icons.Heart, "", out var hp)),
                Kit.Plate(Attack(TextStyles.Heading, out var damage, out var attackIcons))).Offset(0, -390),
            Kit.Button("GREAT!", Tone.Green, out var close).Offset(0, -620));
        // The popup gets no reference to the confetti, so it has to start by itself whenever the
        // screen is enabled.
        confetti.PlaysOnEnable = true;
        return new NewZevoUnlockedPopup
        {
            zevoIcon = icon,
            zevoNameLabel = name,
            zevoHpLabel = hp,
            zevoAttackDamageLabel = damage,
            attackIcons = attackIcons,
            closeButton = close,
        };
    });

    /// <summary>
    /// The reached and locked faces fill the same card, and the item receives both to choose
    /// between. Name, health and attack are siblings of the two faces, not children, so switching a
    /// face leaves them as they are.
    /// </summary>
    static readonly Template<ZevoBookItem> Entry = new("Species", root => root
        .Sized(EntrySize.X, EntrySize.Y).With(
            Ui.Element("Reached", Kit.Glow(Palette.Sky, 300).Offset(0, 60), Kit.Icon(null, out var icon, 270).Offset(0, 66))
                .Stretched().OnCard(Tone.White).As(out var reached),
            Ui.Element("Locked", Kit.Icon(null, out var silhouette, 270).Offset(0, 66))
                .Stretched().OnCard(Tone.Grey).As(out var locked),
            Kit.Label("", out var name, TextStyles.Strong).Sized(340, 64).Offset(0, -92),
            Ui.Row(18,
                Kit.Amount(Icons.Heart, "", out var hp, TextStyles.Small),
                Attack(TextStyles.Small, out var damage, out var attackIcons)).Offset(0, -156))
        .Add(new ZevoBookItem
        {
            unlockedState = reached,
            lockedState = locked,
            zevoIcon = icon,
            zevoSilhouette = silhouette,
            zevoNameLabel = name,
            zevoHpLabel = hp,
            zevoAttackDamageLabel = damage,
            attackIcons = attackIcons,
        }));

    static readonly Template<ZevoBookCollectionPopup> Book = Kit.PopupTemplate(nameof(ZevoBookCollectionPopup), screen =>
    {
        // The book starts on its melee tab. The flying list is inactive, its underline is squeezed
        // to no width and its title has the idle colour, and these three have to agree with each
        // other if the starting tab changes.
        screen.With(Kit.Popup("Dino Book", Tone.Purple,
            Kit.Tabs(
                Tab("Melee", Icons.Swords, out var meleeTab, out var meleeLine),
                Tab("Flying", Icons.Wing, out var rangeTab, out var rangeLine)
                    .With(Ui.Element("Lock", Kit.Icon(Icons.Lock, 72)).CenteredOn(Anchor.Top, 0, 4).As(out var padlock))),
            Ui.Element("Lists",
                List(out var melee).As(out var meleeList),
                List(out var range).Inactive().As(out var rangeList)).Sized(820, 1100),
            Kit.CloseButton(out var close)).Offset(0, -40));
        (rangeLine.LocalScale, rangeTab.Caption.Color) = (new Vector3(0, 1, 1), ZevoBookCollectionPopup.IdleTitle);
        return new ZevoBookCollectionPopup
        {
            itemPrefab = Entry,
            MovingMessagesFeedback = MergeScreen.FliersLocked,
            meleeContainer = melee,
            rangeContainer = range,
            meleeScrollRect = meleeList,
            rangeScrollRect = rangeList,
            meleeTabButton = meleeTab.Button,
            rangeTabButton = rangeTab.Button,
            meleeTitleLabel = meleeTab.Caption,
            rangeTitleLabel = rangeTab.Caption,
            MeleeSelectionImage = meleeLine,
            RangeSelectionImage = rangeLine,
            lockIcon = padlock,
            closeButton = close,
        };
    });

    public static ITemplate<BasePopUp>[] All => [NewSpecies, Book];

    /// <summary>
    /// Both icons start inactive, so the row shows just the number until one is switched on.
    /// Receivers get them as a bare array, swords first and target second, so that order is part of
    /// the contract. Sizes follow the text: a style of size 50 gives icons of 65 and a gap of 10.
    /// </summary>
    static SceneObject Attack(TextStyle style, out Label damage, out SceneObject[] icons)
    {
        icons = [Kit.Icon(Icons.Swords, style.Size * 1.3f).Inactive(), Kit.Icon(Icons.Target, style.Size * 1.3f).Inactive()];
        return Ui.Row(style.Size * 0.2f, [.. icons, Kit.Label("", out damage, style)]);
    }

    static SceneObject Tab(string caption, Picture icon, out TabParts parts, out SceneObject underline)
    {
        var tab = Kit.Tab(caption, icon, out parts);
        parts.Background.Color = Palette.Blue;

        // The book greys an idle title and makes it half clear, which can be read only over a white copy.
        var bare = parts.Caption.Style with { Outline = Color.Clear, Shadow = Color.Clear };
        // As a stretched child, the copy lies exactly over the caption it repeats.
        parts.Caption.Object.Child(Kit.Label(caption, out var title, bare).Stretched());
        // Callers now get the upper label as Caption, so the book tints that one and the outlined
        // text beneath stays white. The tab's other parts are carried over unchanged.
        parts = parts with { Caption = title };
        return tab.With(Kit.Tintable(Palette.Gold, out _).Sized(300, 26).CenteredOn(Anchor.Bottom).As(out underline));
    }

    /// <summary>
    /// Returns the scroll view, which the book shows or hides, and gives out the grid inside it,
    /// where entries go. Two columns of 384 take 768 of the 820 that the book allows, so wider
    /// cards need a wider list.
    /// </summary>
    static SceneObject List(out SceneObject entries) => Kit.Scroll(Kit.Grid(2, EntrySize).As(out entries), out _).Stretched();
}
