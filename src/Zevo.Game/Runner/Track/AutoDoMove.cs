namespace Zevo.Game.Runner.Track;

/// <summary>Slides a hazard or a decoration to and fro for ever.</summary>
public sealed class AutoDoMove : Component
{
    public required SceneObject MoveTo;
    public required float timeToReach;

    protected override void OnStart() => Object.MoveTo(MoveTo.Position, timeToReach).Ease(Ease.Linear).Yoyo(Tween.Forever);
}
