namespace Zevo.Pilot.Gallery;

/// <summary>A fresh world with a camera, in which one picture is set up. As a rig, it can be stepped and clicked.</summary>
public sealed class Booth : Rig
{
    const float LensAngle = 30;

    public Booth(float aspect)
    {
        Camera = Root.Child("Booth camera").Add(new Camera { FieldOfView = LensAngle, Aspect = aspect, Priority = -1 });
        Aim(new Vector3(0, 0.5f, 0), 4);
    }

    public SceneObject Root => World.Stage.SceneRoot;

    /// <summary>It gives way to any camera that the picture brings along.</summary>
    public Camera Camera { get; }

    public SceneObject Add(SceneObject subject) => Root.Child(subject);

    /// <summary>Looks at a point, lit over the left shoulder. Yaw 0 meets the face (+z) of a model; 180 follows it.</summary>
    public void Aim(Vector3 target, float distance, float yaw = 30, float pitch = 15)
    {
        var eye = Camera.Object.Turned(pitch, 180 + yaw, 0);
        eye.Position = target - eye.Forward * distance;
        Camera.Atmosphere = Camera.Atmosphere with
        {
            LightDirection = Quaternion.Euler(0, 180 + yaw, 0) * Atmosphere.Day.LightDirection,
            FogStart = Math.Max(Atmosphere.Day.FogStart, 2 * distance),
            FogEnd = Math.Max(Atmosphere.Day.FogEnd, 4 * distance),
        };
    }

    /// <summary>Aims so that the meshes of <paramref name="subject"/> about fill the picture.</summary>
    public void Frame(SceneObject subject, float yaw = 30, float pitch = 15, float zoom = 1)
    {
        var points = subject.AllInChildren<MeshRenderer>()
            .SelectMany(part => part.Mesh.Vertices.ToArray().Select(vertex => part.Object.ToWorld(vertex.Position)))
            .DefaultIfEmpty(subject.Position)
            .ToArray();
        var middle = (points.Aggregate(Vector3.Min) + points.Aggregate(Vector3.Max)) / 2;
        var radius = Math.Max(points.Max(point => Vector3.Distance(point, middle)), 0.2f);
        Aim(middle, 1.1f * radius / Math.Min(Camera.Spread.X, Camera.Spread.Y) / zoom, yaw, pitch);
    }

    /// <summary>Lays level ground, of sand unless told otherwise, out to the horizon.</summary>
    public void Floor(Color? color = null)
    {
        const float Reach = 250;

        var ground = new MeshBuilder().Paint(color ?? Color.Hex(0xFFE2A0))
            .Face(new(-Reach, 0, -Reach), new(-Reach, 0, Reach), new(Reach, 0, Reach), new(Reach, 0, -Reach));
        Root.Child("Floor").Add(new MeshRenderer(ground.Build(), Material.Matte));
    }

    /// <summary>Makes the sky one plain colour.</summary>
    public void Backdrop(Color color) => Camera.Atmosphere = Camera.Atmosphere with { SkyTop = color, FogColor = color };
}
