/*
 * Builds the pieces of the run's display, each as a scene object with the component that drives
 * it. Most builders hand that component back through an out parameter, so that the caller can both
 * place the object and wire the component up. Within a chain, the labels, icons and animations
 * come out of earlier calls and go into the component at the end, so the component has to be added
 * last.
 */
using Zevo.Game.Runner.Hud;

namespace Zevo.Content.Runner;

/// <summary>What is on the screen during the run.</summary>
static class RunHud
{
    /// <summary>How far below the top of the screen each stage's progress bar is.</summary>
    public const float BarY = -290;

    /// <summary>The same for the title, and the counters at its sides.</summary>
    public const float TitleY = -200;

    const float BarWidth = 620;

    /// <summary>The room between the crowd counter and the run's coins, so a long title shrinks rather than touches them.</summary>
    const float TitleWidth = 400;

    public static SceneObject Title(out LevelLabel title) => Kit.Label("", out var label, TextStyles.Title)
        .Wide(TitleWidth).Named("Level title").CenteredOn(Anchor.Top, 0, TitleY).With(new LevelLabel { levelLabel = label }, out title);

    /// <summary>
    /// The start and end markers sit 10 inside each end of the bar, so the footprint has 620 - 20 =
    /// 600 to travel. It is placed on the start marker to begin with.
    /// </summary>
    public static SceneObject Progress(out LevelProgressBar bar) => Kit.ProgressBar(Palette.Green, out var fill)
        .Sized(BarWidth, 48).CenteredOn(Anchor.Top, 0, BarY)
        .With(
            Ui.Element("Start").CenteredOn(Anchor.Left, 10).As(out var start),
            Kit.Icon(Icons.RaceFlag, 88).CenteredOn(Anchor.Right, 10, 2),
            Ui.Element("End").CenteredOn(Anchor.Right, -10).As(out var end),
            Kit.Icon(Icons.Footprint, 84).CenteredOn(Anchor.Left, 10).As(out var arrow))
        .PoppingIn(out var anim, startsShown: false)
        .With(
            new LevelProgressBar { fillbar = fill, playerArrow = arrow, startEndPositions = [start, end], anim = anim },
            out bar);

    /// <summary>
    /// The "+1" is a sibling of the plate rather than its child, so the plate's popping does not
    /// scale it. The whole counter is inactive until something switches it on.
    /// </summary>
    public static SceneObject CrowdCounter(out CrowdLabelUI counter) => Ui.Element("Crowd counter",
            Kit.Plate(Kit.Amount(Icons.Crowd, "1", out var count, TextStyles.Heading))
                .PoppingIn(out var anim, startsShown: false),
            Kit.Label("+1", out var plusOne, TextStyles.Heading.In(Palette.Lime)).Offset(70, 40))
        .CenteredOn(Anchor.TopLeft, 130, TitleY).Inactive()
        .With(new CrowdLabelUI { crowdLabel = count, anim = anim, plusOneImage = Hidden(plusOne) }, out counter);

    public static SceneObject NewSpeciesCheer()
    {
        var cheer = Kit.Label("NEW DINO!", TextStyles.Banner.In(Palette.Lemon)).Named("New dino")
            .CenteredOn(Anchor.Bottom, 0, 130);
        // Over the 1.3 seconds of the cheer, t goes from 0 to 1. The first ease is complete at t =
        // 0.25, the second begins at t = 5/6 and takes the scale back to 0 at t = 1, so the label
        // holds full size in between. The tilt swings up to 5 degrees each way and is back at
        // sin(540) = 0 by the end, just as the state returns to Hidden.
        var pop = new StateMachine(
            [
                new("Hidden", 1),
                new("Cheering", 1.3f)
                {
                    Pose = t => cheer.Scaled(Ease.OutBack.At(t * 4) - Ease.InBack.At(t * 6 - 5))
                        .Turned(0, 0, 5 * Maths.Sin(540 * t)),
                    Next = "Hidden",
                },
            ],
            new Transition("Cheering") { Trigger = "Play" });
        return cheer.With(new Animator(pop), out var animator).With(new NewZevoLabel { animator = animator });
    }

    /// <summary>
    /// The sign sits in a rail fixed to the left edge, so sliding it in only means changing its own
    /// X from SignHiddenX. The root covers the whole screen and therefore has to let touches
    /// through to what lies beneath.
    /// </summary>
    public static SceneObject Tutorial(out TutorialUI tutorial) => Ui.Element("Tutorial",
            Ui.Column(70, Kit.Label("DRAG TO MOVE", TextStyles.Title).Pulsing(), Kit.SwipingHand())
                .Anchored(Anchor.Bottom, 0, 380).As(out var hint),
            Ui.Element("Sign rail",
                    Kit.Card(Tone.Cream,
                            Kit.Icon(null, out var icon, 140),
                            Kit.Paragraph("", out var text, 580, TextStyles.Strong))
                        .Offset(TutorialUI.SignHiddenX, 0).As(out var sign))
                .CenteredOn(Anchor.TopLeft, 0, -430))
        .Stretched().ClickThrough()
        .With(
            new TutorialUI { DragTutorial = hint, tutorialSign = sign, tutorialSignIcon = icon, tutorialSignLabel = text },
            out tutorial);

    public static SceneObject TenLevels(out LevelBar bar)
    {
        // Made into a list at once because the row and the LevelBar must hold the same nodes. A
        // lazy query would build a second set when it was read again.
        List<LevelBarNode> nodes = [.. Enumerable.Range(0, LevelBar.Nodes).Select(_ => Node())];
        // Kept out of the row's layout, so it takes up no slot among the nodes and can be moved
        // over any of them.
        var arrow = Kit.Icon(Icons.ArrowDown, out var pointer, 50).OutsideLayout();
        var row = Ui.Row(10, [.. nodes.Select(node => node.Object), arrow]);
        return Ui.Element("Level bar", row.With(new CanvasGroup { Alpha = 0, BlocksPointer = false }, out var group))
            .CenteredOn(Anchor.Top, 0, BarY - 40)
            .With(new LevelBar
            {
                allLevelNodes = nodes,
                pointer = pointer,
                canvasGroup = group,
                fadeDurationOn = 0.4f,
                fadeDurationOff = 0.25f,
                startDelay = 0.2f,
            }, out bar);
    }

    static LevelBarNode Node()
    {
        // The order here is the order of the node's icons, from the footprint at 0 to the skull at
        // 3, so changing it changes which picture an index picks.
        Picture[] kinds = [Icons.Footprint, Icons.Coin, Icons.Swords, Icons.Skull];
        var node = Kit.Tintable(Palette.Night, out _).Sized(76);
        return node.Add(new LevelBarNode
        {
            icons = [.. kinds.Select(icon => node.Child(Kit.Icon(icon, 56).Inactive()))],
            tick = node.Child(Kit.Icon(Icons.Check, 64).Inactive()),
            TopPosPointer = node.Child(Ui.Element("Top").Offset(0, 84)),
            BottomPosPointer = node.Child(Ui.Element("Bottom").Offset(0, 62)),
        });
    }

    /// <summary>
    /// Hides by alpha and leaves the object active, then returns the label so that the call fits
    /// inside an initialiser.
    /// </summary>
    static Label Hidden(Label label)
    {
        label.Alpha = 0;
        return label;
    }
}
