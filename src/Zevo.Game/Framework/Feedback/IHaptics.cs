namespace Zevo.Game.Framework.Feedback;

/// <summary>The kinds of buzz that the game asks for.</summary>
public enum Impact
{
    Selection,
    Soft,
    Light,
    Medium,
    Heavy,
    Success,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Play(Impact impact);

    void Vibrate(int milliseconds, int amplitude);
}
