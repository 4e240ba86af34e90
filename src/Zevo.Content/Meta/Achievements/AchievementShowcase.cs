/*
 * Builds a fading popup around one achievement, with an empty icon holder and empty title and date
 * labels. The template lays out the scene first, catching the parts that change in out variables,
 * and then hands them to the popup component, which is to fill them.
 */
using Zevo.Game.Meta.Achievements;

namespace Zevo.Content.Meta.Achievements;

/// <summary>The popup that shows off an achievement.</summary>
public static class AchievementShowcase
{
    public static readonly Template<AchievementShowcasePopup> Template =
        Kit.FadingPopupTemplate(AchievementShowcasePopup.Name, (screen, layers) =>
        {
            // The list's words would show through a single backdrop.
            layers.Background.Object.With(Kit.Backdrop());
            // The icon, sparkles, title and date sit in one group, so they can be faded or moved
            // together. The sunburst, ribbon and button stay outside it and are not affected.
            screen.With(
                Kit.Sunburst(1300, Palette.Gold).Offset(0, 170),
                Kit.Ribbon("Achievement!", Tone.Purple).Wide(700).Offset(0, 660),
                Ui.Element("Achievement",
                    Ui.Element("Icon").Sized(400).Offset(0, 150).As(out var icon),
                    Kit.Sparkle(110, 0.2f).Offset(-320, 350),
                    Kit.Sparkle(80, 0.45f).Offset(300, 420),
                    Kit.Sparkle(96, 0.7f).Offset(340, 60),
                    Kit.Label("", out var title, TextStyles.Title.In(Palette.Lemon)).Offset(0, -240),
                    Kit.Label("", out var date).Offset(0, -340)).Grouped(out var achievement),
                Kit.Button("Great!", Tone.Green, out var close).Offset(0, -560));
            // The group and the container are two handles on the same scene object.
            return new AchievementShowcasePopup(layers)
            {
                achievementCG = achievement,
                achievementContainer = achievement.Object,
                achievementIcon = icon,
                achievementTitle = title,
                achievementDate = date,
                closeButton = close,
            };
        });
}
