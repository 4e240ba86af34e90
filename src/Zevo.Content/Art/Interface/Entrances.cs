namespace Zevo.Content.Art.Interface;

/// <summary>Animators that bring a part of a screen in and take it away. While it is away, the pointer goes through it.</summary>
public static class Entrances
{
    const float InSeconds = 0.35f, OutSeconds = 0.22f;

    static readonly string[] Here = ["Entering", "Shown"], Away = ["Leaving", "Hidden"];

    extension(SceneObject self)
    {
        /// <summary>Slides in from an offset on the trigger "show" or "in", and back out on "hide" or "out".</summary>
        /// <param name="flag">A bool parameter to follow as well, such as "Showing".</param>
        public SceneObject SlidingIn(Vector2 from, out Animator animator, bool startsShown = true, string? flag = null)
        {
            var shift = self.Shifter();
            return self.Entering(presence => shift(from.OnScreen * (1 - presence)), startsShown, flag, out animator);
        }

        /// <summary>The same as <see cref="SlidingIn"/>, but it grows out of its pivot.</summary>
        public SceneObject PoppingIn(out Animator animator, bool startsShown = true, string? flag = null) =>
            self.Entering(presence => self.Scaled(float.Lerp(0.4f, 1, presence)), startsShown, flag, out animator);

        SceneObject Entering(Action<float> pose, bool startsShown, string? flag, out Animator animator)
        {
            var group = self.Find<CanvasGroup>() ?? self.Add(new CanvasGroup());
            var takesPointer = group.BlocksPointer;
            AnimationState[] states =
            [
                new("Shown", 1) { Pose = _ => Show(1, true) },
                new("Entering", InSeconds) { Next = "Shown", Pose = t => Show(Ease.OutBack.At(t), true) },
                new("Leaving", OutSeconds) { Next = "Hidden", Pose = t => Show(1 - Ease.InQuad.At(t), false) },
                new("Hidden", 1) { Pose = _ => Show(0, false) },
            ];
            if (!startsShown) Array.Reverse(states);

            self.With(new Animator(new StateMachine(states, [.. Transitions(flag)])) { InRealTime = true }, out animator);
            if (flag is not null) animator.SetBool(flag, startsShown);
            return self;

            void Show(float presence, bool isHere)
            {
                (group.Alpha, group.BlocksPointer) = (Maths.Clamp01(1.5f * presence), isHere && takesPointer);
                pose(presence);
            }
        }
    }

    // A trigger that asks for what is already so is used up too, or it would undo the next change.
    static IEnumerable<Transition> Transitions(string? flag)
    {
        foreach (var trigger in (string[])["show", "in"])
        {
            yield return new("Entering") { From = Away, Trigger = trigger };
            yield return new("Shown") { From = Here, Trigger = trigger };
        }

        foreach (var trigger in (string[])["hide", "out"])
        {
            yield return new("Leaving") { From = Here, Trigger = trigger };
            yield return new("Hidden") { From = Away, Trigger = trigger };
        }

        if (flag is null) yield break;

        yield return new("Entering") { From = Away, When = animator => animator.GetBool(flag) };
        yield return new("Leaving") { From = Here, When = animator => !animator.GetBool(flag) };
    }
}
