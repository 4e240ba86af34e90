namespace Zevo.Game.Framework.Feedback;

/// <summary>Haptic feedback, where the player wants it and the device has it.</summary>
public static class Haptics
{
    public const string Key = "SettingsVibrations";

    /// <summary>The player's saved switch.</summary>
    public static bool Enabled
    {
        get => Preferences.GetFlag(Key, fallback: true);
        set => Preferences.SetFlag(Key, value);
    }

    public static void Play(Impact impact)
    {
        if (Enabled) World.Current.Find<IHaptics>()?.Play(impact);
    }
}
