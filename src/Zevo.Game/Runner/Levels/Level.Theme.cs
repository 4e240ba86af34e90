/*
 * Dresses a level from its theme: SetupLevel calls ApplyTheme, which builds the sky, hands it to
 * the follow camera, colours the track and plants the scenery, and OnFrame then keeps adding to
 * the sky's turn.
 */
using Zevo.Game.Runner.Themes;

namespace Zevo.Game.Runner.Levels;

public sealed partial class Level
{
    const float SkyStepsPerSecond = 5;

    float skyboxRotationCount;

    public Material trackMaterial { get; private set; } = Material.Matte;

    public Atmosphere skyboxInstance { get; private set; } = Atmosphere.Day;

    /// <summary>How far the sky has turned since the level was set up, in degrees.</summary>
    public float SkyRotation { get; private set; }

    protected override void OnFrame()
    {
        // The share of a step is capped at 1, so a long frame cannot make the sky jump: at speed
        // 2, a frame of 0.1 s adds 2 * 0.5 = 1 degree, and one of 0.2 s or longer adds 2.
        if (skyboxRotationCount > 0) SkyRotation += skyboxRotationCount * Maths.Clamp01(SkyStepsPerSecond * Time.Delta);
    }

    void ApplyTheme(LevelThemeDefinition theme)
    {
        var fog = theme.fogDefinition;
        skyboxInstance = theme.gradientSkyBox with
        {
            SkyTop = theme.topColor,
            SkyBottom = theme.bottomColor,
            FogColor = fog.fogColor,
            FogStart = fog.Start,
            FogEnd = fog.End,
        };
        Gameplay.instance.cameraFollow.cameraComponent.Atmosphere = skyboxInstance;
        (SkyRotation, skyboxRotationCount) = (0, theme.skyboxRotationSpeed);
        trackMaterial = trackMaterial with { Color = theme.levelColor };
        theme.scenery.Instantiate(Object);
    }
}
