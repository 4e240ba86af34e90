namespace Zevo.Game.Framework.Feedback;

/// <summary>Wakes the motor with a buzz too faint to feel, so that the first real one is not late.</summary>
public sealed class HapticsInitializer : Component
{
    protected override void OnStart() => World.Current.Find<IHaptics>()?.Vibrate(milliseconds: 1, amplitude: 1);
}
