namespace Zevo.Game.Framework.Updates;

/// <summary>
/// A scene's per-frame actions and timers, in game time. They outlive their caller and end with the scene.
/// Pausing, resuming and cancelling reach the oldest run of an action.
/// </summary>
public class UpdateService : Singleton<UpdateService>
{
    readonly UpdateServiceTools updateServiceTools = new();

    /// <summary>Short for <see cref="ExecuteActionAfterSeconds"/> on the current scene's service.</summary>
    public static void Later(float seconds, Action action) => Instance.ExecuteActionAfterSeconds(seconds, action);

    public void AddActionToUpdate(Action action) => updateServiceTools.AddActionToUpdate(action);

    public void AddActionToFixedUpdate(Action action) => updateServiceTools.AddActionToFixedUpdate(action);

    public void AddActionToLateUpdate(Action action) => updateServiceTools.AddActionToLateUpdate(action);

    public void ExecuteActionAfterSeconds(float time, Action action) =>
        updateServiceTools.ExecuteActionAfterSeconds(time, action);

    /// <summary>Lets that many whole frames pass first: with 0 the action runs in the next frame.</summary>
    public void ExecuteActionAfterFrames(int frames, Action action) =>
        updateServiceTools.ExecuteActionAfterFrames(frames, action);

    public void RepeatActionAfter(float time, Action action) => updateServiceTools.RepeatActionAfter(time, action);

    /// <summary>Runs the action every frame while the predicate is true, also past the end of the scene.</summary>
    public void RepeatActionUntil(Func<bool> predicate, Action action) =>
        updateServiceTools.RepeatActionUntil(predicate, action);

    public void PauseAction(Action action) => updateServiceTools.PauseAction(action);

    public void ResumeAction(Action action) => updateServiceTools.ResumeAction(action);

    public void CancelAction(Action action) => updateServiceTools.CancelAction(action);

    public void ClearAllActions() => updateServiceTools.ClearAllActions();

    protected override void OnDestroy() => ClearAllActions();
}
