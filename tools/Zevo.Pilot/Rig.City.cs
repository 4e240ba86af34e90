using Zevo.Game.OpenWorld.City;

namespace Zevo.Pilot;

public partial class Rig
{
    /// <summary>The city on show, which after its completion is no longer the scene's current one.</summary>
    public OpenWorldCity City => Running<OpenWorldCity>().Single();

    public bool IsInCity => OpenWorldSceneGameplay.Existing is not null;

    public Leader CityLeader => OpenWorldSceneGameplay.Instance.CurrentCity.CameraCityTour.leader;

    /// <summary>Waits for the menu's city button, and takes it.</summary>
    public void EnterCity()
    {
        ClickWhenReady("City");
        RunUntil(() => IsInCity);
        Run(0.5f);
    }

    /// <summary>Steers the city's dino by the joystick, until it stands on the target or that is gone.</summary>
    public void StrollTo(SceneObject target) =>
        March(() => target.Position, until: () =>
            !target.IsAlive || Vector3.Distance(target.Position, CityLeader.Object.Position) < 0.25f);
}
