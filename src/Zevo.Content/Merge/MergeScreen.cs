/*
 * Builds the interface around the merge board: the buy buttons, sell area, fight button and book
 * button, the floating messages, the drag hint and the bar of stages. Build creates the screen and
 * returns its MergeUI, which Hint then needs, since it hangs the guiding hand on that screen. The
 * private methods make one control apiece and give its component back through an out parameter,
 * ready for the initializer that follows. SaleLabel and the message templates are copied later,
 * when something is sold or refused.
 */
using Zevo.Content.Art.Dinos;
using Zevo.Content.Runner;

namespace Zevo.Content.Merge;

/// <summary>The buttons under the board, and what floats over it.</summary>
public static class MergeScreen
{
    public static readonly Template<AutoSellMergeCoins> SaleLabel = new("Sale", root =>
    {
        root.OutsideLayout()
            .With(Kit.Amount(Icons.Coin, "", out var count, TextStyles.Heading.In(Palette.Lemon)).Grouped(out var group));
        // Shifts the inner group and not the root, whose own position stays free for whoever
        // places the label. With four other sales showing, DivRem(4, 3) gives row 1 and column 1,
        // so this one lands 300 to the left and 90 up.
        root.Add(new SaleSpread(group.Object));
        return root.Add(new AutoSellMergeCoins { countLabel = count, canvasGroup = group, yPosDrag = 260, fadeTime = 1.4f });
    });

    /// <summary>
    /// The constant is one below the number that players read, hence the + 1. The dino book uses
    /// this same template for its locked tab.
    /// </summary>
    public static readonly Template<MergeButtonMessageFeedback> FliersLocked =
        Message($"Unlocks at level {MergeManager.MIN_RANGE_LEVEL + 1}");

    /// <summary>
    /// Reads FliersLocked at once, and static fields are set in the order written, so that field
    /// has to stay above this one or the array would hold a null.
    /// </summary>
    static readonly ITemplate<MergeButtonMessageFeedback>[] Refusals =
        [FliersLocked, Message("Not enough coins"), Message("No room left"), Message("Watch a video"), Message("Off to battle!")];

    /// <summary>Words that rise from where they are put, and fade.</summary>
    public static Template<MergeButtonMessageFeedback> Message(string text) => new("Message", root =>
    {
        root.OutsideLayout().With(Kit.Label(text, out var label, TextStyles.Outlined(54)));
        return root.Add(
            new MergeButtonMessageFeedback { imageToHide = label, yHeight = 60, timeToHide = 0.7f, hideDelay = 0.6f });
    });

    /// <summary>The balances are the level's own counters, which the first level goes without.</summary>
    public static MergeUI Build(SceneObject root, SceneObject coins, SceneObject tickets)
    {
        // The controls start hidden, 480 below their place, until anim slides them in. The notice
        // of a full board is present from the start at alpha 0 and must not block the pointer, or
        // it would swallow presses while unseen. The walker's picture is the fourth, so the looks
        // need at least four entries.
        var screen = root.Child(Ui.Element("Merge screen").AsCanvas(SortingOrders.Hud)).With(
            Ui.Element("Controls",
                    Kit.Row(
                            BuyButton(DinoLooks.Walkers[3].Icon, out var melee),
                            BuyButton(DinoLooks.Fliers[0].Icon, out var range))
                        .CenteredOn(Anchor.Bottom, 0, 345).As(out var purchases),
                    Trash(out var trash).CenteredOn(Anchor.BottomLeft, 135, 140),
                    Kit.Button(Tone.Green, out var play, Kit.Amount(Icons.Swords, "FIGHT!", TextStyles.Title))
                        .Sized(540, 180).CenteredOn(Anchor.Bottom, 0, 140),
                    Kit.MenuButton(Icons.Book, "Dinos", out var book, out var dot, Tone.Purple)
                        .CenteredOn(Anchor.BottomRight, -135, 144))
                .Stretched().SlidingIn(new Vector2(0, -480), out var anim, startsShown: false),
            Kit.Plate(Kit.Label("Board full! Extra dinos are sold")).CenteredOn(Anchor.Top, 0, -430)
                .With(new CanvasGroup { Alpha = 0, BlocksPointer = false }, out var full));

        return screen.Add(new MergeUI
        {
            anim = anim,
            playButton = play,
            meleeButton = melee,
            rangeButton = range,
            mergePurchaseButtonsContainer = purchases,
            zevoTrash = trash,
            zevoBookCollectionButton = book,
            zevoBookCollectionNotification = dot,
            fullZevoContainer = full,
            fullZevoFadeTime = 4,
            coinIcon = coins,
            skipitsIcon = tickets,
        });
    }

    public static MergeOnboardingHandGuide Hint(MergeUI screen)
    {
        var hand = Kit.Hand().Inactive();
        // Stretched over the whole screen, so without ClickThrough it would take the presses meant
        // for the board and the buttons.
        var hint = screen.Object.Child(Ui.Element("Merge hint", hand).Stretched().ClickThrough());
        var guide = hint.Add(
            new MergeOnboardingHandGuide { mergeUI = screen, hand = hand, idleTime = 4, idleTimeTutorialLevel = 0.5f });
        // Added after the guide because it refers to it. Both components drive the same hand
        // object, so a change to the hand's state in one is seen by the other.
        hint.Add(new PlayerIdleMergeChecker { mergeOnboardingHandGuide = guide, handDragTutorialMerge = hand });
        return guide;
    }

    // The fight's circle ends at half its size, so it is drawn twice as large as the others.
    internal static SceneObject Stages(out MergeProgressBar bar) => Ui.Element("Stages",
            Kit.Tintable(Palette.Night, out _).Sized(400, 30),
            Stage(Icons.Check, Palette.Green, 84).Offset(-200, 0).As(out var level),
            Stage(Icons.Merge, Palette.Gold, 84).Scaled(1.3f).As(out var merge),
            Stage(Icons.Swords, Palette.Red, 220).Scaled(0.38f).Offset(200, 0).As(out var fight))
        .CenteredOn(Anchor.Top, 0, RunHud.BarY - 14).PoppingIn(out var anim, startsShown: false)
        .With(new MergeProgressBar { anim = anim, levelCircle = level, mergeCircle = merge, fightCircle = fight }, out bar);

    static SceneObject Stage(Picture icon, Color color, float size)
    {
        // Icon and outline scale with the size, so the stages look alike at rest: the fight's 220
        // at scale 0.38 is about 84, and its outline of 15.4 shrinks to about 5.9, as on a circle
        // of 84.
        var circle = Kit.Tintable(color, out var panel).Sized(size).With(Kit.Icon(icon, size * 0.74f));
        panel.OutlineWidth = size * 0.07f;
        return circle;
    }

    /// <summary>
    /// Gives the component its own box as the sell area, so resizing the plate resizes the target
    /// for a drop as well.
    /// </summary>
    static SceneObject Trash(out ZevoTrash trash)
    {
        var area = Ui.Element("Sell area",
                Kit.Icon(Icons.Trash, 120).Offset(0, 18),
                Kit.Label("Sell", TextStyles.Small).Offset(0, -56))
            .Sized(180).OnPlate().ClickThrough();
        return area.With(new ZevoTrash { sellArea = area.Box }, out trash);
    }

    /// <summary>
    /// The coin price and the video offer occupy the same place, and just the coin price starts
    /// active. The grey tap area comes after the button, so once switched on it lies on top and
    /// catches the presses. Messages is an empty holder above the button, under which refusals
    /// appear.
    /// </summary>
    static SceneObject BuyButton(Picture dino, out MergeButton button) => Ui.Element("Buy",
            Kit.Button(Tone.Blue, out var buy,
                Kit.Amount(Icons.Coin, "0", out var cost).CenteredOn(Anchor.Center, 86).As(out var forCoins),
                Ui.Element("For a video",
                    new Slab(Tone.Gold, 40, lip: 14, isGlossy: true).Decoration.Stretched(new Insets(-24, -24, -10, -24)),
                    Ui.Row(8, Kit.OfferPrice(out var video, out var ticket), Kit.Label("x1", TextStyles.Heading))
                        .CenteredOn(Anchor.Center, 86))
                    .Stretched().Inactive().As(out var forVideo),
                Kit.Icon(dino, out var icon, 180).CenteredOn(Anchor.Left, 70, 16),
                Kit.Label("+", out var plus, TextStyles.Title).CenteredOn(Anchor.Left, 140, -30),
                Kit.Icon(Icons.Lock, 100).CenteredOn(Anchor.Left, 70).Inactive().As(out var padlock)).Stretched(),
            Kit.TapArea(out var grey).Inactive(),
            Ui.Element("Messages").CenteredOn(Anchor.Top, 0, 20).As(out var messages))
        .Sized(480, 160)
        .With(new MergeButton
        {
            MovingMessagesFeedback = Refusals,
            buyZevoButton = buy,
            greyZevoButton = grey,
            normalViewContainer = forCoins,
            rewardViewContainer = forVideo,
            costLabel = cost,
            adIcon = video,
            skipitIcon = ticket,
            icon = icon,
            plusLabel = plus,
            lockView = padlock,
            disabledColor = Palette.Dusk,
            messageContainer = messages,
        }, out button);
}
