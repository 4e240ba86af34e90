namespace Zevo.Content.Art.Interface;

/// <summary>Animators that bring a part of a screen in and take it away. Away, it lets the pointer through.</summary>
public static class Entrances
{
    const float InSeconds = 0.35f, OutSeconds = 0.22f;

    static readonly string[] Here = ["Entering", "Shown"], Away = ["Leaving", "Hidden"];
    static readonly Transition[] OnTriggers = [.. OnTriggerPair("show", "hide"), .. OnTriggerPair("in", "out")];

    extension(SceneObject self)
    {
        /// <summary>Slides in from an offset on the trigger "show" or "in", and back out on "hide" or "out".</summary>
        /// <param name="flag">A bool parameter to follow instead, such as "Showing".</param>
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
            var (takesPointer, shown) = (group.BlocksPointer, float.NaN);
            AnimationState[] states =
            [
                new("Shown", 1) { Pose = _ => Show(1, true) },
                new("Entering", InSeconds) { Next = "Shown", Pose = t => Show(Ease.OutBack.At(t), true) },
                new("Leaving", OutSeconds) { Next = "Hidden", Pose = t => Show(1 - Ease.InQuad.At(t), false) },
                new("Hidden", 1) { Pose = _ => Show(0, false) },
            ];
            if (!startsShown) Array.Reverse(states);

            var machine = new StateMachine(states, flag is null ? OnTriggers : OnFlag(flag));
            animator = self.Add(new Animator(machine) { InRealTime = true });
            if (flag is not null) animator.SetBool(flag, startsShown);
            return self;

            void Show(float presence, bool isHere)
            {
                // At rest it lets go, so that the screen's own tweens can move and fade the element.
                if (presence == shown) return;

                shown = presence;
                (group.Alpha, group.BlocksPointer) = (Maths.Clamp01(1.5f * presence), isHere && takesPointer);
                pose(presence);
            }
        }
    }

    static Transition[] OnFlag(string flag) =>
    [
        new("Entering") { From = Away, When = animator => animator.GetBool(flag) },
        new("Leaving") { From = Here, When = animator => !animator.GetBool(flag) },
    ];

    // A trigger that asks for what is already so is used up too, or it would undo the next change.
    static Transition[] OnTriggerPair(string show, string hide) =>
    [
        new("Entering") { From = Away, Trigger = show },
        new("Shown") { From = Here, Trigger = show },
        new("Leaving") { From = Here, Trigger = hide },
        new("Hidden") { From = Away, Trigger = hide },
    ];
}
