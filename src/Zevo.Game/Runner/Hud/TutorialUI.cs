using Zevo.Game.Runner.Leading;
using Zevo.Game.Runner.Track;

namespace Zevo.Game.Runner.Hud;

/// <summary>The drag hint before the first run, and the sign that slides in to explain what lies ahead.</summary>
public sealed class TutorialUI : Singleton<TutorialUI>
{
    public const float SignShownX = 550;
    public const float SignHiddenX = 1500;

    const float SlideSeconds = 0.5f;

    public required SceneObject tutorialSign, DragTutorial;
    public required Label tutorialSignLabel;
    public required Image tutorialSignIcon;

    public static TutorialUI instance => Instance;

    public void Active(bool active) => DragTutorial.Active = active;

    public void DisplayLabel(Picture icon, string text, float time)
    {
        (tutorialSignIcon.Picture, tutorialSignLabel.Text) = (icon, text);
        tutorialSign.MoveLocalXTo(SignShownX, SlideSeconds).Ease(Ease.OutBounce)
            .OnComplete(() => tutorialSign.MoveLocalXTo(SignHiddenX, SlideSeconds).Delay(time));
    }

    // Before any start call, since the level flow also shows the hint on bonus levels.
    protected override void OnCreate() => Active(Gameplay.ShownLevel == 1);
}

/// <summary>A place on the track where the tutorial has something to say.</summary>
public sealed class TutorialLabelTrigger : LeaderTrigger
{
    public required Picture icon;
    public required string menssage;
    public required float time;

    protected override void OnLeaderEnter(Player player) => TutorialUI.instance.DisplayLabel(icon, menssage, time);
}
