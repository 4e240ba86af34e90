namespace Zevo.Engine.Scenes;

// Left-handed: x right, y up, z forward. The world pose is worked out when it is read, and kept until something moves;
// setting a value that it already has moves nothing.
public sealed partial class SceneObject
{
    Matrix4x4 localToWorld;
    Quaternion worldRotation;
    Vector3 worldScale;
    bool isPoseStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales up the tree; exact unless a parent is both turned and unevenly scaled.</summary>
    public Vector3 WorldScale
    {
        get
        {
            RefreshPose();
            return worldScale;
        }
    }

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    public Vector3 LocalEulerAngles { get => LocalRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    /// <summary>Setting it turns the object, upright, to face that way; a zero vector leaves it as it is.</summary>
    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set
        {
            if (value.Normalized != Vector3.Zero) Rotation = Quaternion.Facing(value);
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return ref localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's space. Under a scale of zero every point is the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Forward = point - Position;

    void RebaseOn(SceneObject parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale / parent.WorldScale);
        LocalPosition = parent.ToLocal(position);
        LocalRotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        if (scale.AllFinite) LocalScale = scale;
    }

    void MarkMoved()
    {
        if (isPoseStale) return;

        isPoseStale = true;
        foreach (var child in children) child.MarkMoved();
    }

    void RefreshPose()
    {
        if (!isPoseStale) return;

        // A destroyed object is no longer told when its parent moves, so its pose is never kept.
        isPoseStale = !IsAlive;
        localToWorld = Matrix4x4.Pose(LocalPosition, LocalRotation, LocalScale);
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent is null) return;

        localToWorld *= Parent.LocalToWorld;
        (worldRotation, worldScale) = (Parent.worldRotation * worldRotation, worldScale * Parent.worldScale);
    }
}
