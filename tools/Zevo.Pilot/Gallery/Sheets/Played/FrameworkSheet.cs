/*
 * Pictures the interface parts that belong to no single feature. The loading screen comes from the
 * real start of the game; then a bare backdrop scene takes its place, and the popups and the HUD
 * are shown over that. Game, stage and services stay the same throughout, so what one step leaves
 * on the stage is there for the next.
 */
using Zevo.Content.Art.Interface;
using Zevo.Content.Framework;
using Zevo.Desktop.StandIns;

namespace Zevo.Pilot.Gallery.Sheets.Played;

/// <summary>The loading screen, the plain popups, and the counters with the joystick and a banner.</summary>
sealed class FrameworkSheet : Sheet
{
    public override void Fill(Page page)
    {
        using var game = new GameRig();
        // Waits until the bar has begun to fill, so that it is not pictured empty.
        game.RunUntil(() => Stage.Current.Find<FakeLoadingBar>() is { loadingFillbar.FillAmount: > 0 });
        page.Screen("loading", game.World);

        Stage.Current.Load(new Scene("Backdrop", root => SceneServices.Build(root.With(new Camera()))));
        game.Step(2);
        foreach (var template in FrameworkPopups.All)
        {
            var popup = UIService.Instance.OpenPopup(template);
            page.Film(template.Name, game, 0.6f);
            // Each popup is destroyed before the next is opened, so none is pictured over another.
            popup.Object.Destroy();
        }

        ShowHud(game);
        page.Screen("counters, banner, joystick", game.World);
    }

    static void ShowHud(Rig game)
    {
        var counters = Kit.Row(Counters.Tickets(out _), Counters.Gems(out _), Counters.Coins(out var coins));
        counters.Anchored(Anchor.TopRight, -Kit.Margin, -Kit.Margin);
        var hud = Stage.Current.SceneRoot.Child(Ui.Element("Hud", counters).AsCanvas());
        var banner = Banners.Template("Banner", row =>
        {
            row.With(Kit.Card(Tone.Cream, Kit.Label("Quest complete!", TextStyles.Strong)));
            return new BaseMiniPopup();
        });

        game.Step();
        MiniPopupSystemManager.Instance.EnqueuePopup(banner.Instantiate(), 3);
        CoinsManager.Instance.AddCoins(1250);
        Counters.FlyingCoin.Fly(30, hud, coins);
        UIService.Instance.PlayUIConfetti();
        CustomJoystick.Instance.Pause(false);
        // The finger goes down and moves by 80 pixels on both axes, and is not lifted, so the
        // picture shows the joystick in use.
        game.Press(new Vector2(540, 420));
        game.MoveTo(new Vector2(620, 500));
        game.Run(0.95f);
    }
}
