/*
 * Presents a won achievement's icon, title and date in a popup. The static Show opens it by name,
 * which makes the instance, then fills it through Setup. Setup hides the close button, and the
 * callback given to Land in PresentPopup brings it back.
 */
namespace Zevo.Game.Meta.Achievements;

/// <summary>Shows off a won achievement.</summary>
public sealed class AchievementShowcasePopup(PopupLayers layers) : FadingPopup(layers)
{
    public const string Name = "AchievementShowcasePopup";

    const float SmallestScale = 1.4f, LargestScale = 1.5f, BreathSeconds = 1;

    public required CanvasGroup achievementCG;
    public required SceneObject achievementContainer, achievementIcon;
    public required Label achievementTitle, achievementDate;
    public required Button closeButton;

    public static void Show(GameAchievement achievement)
    {
        var popup = UIService.Instance.OpenPopup<AchievementShowcasePopup>(Name);
        popup.Setup(achievement.AchievementIcon, achievement.DateText);
        popup.achievementTitle.Text = achievement.AchievementTitle;
    }

    public override void Open()
    {
        base.Open();
        Bind();
    }

    public void Setup(ITemplate<SceneObject> icon, string date)
    {
        CorvaneUtils.ClearTransform(achievementIcon);
        icon.Instantiate(achievementIcon);
        achievementDate.Text = date;
        closeButton.Object.Active = false;
        // The icon swells from 1.4 to 1.5 and shrinks back, without end.
        achievementIcon.Scaled(SmallestScale).ScaleTo(LargestScale, BreathSeconds).Ease(Ease.OutSine).Yoyo(Tween.Forever);
        PresentPopup();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Keeps the content invisible until PresentPopup brings it in.
        achievementCG.Alpha = 0;
    }

    void Bind() => closeButton.Clicked += OnClosedButtonTappedHandler;

    void PresentPopup()
    {
        FadeIn();
        Land(achievementCG, achievementContainer, () => closeButton.Object.Active = true);
    }

    void OnClosedButtonTappedHandler()
    {
        // Open subscribes on each opening, so the handler removes itself here; otherwise a
        // reopened popup would run it twice per click.
        closeButton.Clicked -= OnClosedButtonTappedHandler;
        Close();
    }
}
