/*
 * Plays a single finger on the screen, where each press, move and release is followed by one Step
 * and Finger keeps the last place, at which Release lets go.
 */
namespace Zevo.Pilot;

public partial class Rig
{
    /// <summary>Where the finger is, or last was.</summary>
    public Vector2 Finger { get; private set; } = Screen.Center;

    public bool IsPressing { get; private set; }

    public void Press(Vector2 pixel)
    {
        IsPressing = true;
        World.Input.PointerDown(Finger = pixel);
        Step();
    }

    public void MoveTo(Vector2 pixel)
    {
        World.Input.PointerMove(Finger = pixel);
        Step();
    }

    public void Release()
    {
        IsPressing = false;
        World.Input.PointerUp(Finger);
        Step();
    }

    public void Tap(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    /// <summary>
    /// The last move lands exactly on the end point. With 12 frames it takes 14 steps, counting
    /// press and release.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++) MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }
}
