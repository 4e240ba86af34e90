/*
 * Builds the popup that ends a level and hands its parts to WinZevoPopup, which decides what to
 * show. The titles start inactive at one shared spot, and the claim button has a plain and a paid
 * view. The prize is either the next dino, filling up with colour, or a pile of coins. Below it, a
 * needle swings over an arched scale of multipliers, drawn from the bands in ResultTables. Across
 * and Arch place both the bands and the needle's path, so a change to either moves them together.
 */
using Zevo.Content.Framework;
using Zevo.Game.Fight.Results;

namespace Zevo.Content.Fight;

/// <summary>The screen that ends a level.</summary>
public static class ResultPopup
{
    const float ScaleWidth = 800;
    const float PrizeSize = 500;

    /// <summary>
    /// Goes from 0 to 1 and back in each loop, so the needle returns the way it came instead of
    /// jumping to the start.
    /// </summary>
    static readonly Curve Swing = new((0, 0), (0.5f, 1), (1, 0)) { Loops = true };

    public static readonly Template<WinZevoPopup> Template = Kit.PopupTemplate(WinZevoPopup.Name, screen =>
    {
        // The claim button starts at scale 0 and "No thanks" starts inactive, so neither can be
        // seen until it is revealed.
        screen.With(
            Ui.Element("Prize",
                Kit.Sunburst(1100, Palette.Gold),
                Kit.Icon(Icons.CoinPile, PrizeSize).Inactive().As(out var coinPile),
                NextDino(out var unlock, out var shape, out var colours, out var percent)).Offset(0, 270),
            Title("VICTORY!", Tone.Gold, out var victory),
            Title("NICE TRY!", Tone.Blue, out var finish),
            Title("TRY AGAIN", Tone.Red, out var tryAgain),
            Ui.Row(Kit.Gap,
                    Kit.Label("You earned"), Kit.Amount(Icons.Coin, "", out var earned, TextStyles.Title.In(Palette.Lemon)))
                .Offset(0, -150).As(out var earnedGroup),
            Scale(out var roulette).Offset(0, -320),
            Kit.Button(Tone.Green, out var claim,
                    Ui.Row(18, Kit.Label("Claim", TextStyles.Heading),
                        Kit.Amount(Icons.Coin, "", out var coins, TextStyles.Heading)).As(out var plainView),
                    Ui.Row(18, Kit.OfferPrice(out var video, out var ticket), Kit.Label("Claim", TextStyles.Heading),
                        Kit.Amount(Icons.Coin, "", out var multiplied, TextStyles.Heading)).As(out var paidView))
                .Named("Claim button").Sized(760, 180).Offset(0, -600).Scaled(0),
            Kit.TextButton("No thanks", out var noThanks).Offset(0, -780).Inactive(),
            Counters.Coins(out var counter).Wide(320).Anchored(Anchor.TopRight, -Kit.Margin, -48));
        // The coin pile shares its place with the next dino, so it appears only once that widget
        // is gone.
        unlock.WhenDestroyed(() => coinPile.Active = true);

        return new WinZevoPopup
        {
            victoryTitle = victory,
            finishTitle = finish,
            tryAgainTitle = tryAgain,
            zevoUnlockAnimation = unlock,
            zevoBlackSilhoutte = shape,
            zevoUnlockFillBar = colours,
            zevoUnlockPercentText = percent,
            youEarnedGroup = earnedGroup,
            middleCoinsCounterAd = earned,
            roulette = roulette,
            continueButton = claim,
            normalView = plainView,
            coinsLabel = coins,
            adView = paidView,
            coinsLabelAD = multiplied,
            adIcon = video,
            skipitIcon = ticket,
            noThanksButton = noThanks,
            coinViewTransform = counter,
            coinParticle = Counters.FlyingCoin,
        };
    });

    static SceneObject Title(string text, Tone tone, out SceneObject title) =>
        Kit.Ribbon(text, tone).Offset(0, 680).Scaled(1.15f).Inactive().As(out title);

    static SceneObject NextDino(out Animator animator, out Image shape, out Image colours, out Label percent)
    {
        var widget = Ui.Element("Next dino",
            Kit.Icon(null, out shape, PrizeSize),
            Kit.Icon(null, out colours, PrizeSize),
            Kit.Plate(Kit.Label("Next dino", out var caption), Kit.Label("", out percent, TextStyles.Heading.In(Palette.Lime)))
                .Offset(0, -285));
        // The coloured picture lies over the silhouette at the same size and is uncovered from the
        // bottom, so the silhouette shows where it is not yet filled.
        colours.FillMode = FillMode.FromBottom;

        // The trigger names must match those that the popup's code fires. "Unlocked" starts at
        // 1.25 times the size and springs back to 1, changing the caption at its first moment.
        // "Leaving" shrinks the widget to nothing.
        var machine = new StateMachine(
            [
                new("Filling", 1),
                new("Unlocked", 0.7f)
                {
                    Pose = t => widget.Scaled(1 + 0.25f * (1 - Ease.OutElastic.At(t))),
                    Events = [(0, () => caption.Text = "New dino!")],
                },
                new("Leaving", 0.2f) { Pose = t => widget.Scaled(1 - t) },
            ],
            new Transition("Unlocked") { Trigger = "unlock" },
            new Transition("Leaving") { Trigger = "out" });
        return widget.With(new Animator(machine), out animator);
    }

    static SceneObject Scale(out Roulette roulette)
    {
        var scale = Ui.Element("Roulette", [.. ResultTables.Bands.Select(Band)]);
        // The needle's path has stops at the left end, middle and right end: (-400, -130), (0,
        // -80) and (400, -130). That is 100 below the arch on which the bands lie.
        SceneObject[] stops =
            [.. new[] { 0, 0.5f, 1 }.Select(at => scale.Child(Ui.Element("Stop").Offset(Across(at), Arch(at) - 100)))];
        var needle = scale.Child(Kit.Icon(Icons.ArrowUp, 110).Named("Needle"));
        // The component gets the same bands that are drawn above, so the multiplier under the
        // needle agrees with the data.
        return scale.With(new Roulette
        {
            resultData = ResultTables.Bands,
            curve = Swing,
            speed = 1.7f,
            BezierSlider = scale.Add(new BezierSlider { target = needle, points = stops, ToTransforms = stops }),
        }, out roulette);
    }

    /// <summary>
    /// Width, place and tilt all follow from the band's edges. A band from 0 to 0.2 has its middle
    /// at 0.1, so it is 160 wide, sits at (-320, -12) and is turned by 11.2 degrees. The tilt is 0
    /// in the middle and reverses beyond it.
    /// </summary>
    static SceneObject Band(ResultData band)
    {
        var middle = (band.min + band.maxInclusive) / 2;
        var tone = band.multiplier switch { <= 2 => Tone.Blue, 3 => Tone.Purple, _ => Tone.Gold };
        return Ui.Element("Band", Kit.Label($"x{band.multiplier}", TextStyles.Heading).Offset(0, 4))
            .Sized(ScaleWidth * (band.maxInclusive - band.min), 116).Offset(Across(middle), Arch(middle))
            .Turned(0, 0, 14 * (1 - 2 * middle)).OnCard(tone);
    }

    static float Across(float position) => ScaleWidth * (position - 0.5f);

    /// <summary>
    /// A parabola over positions 0 to 1: -30 at both ends and 20 in the middle.
    /// </summary>
    static float Arch(float position) => 200 * position * (1 - position) - 30;
}
