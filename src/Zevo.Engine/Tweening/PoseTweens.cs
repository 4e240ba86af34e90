/*
 * Builds tweens that write an object's position, rotation or scale as they progress. Plain moves
 * hand a getter, a destination and a setter to TweenValue; the others give Tween a set-up function
 * that reads the starting pose and returns the function that applies progress t. Punches and
 * shakes share Disturb, which adds a fading offset to the resting value. Each step writes an
 * absolute value, so of two tweens on the same property the last to write wins.
 */
namespace Zevo.Engine.Tweening;

/// <summary>Tweens of an object's pose. Their target is the object; destinations are read once, when they are made.</summary>
public static class PoseTweens
{
    extension(SceneObject self)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            self.TweenValue(() => self.Position, position, seconds, value => self.Position = value);

        // The position is read again at each step and only Y is replaced, so something else may
        // move X and Z meanwhile.
        public Tween MoveYTo(float y, float seconds) =>
            self.TweenValue(() => self.Position.Y, y, seconds, value => self.Position = self.Position with { Y = value });

        // The destination is relative to the parent and travels with it, whereas MoveTo aims at a
        // fixed place in the world.
        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            self.TweenValue(() => self.LocalPosition, position, seconds, value => self.LocalPosition = value);

        public Tween MoveLocalXTo(float x, float seconds) => self.TweenValue(
            () => self.LocalPosition.X, x, seconds, value => self.LocalPosition = self.LocalPosition with { X = value });

        public Tween MoveLocalYTo(float y, float seconds) => self.TweenValue(
            () => self.LocalPosition.Y, y, seconds, value => self.LocalPosition = self.LocalPosition with { Y = value });

        public Tween ScaleTo(float scale, float seconds) => self.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            self.TweenValue(() => self.LocalScale, scale, seconds, value => self.LocalScale = value);

        public Tween RotateTo(Quaternion rotation, float seconds) =>
            self.TweenValue(() => self.Rotation, rotation, seconds, value => self.Rotation = value);

        // The angles become one rotation first, so whole turns in them are lost: 370 degrees about
        // an axis ends like 10. SpinBy keeps them.
        public Tween RotateTo(Vector3 eulerAngles, float seconds) => self.RotateTo(Quaternion.Euler(eulerAngles), seconds);

        public Tween RotateLocalTo(Quaternion rotation, float seconds) =>
            self.TweenValue(() => self.LocalRotation, rotation, seconds, value => self.LocalRotation = value);

        public Tween RotateLocalTo(Vector3 eulerAngles, float seconds) =>
            self.RotateLocalTo(Quaternion.Euler(eulerAngles), seconds);

        /// <summary>Turns by these Euler angles in its own space, the whole way round even past 360.</summary>
        public Tween SpinBy(Vector3 eulerAngles, float seconds) => new(self, seconds, () =>
        {
            var from = self.LocalRotation;
            // Scaling the angles before the conversion keeps whole turns: 720 degrees has gone
            // round once at t = 0.5. Multiplying on the right turns about the object's own axes.
            return t => self.LocalRotation = from * Quaternion.Euler(eulerAngles * t);
        });

        public Tween TurnToFace(Vector3 point, float seconds) => new(self, seconds, () =>
        {
            // The facing is worked out once from where the object stands at set-up; moving it
            // during the turn does not correct the aim.
            var (from, to) = (self.Rotation, Quaternion.Facing(point - self.Position));
            return t => self.Rotation = Quaternion.Slerp(from, to, t);
        });

        /// <summary>Moves in arcs that rise <paramref name="height"/> above the straight line. Linear unless eased.</summary>
        public Tween JumpTo(Vector3 position, float height, float seconds, int jumps = 1) => new Tween(self, seconds, () =>
        {
            var from = self.Position;
            return t =>
            {
                // The arc runs from 0 to 1 within each jump, and 4 * arc * (1 - arc) peaks at 1
                // halfway. With two jumps, t = 0.25 gives arc 0.5 and the full height; t = 0.5 is
                // a landing, back on the line.
                var arc = Maths.Wrap(t * jumps, 1);
                self.Position = Vector3.Lerp(from, position, t) + Vector3.Up * (4 * height * arc * (1 - arc));
            };
        }).Ease(Ease.Linear);

        /// <summary>
        /// Springs out by <paramref name="amount"/> and settles back; elasticity is how far it swings the other way.
        /// </summary>
        public Tween PunchScale(Vector3 amount, float seconds, int swings = 3, float elasticity = 0.5f) => Disturb(
            self, seconds, () => self.LocalScale, value => self.LocalScale = value, t => amount * Punch(t, swings, elasticity));

        /// <inheritdoc cref="PunchScale"/>
        public Tween PunchPosition(Vector3 amount, float seconds, int swings = 3, float elasticity = 0.5f) => Disturb(
            self, seconds, () => self.LocalPosition, value => self.LocalPosition = value,
            t => amount * Punch(t, swings, elasticity));

        /// <inheritdoc cref="PunchScale"/>
        public Tween PunchRotation(Vector3 degrees, float seconds, int swings = 3, float elasticity = 0.5f) => Disturb(
            self, seconds, () => self.LocalEulerAngles, value => self.LocalEulerAngles = value,
            t => degrees * Punch(t, swings, elasticity));

        /// <summary>Trembles round its place, less and less, about <paramref name="vibrato"/> times a second.</summary>
        public Tween ShakePosition(Vector3 strength, float seconds, int vibrato = 10) => Disturb(
            self, seconds, () => self.LocalPosition, value => self.LocalPosition = value, Shake(strength, seconds * vibrato));

        /// <inheritdoc cref="ShakePosition"/>
        public Tween ShakeRotation(Vector3 degrees, float seconds, int vibrato = 10) => Disturb(
            self, seconds, () => self.LocalEulerAngles, value => self.LocalEulerAngles = value,
            Shake(degrees, seconds * vibrato));
    }

    /// <summary>
    /// The offset must be zero at t = 1, or the object would not end at rest; Punch and Shake see
    /// to that with their factor 1 - t.
    /// </summary>
    static Tween Disturb(
        SceneObject target, float seconds, Func<Vector3> get, Action<Vector3> set, Func<float, Vector3> offsetAt) =>
        new Tween(target, seconds, () =>
        {
            // A disturbance that is set up while another is still displacing the same value takes
            // the displaced value as its rest, and settles there.
            var rest = get();
            return t => set(rest + offsetAt(t));
        }).Ease(Ease.Linear);

    static float Punch(float t, int swings, float elasticity)
    {
        // Swings counts half-waves. The divisor is the fade at the first crest, t = 0.5 / swings,
        // which makes the result 1 there. With three swings the crests at t = 1/6, 1/2 and 5/6
        // give 1, -0.6 and 0.2, before elasticity shrinks the negative one.
        var swing = float.SinPi(t * swings) * (1 - t) / (1 - 0.5f / swings);
        return swing < 0 ? swing * elasticity : swing;
    }

    static Func<float, Vector3> Shake(Vector3 strength, float shakes)
    {
        // Drawn when the tween is made, not at set-up, so playing the same tween again repeats the
        // same tremble.
        var phase = Dice.Cosmetic.InBall() * MathF.Tau;
        // Unequal rates keep the axes from trembling in step along one line. Ten shakes give Y ten
        // half-waves over the whole tween.
        var rates = new Vector3(0.83f, 1, 1.19f) * (shakes * MathF.PI);
        // The phase means that the sine seldom starts at zero, so the last factor ramps it up over
        // the first half shake; without it the object would jump at the start. With ten shakes the
        // ramp ends at t = 0.05.
        return t => strength * Vector3.Sin(phase + rates * t) * (1 - t) * Math.Min(t * shakes * 2, 1);
    }
}
