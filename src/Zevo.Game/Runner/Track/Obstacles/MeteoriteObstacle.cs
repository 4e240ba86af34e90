namespace Zevo.Game.Runner.Track.Obstacles;

/// <summary>Strikes one spot again and again, after a warning. Only the moment of impact hurts.</summary>
public sealed class MeteoriteObstacle : Component
{
    const float LongestRest = 2;
    const float WarningSeconds = 0.5f, FallSeconds = 0.5f, DangerSeconds = 0.2f;

    public required ParticleSystem previewParticle, boomParticle;
    public required SceneObject meteorite, spawnPoint, obstacleCollider;
    public required Curve curve;

    protected override void OnStart()
    {
        obstacleCollider.Active = meteorite.Active = false;
        StartRoutine(Strike());
    }

    IEnumerator<Wait> Strike()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Rules.Range(0, LongestRest));

            previewParticle.Play();
            yield return Wait.Seconds(WarningSeconds);

            meteorite.Active = true;
            var fall = meteorite.MoveTo(previewParticle.Object.Position, FallSeconds).Ease(curve);
            yield return Wait.Seconds(FallSeconds);

            // Its last step would come after this one, and pull the meteorite down again.
            fall.Kill();
            meteorite.Active = false;
            meteorite.Position = spawnPoint.Position;
            obstacleCollider.Active = true;
            boomParticle.Play();
            yield return Wait.Seconds(DangerSeconds);

            obstacleCollider.Active = false;
        }
    }
}
