using Zevo.Game.OpenWorld.City;
using Zevo.Pilot.Playing;

namespace Zevo.Pilot.Breaking;

/// <summary>The monkey's gestures. Most are aimed at something that answers, since a tap anywhere seldom hits.</summary>
sealed class Paws(Rig rig, Dice dice)
{
    const float AimedShare = 0.8f;
    const float LongestWaitSeconds = 1.5f;

    public void Tap() => rig.Tap(Aim());

    public void DoubleTap()
    {
        var pixel = Aim();
        var framesBetween = dice.Pick([0, 0, 1, 2, 8, 20]);
        Flick(pixel);
        rig.Step(framesBetween);
        Flick(pixel);
        rig.Step();
    }

    /// <summary>Two things in one frame, such as both answers to a question.</summary>
    public void TapTwoThings()
    {
        Flick(Aim());
        Flick(Aim());
        rig.Step();
    }

    public void Drag() => rig.Drag(Aim(), Aim(), frames: dice.Pick([0, 1, 5, 12, 40]));

    /// <summary>Leaves the finger down, so that whatever comes next comes in mid-drag.</summary>
    public void Hold()
    {
        rig.Press(Aim());
        if (dice.Chance(0.7f)) rig.MoveTo(Aim());
        Wait();
    }

    public void Wait() => rig.Run(dice.Value() * dice.Value() * LongestWaitSeconds);

    void Flick(Vector2 pixel)
    {
        rig.World.Input.PointerDown(pixel);
        rig.World.Input.PointerUp(pixel);
    }

    Vector2 Aim() => dice.Chance(AimedShare) && Targets() is [_, ..] targets
        ? dice.Pick(targets)
        : new Vector2(dice.Value(), dice.Value()) * Screen.Size;

    List<Vector2> Targets() =>
    [
        .. rig.Running<Control>().Where(rig.CanClick).Select(control => Ui.PixelOf(control.Object)),
        .. rig.Running<ZevoTrash>().Select(trash => Ui.PixelOf(trash.Object)).Where(Screen.Area.Contains),
        .. Touchables().Select(thing => Camera.Main!.WorldToScreen(thing.Object.Position).XY).Where(Screen.Area.Contains),
    ];

    // What is touched in the world, not on a canvas.
    IEnumerable<Component> Touchables() =>
        Gameplay.Existing is { mergeUI.uiActive: true } && Autopilot.TopPopup is null ? rig.Running<MergeSlot>()
        : rig.IsInCity ? rig.Running<OpenWorldMapAdConfirmPopup>()
        : [];
}
