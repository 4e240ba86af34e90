namespace Zevo.Content.Fight;

/// <summary>The fight's share of the level scene.</summary>
static class FightScene
{
    /// <summary>Steep enough to tell the dinos apart, and aimed a little ahead of the army's leader.</summary>
    public static readonly Vector3 CameraAngles = new(46, 0, 0);

    static readonly Vector3 CameraOffset = new(0, 12.2f, -8.9f);

    public static FightManager Build(SceneObject root, SceneObject camera, FightingUI hud)
    {
        var follow = camera.Add(new FightingCameraFollow { offset = CameraOffset });
        camera.Add(new ClashFraming(follow, camera.Get<Camera>()));
        return root.Child("Fight").Add(new FightManager { fightingCameraFollow = follow, fightingUI = hud });
    }
}
