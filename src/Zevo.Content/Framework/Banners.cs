namespace Zevo.Content.Framework;

/// <summary>Makes mini popups, which drop in from the top of the screen.</summary>
public static class Banners
{
    const float InSeconds = 0.35f, OutSeconds = 0.25f;
    const float Drop = 600, RestingDepth = 152;

    /// <param name="name">The name of each copy's root.</param>
    /// <param name="build">Fills a row with the banner's card, and returns a new mini popup, which goes on the root.</param>
    public static Template<T> Template<T>(string name, Func<SceneObject, T> build) where T : BaseMiniPopup => new(name, root =>
    {
        var row = root.Stretched().Child(Kit.Row().Anchored(Anchor.Top));
        var popup = root.Add(build(row));
        root.Add(new Animator(Transitions(popup, away => row.Offset(0, Drop * away - RestingDepth))));
        return popup;
    });

    static StateMachine Transitions(BaseMiniPopup popup, Action<float> pose) => new(
        [
            new("Waiting", 1) { Pose = _ => pose(1) },
            new("In", InSeconds) { Pose = t => pose(1 - Ease.OutBack.At(t)) },
            new("Out", OutSeconds) { Pose = t => pose(Ease.InBack.At(t)), Events = [(1, popup.OnFinishedDismissingAnimation)] },
        ],
        new("In") { From = ["Waiting"], Trigger = BaseMiniPopup.DoTransitionIn },
        new("Out") { From = ["In"], Trigger = BaseMiniPopup.DoTransitionOut });
}
