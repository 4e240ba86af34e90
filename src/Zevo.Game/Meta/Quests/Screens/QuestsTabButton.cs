/*
 * Animates a tab button between unselected at 0 and selected at 1, with Turn tweening the value
 * and Pose applying it.
 */
namespace Zevo.Game.Meta.Quests.Screens;

/// <summary>A tab, which stands wider, taller and brighter while it is selected.</summary>
public sealed class QuestsTabButton : Component
{
    const float SelectedFlex = 1.2f, SelectedRise = 40, Seconds = 0.1f;

    public required UiBox layoutElement;
    public required Graphic background;
    public required Color selectedColor, unselectedColor;

    float selection;

    public event Action<QuestsTabButton>? OnTapped;

    public required SceneObject NotificationIcon { get; init; }

    public void OnTap() => OnTapped?.Invoke(this);

    public void ViewSelect() => Turn(1);

    public void ViewUnselect() => Turn(0);

    protected override void OnCreate() => ViewUnselect();

    void Turn(float to)
    {
        this.KillTweens();
        // Starts from the current value, so a turn cut short goes on without a jump.
        this.TweenValue(selection, to, Seconds, Pose);
    }

    /// <summary>
    /// At 0.5 the flex is 1.1 and the top inset is -20, which raises the top edge by 20.
    /// </summary>
    void Pose(float value)
    {
        selection = value;
        layoutElement.Flex = float.Lerp(1, SelectedFlex, value);
        background.Box.SetInsets(new Insets(Top: -SelectedRise * value));
        background.Color = Color.Lerp(unselectedColor, selectedColor, value);
    }
}
