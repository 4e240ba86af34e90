namespace Zevo.Game.OpenWorld.Maps;

public enum EnemyGroupFormationType
{
    RANDOM = 0,
    ROUND = 1,
    CUSTOM = 2,
}

/// <summary>A place on a map for one group: how it stands there, and where it wanders.</summary>
public sealed class OpenWorldGroupFormationData : Component
{
    public EnemyGroupFormationType Formation;
    public float RadiusOffset;

    /// <summary>The depth of a custom line-up from its left end to its right, both in 0..1.</summary>
    public Curve CustomCurveFormation = Curve.Linear;

    public IReadOnlyList<SceneObject> MovingWaypoints = [];

    /// <summary>Takes every object below the anchor for a waypoint, depth first.</summary>
    public void CollectWaypoints() => MovingWaypoints = [.. Below(Object)];

    /// <summary>Moves a dino from the middle of its group to its own place.</summary>
    public void Place(SceneObject dino, int index, int count, Collider formationBounds)
    {
        switch (Formation)
        {
            case EnemyGroupFormationType.RANDOM:
                dino.Position += (Dice.Rules.InDisc() * RadiusOffset).OnGround with { Y = Object.Position.Y };
                return;
            case EnemyGroupFormationType.ROUND:
                dino.LocalPosition += OnRing(index, count, RadiusOffset);
                break;
            case EnemyGroupFormationType.CUSTOM:
                var ((min, max), along) = (formationBounds.Bounds, (float)index / Math.Max(count - 1, 1));
                var share = new Vector3(along, 0, CustomCurveFormation.At(along));
                dino.Position = (min + (max - min) * share) with { Y = Object.Position.Y };
                break;
            default:
                return;
        }

        dino.Forward = Vector3.Back;
    }

    internal static Vector3 OnRing(int index, int count, float radius) =>
        new Vector3(Maths.Cos(360f * index / count), 0, Maths.Sin(360f * index / count)) * radius;

    static IEnumerable<SceneObject> Below(SceneObject parent) =>
        parent.Children.ToArray().SelectMany(child => Below(child).Prepend(child));
}
