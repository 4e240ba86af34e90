namespace Zevo.Content.Art.Interface;

/// <summary>Endless little movements for elements and models alike. They go on while the game is paused.</summary>
public static class Motions
{
    const float Rounding = 1e-3f;

    extension(SceneObject self)
    {
        /// <summary>Calls <paramref name="pose"/> every frame with a progress that runs round and round in 0..1.</summary>
        public SceneObject Looping(float seconds, Action<float> pose) => self.With(new Loop(seconds, pose));

        /// <summary>Takes over the object's scale.</summary>
        public SceneObject Pulsing(float amount = 0.05f, float seconds = 1) =>
            self.Looping(seconds, t => self.Scaled(1 + amount * Maths.Sin(360 * t)));

        /// <summary>Takes over the object's rotation: a shake, then a rest.</summary>
        public SceneObject Wiggling(float degrees = 9, float seconds = 1.8f) =>
            self.Looping(seconds, t => self.Turned(0, 0, degrees * Maths.Sin(2880 * t) * Maths.SmoothStep(0.4f, 0, t)));

        /// <summary>Takes over the object's rotation.</summary>
        public SceneObject Spinning(Vector3 axis, float seconds) =>
            self.Looping(seconds, t => self.Turned(Quaternion.Around(axis, 360 * t)));

        public SceneObject Bobbing(float height = 12, float seconds = 1.6f)
        {
            var shift = self.Shifter();
            return self.Looping(seconds, t => shift(Vector3.Up * height * Maths.Sin(360 * t)));
        }

        /// <summary>Holds the object at a distance from wherever a layout or other code last put it.</summary>
        internal Action<Vector3> Shifter()
        {
            var (home, left) = (Vector3.Zero, Vector3.Zero);
            return shift =>
            {
                var anchor = self.Find<UiBox>() is { } box ? (self.LocalPosition.XY - box.Offset).OnScreen : Vector3.Zero;
                var found = self.LocalPosition - anchor;
                if (Vector3.Distance(found, left) > Rounding) home = found;
                self.LocalPosition = anchor + (left = home + shift);
            };
        }
    }

    sealed class Loop(float seconds, Action<float> pose) : Component
    {
        float progress;

        protected override void OnEnable() => pose(progress = 0);

        protected override void OnFrame() => pose(progress = (progress + Time.RealDelta / seconds) % 1);
    }
}
