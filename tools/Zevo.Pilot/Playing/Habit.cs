namespace Zevo.Pilot.Playing;

/// <summary>
/// What a player does on one stage or one family of popups. A habit judges by what is on the screen now, never by how it
/// got there, so the pilot can take over at any moment.
/// </summary>
abstract class Habit(Autopilot pilot)
{
    const float StickSeconds = 0.08f;
    const float ScrollPixels = 300;

    protected Autopilot Pilot => pilot;
    protected Rig Rig => pilot.Rig;
    protected Style Style => pilot.Style;

    /// <summary>The level that is loaded, if one is.</summary>
    protected static Gameplay? Flow => Gameplay.Existing;

    /// <summary>Does the next small thing, which takes at least a frame. False, with no time spent, when there is none.</summary>
    public abstract bool TryAct();

    /// <summary>Clicks a button if a tap would reach it.</summary>
    protected bool TryClick(Component? button)
    {
        if (button is null || !Rig.CanClick(button) || !Rig.IsVisible(button.Object)) return false;

        pilot.LetGo();
        if (Rig.CanClick(button)) Rig.Click(button);
        Rig.Run(Style.ReactionSeconds);
        return true;
    }

    /// <summary>Clicks a button unless it has been tried already in this scene.</summary>
    protected bool TryClickOnce(Component? button) =>
        button is not null && !pilot.Memory.Knows(button) && TryClick(button) && pilot.Memory.Note(button);

    /// <summary>Drags the list that an element is in, so that the element comes nearer to its middle.</summary>
    protected bool TryScrollTo(Component element)
    {
        if (element.Object.FindInParents<ScrollView>() is not { } list || Rig.IsVisible(element.Object)) return false;

        var middle = Ui.PixelOf(list.Object);
        var pull = Math.Clamp(middle.Y - Ui.PixelOf(element.Object).Y, -ScrollPixels, ScrollPixels);
        pilot.LetGo();
        Rig.Drag(middle, middle + Vector2.UnitY * pull, frames: 30);
        Rig.Run(Style.ReadingSeconds);
        return true;
    }

    protected bool TapOnce(SceneObject thing)
    {
        if (!pilot.Memory.Note(thing)) return false;

        pilot.LetGo();
        Rig.Tap(PixelOf(thing));
        Rig.Run(Style.ReactionSeconds);
        return true;
    }

    /// <summary>Pushes the joystick one way for a moment.</summary>
    protected void PushStick(Vector2 heading)
    {
        var stick = CustomJoystick.Instance;
        if (!Rig.IsPressing || !stick.Dragging) pilot.Grip(Rig.StickPlace);
        Rig.MoveTo(Rig.StickPlace + heading * stick.radius);
        Rig.Run(StickSeconds);
    }

    protected static Vector2 PixelOf(SceneObject thing) => Camera.Main!.WorldToScreen(thing.Position).XY;
}

/// <summary>A habit for the popup that is on top. Nothing behind a popup is touched.</summary>
abstract class PopupHabit(Autopilot pilot) : Habit(pilot)
{
    public sealed override bool TryAct() => Autopilot.TopPopup is { IsClosing: false } popup && TryAnswer(popup);

    protected abstract bool TryAnswer(BasePopUp popup);
}
