namespace Zevo.Engine.Rendering;

/// <summary>A soft oval of shade that lies under its object, in the object's own ground plane.</summary>
public sealed class BlobShadow(float radius = 0.5f) : Drawable
{
    const float Clearance = 0.02f;
    const float FadeHeight = 4;

    /// <summary>Half its width and half its length.</summary>
    public Vector2 Radii { get; set; } = new(radius);

    public Color Color { get; set; } = Color.Hex(0x1A0C4A, 0.32f);

    /// <summary>When set, the shadow stays on this object's ground plane, and shrinks as its own object rises from it.</summary>
    public SceneObject? Ground { get; set; }

    public override void Draw(View view)
    {
        ref readonly var pose = ref Object.LocalToWorld;
        var normal = (Ground ?? Object).Up;
        var height = Ground is null ? 0 : Vector3.Dot(pose.Translation - Ground.Position, normal);
        var strength = 1 - 0.6f * Maths.Clamp01(height / FadeHeight);
        var center = pose.Translation + normal * (Clearance - height);
        var right = Flattened(pose.X.AsVector3(), normal) * Radii.X * strength;
        var forward = Flattened(pose.Z.AsVector3(), normal) * Radii.Y * strength;
        if (!view.Sees(center, (right + forward).Length())) return;

        var color = Color.WithAlpha(Color.A * strength);
        view.Quads.Add(new Quad
        {
            Origin = center - right - forward,
            Right = 2 * right,
            Up = 2 * forward,
            Size = new Vector2(2),
            CornerRadius = 1,
            Softness = 0.5f,
            Bottom = color,
            Top = color,

            // Under every other see-through thing, which also lets all shadows be drawn in one go.
            Depth = float.MaxValue,
        });
    }

    static Vector3 Flattened(Vector3 axis, Vector3 normal) => axis - normal * Vector3.Dot(axis, normal);
}
