/*
 * Passes each question on to QLMain.Instance, so the answers are those of the current world's root
 * module.
 */
namespace Zevo.Game.Services.Sdk;

/// <summary>What the game may ask of the SDK as a whole.</summary>
public static class QuillonSDK
{
    public static QLModuleCallbacks Callbacks => QLMain.Instance.Callbacks;
    public static bool IsInitialized => QLMain.Instance.IsInitialized();
    public static bool IsFirstConnection => QLMain.Instance.IsFirstConnection;
    /// <summary>
    /// Without a popup there is no check to ask, so the game counts as online; the popup too says
    /// true until its first offline answer.
    /// </summary>
    public static bool IsConnectedToInternet => QLMain.Instance.NoInternetPopup?.HasInternetConnection ?? true;
    public static int DaysSinceFirstCo => QLMain.Instance.DaysSinceFirstConnection;
    public static int DaysSinceLastCo => QLMain.Instance.DaysSinceLastConnection;
    public static int CurrentSessionNumber => QLMain.Instance.CurrentSessionNumber;
}
