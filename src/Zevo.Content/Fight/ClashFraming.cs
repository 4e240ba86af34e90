namespace Zevo.Content.Fight;

/// <summary>Brings the fight camera as close to a clash as it can come with every fighter in the picture.</summary>
sealed class ClashFraming(FightingCameraFollow follow, Camera camera) : Component
{
    const float Rate = 3;
    const float Nearest = 12.5f;

    // Through a longer lens the fliers at the back do not loom over a tiny clash.
    const float Narrowing = 18;

    // The part of the picture to fill, from -1 to 1: all that is below the bars.
    const float Side = 0.96f, Top = 0.5f, Bottom = 0.92f;

    readonly Vector3 roaming = follow.offset;

    float narrowed;

    protected override void OnFrame()
    {
        var group = OpenWorldManager.Existing?.CurrentFightingGroup is { } engaged && Gameplay.UsesFightCamera ? engaged : null;
        var blend = Maths.Clamp01(Rate * Time.Delta);
        var step = ((group is null ? 0 : Narrowing) - narrowed) * blend;
        (narrowed, camera.FieldOfView) = (narrowed + step, camera.FieldOfView - step);
        follow.offset = Vector3.Lerp(follow.offset, group is null ? roaming : Frame(group) ?? follow.offset, blend);
    }

    /// <summary>Each edge of the picture is a plane, pushed in until it touches a fighter. The camera goes where they meet.</summary>
    Vector3? Frame(OpenWorldEnemyGroup group)
    {
        var army = FightManager.instance.playerDinos;
        if (army.Count == 0 || group.AllActiveDinosInGroup.Count == 0) return null;

        var attitude = Quaternion.Euler(FightScene.CameraAngles);
        var (upperSlope, lowerSlope) = (camera.Spread * new Vector2(Side, Top), camera.Spread * new Vector2(Side, Bottom));
        var (upper, lower, nearest) = (new Vector2(float.MinValue), new Vector2(float.MaxValue), float.MaxValue);
        foreach (var dino in army) Include(dino);
        foreach (var dino in group.AllActiveDinosInGroup) Include(dino.fightComponent);

        var fits = (lower - upper) / (upperSlope + lowerSlope);
        var depth = Math.Min(Math.Min(fits.X, fits.Y), nearest - Nearest);
        var middle = (upper + lower + (upperSlope - lowerSlope) * depth) / 2;
        return attitude * new Vector3(middle, depth) - follow.TargetPosition;

        void Include(ZevoFighting dino)
        {
            var reach = 0.8f + 2 * dino.girth;
            var seen = Quaternion.Conjugate(attitude) * (dino.ShownPlace + Vector3.Up * reach * 0.7f);
            upper = Vector2.Max(upper, seen.XY + new Vector2(reach) - upperSlope * seen.Z);
            lower = Vector2.Min(lower, seen.XY - new Vector2(reach) + lowerSlope * seen.Z);
            nearest = Math.Min(nearest, seen.Z);
        }
    }
}
