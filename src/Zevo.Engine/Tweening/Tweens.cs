/*
 * Starts tweens that carry a value on a target to a fixed end, and steps those of the current
 * world. A tween joins the Playing roster in its own constructor, so making one here is enough to
 * start it. Advance moves each by the clock, then drops those that have ended or lost their
 * target. Until that step a killed tween is still listed, so IsTweening also checks IsPlaying.
 */
namespace Zevo.Engine.Tweening;

/// <summary>Tweens of plain values, on any object or component, and the killing of tweens by their target.</summary>
public static class Tweens
{
    internal static Roster<Tween> Playing => World.Current.Slot<Roster<Tween>>();

    extension(IMortal target)
    {
        public Tween TweenValue(float from, float to, float seconds, Action<float> set) =>
            target.TweenValue(() => from, to, seconds, set);

        // Distance calls the getter when the tween first runs, not here. With SpeedBased, 10 units
        // to go and 5 passed as seconds last 10 / 5 = 2 seconds.
        public Tween TweenValue(Func<float> get, float to, float seconds, Action<float> set) =>
            new(target, seconds, Blend(get, to, set, float.Lerp)) { Distance = () => MathF.Abs(to - get()) };

        public Tween TweenValue(Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
            new(target, seconds, Blend(get, to, set, Vector2.Lerp)) { Distance = () => Vector2.Distance(get(), to) };

        public Tween TweenValue(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
            new(target, seconds, Blend(get, to, set, Vector3.Lerp)) { Distance = () => Vector3.Distance(get(), to) };

        public Tween TweenValue(Func<Quaternion> get, Quaternion to, float seconds, Action<Quaternion> set) =>
            new(target, seconds, Blend(get, to, set, Quaternion.Slerp)) { Distance = () => Quaternion.Angle(get(), to) };

        // With no Distance, SpeedBased takes the whole way as 1 unit.
        public Tween TweenValue(Func<Color> get, Color to, float seconds, Action<Color> set) =>
            new(target, seconds, Blend(get, to, set, Color.Lerp));

        public Sequence Sequence() => new(target);

        /// <summary>Ends the tweens made on this very object or component, where they are or at their ends.</summary>
        public void KillTweens(bool complete = false)
        {
            foreach (var tween in Playing)
            {
                if (tween.Target != target) continue;

                if (complete) tween.Complete();
                else tween.Kill();
            }
        }

        public bool IsTweening
        {
            get
            {
                foreach (var tween in Playing)
                {
                    if (tween.Target == target && tween.IsPlaying) return true;
                }

                return false;
            }
        }
    }

    internal static void Advance(GameClock clock)
    {
        var playing = Playing;
        foreach (var tween in playing)
        {
            tween.Advance(clock);
            if (!tween.IsPlaying) playing.Remove(tween);
        }
    }

    /// <summary>
    /// The outer function runs at the tween's first step and fixes the start value, which later
    /// loops reuse. At exactly 1 the end value itself is set, free of any rounding in the lerp.
    /// </summary>
    static Func<Action<float>> Blend<T>(Func<T> get, T to, Action<T> set, Func<T, T, float, T> lerp) => () =>
    {
        var from = get();
        return t => set(t == 1 ? to : lerp(from, to, t));
    };
}
