/*
 * Answers from remote settings and the shown level whether the city is open, and loads its scene.
 * The level checks do not look at the switches, so a caller that needs both has to ask for both.
 * Opening the scene also records the visit, which puts out the menu's notification.
 */
namespace Zevo.Game.OpenWorld.City;

/// <summary>
/// When the city can be entered, and the way in. It keeps no state, so the city can ask it after the level is gone.
/// </summary>
public static class NewOpenWorldManager
{
    public const string PLAYER_HAS_SEEN_OPEN_WORLD_PREF_KEY = "OpenWorldHasBeenSeenByPlayerPref";
    public const string OPEN_WORLD_FORCED_CONFIG_KEY = RemoteKeys.OpenWorldForced;
    public const string OPEN_WORLD_OPTIONAL_CONFIG_KEY = RemoteKeys.OpenWorldOptional;
    public const string OPEN_WORLD_MIN_LEVEL_TO_ENABLE = RemoteKeys.MinLevelOpenWorld;
    public const string OPEN_WORLD_GEMS_ENABLED_CONFIG_KEY = RemoteKeys.EnableOpenWorldGems;

    const int CitySceneIndex = 3;

    public static bool IsOptionalOpenWorldEnabled => CorvaneRemoteConfig.GetBooleanValue(OPEN_WORLD_OPTIONAL_CONFIG_KEY);

    public static bool IsForcedOpenWorldEnabled => CorvaneRemoteConfig.GetBooleanValue(OPEN_WORLD_FORCED_CONFIG_KEY);

    public static bool EnabledOpenWorldGems => CorvaneRemoteConfig.GetBooleanValue(OPEN_WORLD_GEMS_ENABLED_CONFIG_KEY);

    public static bool CanGoToOpenWorld => Gameplay.ShownLevel >= MinLevel;

    /// <summary>
    /// Opens one level later than CanGoToOpenWorld: with a minimum of 5, level 5 passes only that
    /// one and level 6 passes both.
    /// </summary>
    public static bool CanGoToOpenWorldOptional => Gameplay.ShownLevel > MinLevel;

    public static bool ShouldShowOpenWorldNotification => Preferences.GetInt(PLAYER_HAS_SEEN_OPEN_WORLD_PREF_KEY) == 0;

    static int MinLevel => QLRemoteConfig.GetIntValue(OPEN_WORLD_MIN_LEVEL_TO_ENABLE);

    public static void OpenNewOpenWorldScene()
    {
        // The joystick is released only once the load has completed, while the visit is recorded
        // straight away.
        Stage.Current.Load(CitySceneIndex).Completed += static () => CustomJoystick.Instance.Pause(false);
        MarkOpenWorldAsSeen();
    }

    public static void MarkOpenWorldAsSeen() => Preferences.SetFlag(PLAYER_HAS_SEEN_OPEN_WORLD_PREF_KEY);
}
