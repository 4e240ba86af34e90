/*
 * Holds tunables as public fields, with plain delegates through which changes can be announced.
 * OnCreate copies the remote values first, so that overrides saved earlier apply even if the debug
 * menu never opens. Once the menu reports that it is ready, a routine builds the pages that edit
 * these fields.
 */
using Zevo.Game.Framework.DebugMenu;

namespace Zevo.Game.Services;

/// <summary>The game's settings object: the tunables that debug pages set, and the working copy of the remote values.</summary>
public sealed partial class DebugTerravox : Singleton<DebugTerravox>
{
    /// <summary>
    /// Shared by the field's initial value and the gameplay page, which resets to it.
    /// </summary>
    const float UsualSensitivity = 6.5f;

    public required QLRemoteConfigSettings remoteConfigSettings;
    public required DebugMenu debugMenu;

    public float Sensitivity = UsualSensitivity;
    public int ChanceToBeRange = 40;
    public int CurrentEnviroment = -1;
    public bool LevelUpOnGrabZevo;
    public bool TrashOn = true;
    public bool SkipLevel;
    public bool SpeedUpGame;
    public bool AdsON = true;
    public bool IgnoreAds;
    public bool WaterDisable;
    public int LevelToLoad;

    public Action? OnTrashEnable;
    public Action? OnUpgradeChange;
    public Action? OnEnviromentChange;
    public Action? OnWaterChange;

    protected override void OnCreate()
    {
        CopyRemoteValues();
        WhileAlive(() => debugMenu.OnDebugMenuInitialized += OnMenuReady, () => debugMenu.OnDebugMenuInitialized -= OnMenuReady);
    }

    void OnMenuReady() => StartRoutine(BuildPages());
}
