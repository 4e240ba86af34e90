namespace Zevo.Engine.Rendering;

/// <summary>Looks along its object's forward axis, onto the screen or into a <see cref="Target"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>
    /// The camera that fills the screen: of the running ones without a target, the latest of the highest priority.
    /// </summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in All)
            {
                if (camera.Target is null && (main is null || camera.Priority >= main.Priority)) main = camera;
            }

            return main;
        }
    }

    internal static Roster<Camera> All => World.Current.Slot<Roster<Camera>>();

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;
    public int Priority { get; set; }
    public Layers Sees { get; set; } = Layers.All;
    public Atmosphere Atmosphere { get; set; } = Atmosphere.Day;

    /// <summary>A shape is drawn no more finely than if it covered this share of the view's height.</summary>
    public float DetailLimit { get; set; } = float.MaxValue;

    /// <summary>When set, the camera draws into it, on a clear background.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Width over height: the target's or the screen's, unless it is set for a picture of another shape.</summary>
    public float Aspect
    {
        get => field > 0 ? field : Target is null ? Screen.Width / Screen.Height : (float)Target.Width / Target.Height;
        set;
    }

    /// <summary>Half the view's width and height at a distance of 1.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179) / 2));

    public Ray ScreenToRay(Vector2 pixel)
    {
        var onPlane = new Vector3((pixel / Screen.Center - Vector2.One) * Spread, 1);
        return new Ray(Object.Position, (Object.Rotation * onPlane).Normalized);
    }

    /// <summary>The screen pixel in x and y, and the distance ahead in z, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Object.Rotation) * (point - Object.Position);
        var depth = seen.Z == 0 ? 1e-5f : seen.Z;
        return new Vector3((seen.XY / (Spread * depth) + Vector2.One) * Screen.Center, seen.Z);
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
