/*
 * Shows a row of level nodes, ticks those already passed and bounces a pointer over the current
 * one. On sets the nodes and fades the row in while it rises into place; Off stops that and fades
 * it out downwards. On only stores targetLevel: the routine begun in OnStart places the pointer
 * from it, and a later move needs SetPointerToLevelIndex.
 */
using Zevo.Game.Runner.Levels;

namespace Zevo.Game.Runner.Hud;

/// <summary>A row of ten levels by their kind, with a pointer bouncing over the current one.</summary>
public sealed class LevelBar : Component
{
    public const int Nodes = 10;

    public required IReadOnlyList<LevelBarNode> allLevelNodes;
    public required Image pointer;
    public required CanvasGroup canvasGroup;
    public required float fadeDurationOn, fadeDurationOff, startDelay;
    public int targetLevel;

    SceneObject Row => canvasGroup.Object;

    public void On(IReadOnlyList<LevelBarNodeType> types, int index)
    {
        targetLevel = index;
        Setup(types, index);
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, fadeDurationOn).Delay(startDelay);
        Row.Position = Row.Position with { Y = Object.Position.Y - 15 };
        Row.MoveYTo(Object.Position.Y, fadeDurationOn).Ease(Ease.OutSine).Delay(startDelay);
    }

    public void Setup(IReadOnlyList<LevelBarNodeType> types, int index)
    {
        // Needs a type for every node, or the lookup throws. With index 3, nodes 0 to 2 are ticked
        // and node 3 is not.
        foreach (var (i, node) in allLevelNodes.Index()) node.Setup(types[i], ticked: i < index);
    }

    /// <summary>Fades from where it is, so that a bar which was never shown does not flash up.</summary>
    public void Off()
    {
        // Also stops a fade-in that is still waiting out its delay, which would otherwise bring
        // the bar back.
        pointer.Object.KillTweens();
        Row.KillTweens();
        canvasGroup.KillTweens();
        canvasGroup.FadeTo(0, fadeDurationOff);
        Row.MoveYTo(Object.Position.Y - 75, fadeDurationOff).Ease(Ease.OutSine);
    }

    public void SetPointerToLevelIndex(int index)
    {
        var node = allLevelNodes[index];
        // The endless bounce must end first, or two would move the pointer at once.
        pointer.Object.KillTweens();
        pointer.Object.Position = new Vector3(node.Object.Position.X, node.TopPosPointer.Position.Y, 0);
        pointer.Object.MoveYTo(node.BottomPosPointer.Position.Y, 0.5f).Ease(Ease.OutCubic).Yoyo(Tween.Forever);
    }

    /// <summary>
    /// Runs at the end of the frame, so a targetLevel set by On earlier in that frame is used.
    /// </summary>
    protected override void OnStart() => StartRoutine(Routine.After(Wait.EndOfFrame, () => SetPointerToLevelIndex(targetLevel)));
}

/// <summary>One level of the <see cref="LevelBar"/>.</summary>
public sealed class LevelBarNode : Component
{
    /// <summary>By <see cref="LevelBarNodeType"/>.</summary>
    public required IReadOnlyList<SceneObject> icons;

    public required SceneObject tick;

    public required SceneObject TopPosPointer { get; set; }
    public required SceneObject BottomPosPointer { get; set; }

    public void ChangeType(LevelBarNodeType type)
    {
        // A type with no icon at its number leaves every icon off.
        foreach (var (i, icon) in icons.Index()) icon.Active = i == (int)type;
    }

    public void SetTick(bool ticked) => tick.Active = ticked;

    public void Setup(LevelBarNodeType type, bool ticked)
    {
        ChangeType(type);
        SetTick(ticked);
    }
}
