namespace Zevo.Game.Fight.Combat;

// Fighters squeeze past each other so that all of them can get at a target. Left at that, they would end up in one heap.
public sealed partial class ZevoFighting
{
    const float ElbowRoom = 1.2f;
    const float ShuffleRate = 7;
    const float FastestShuffle = 2.2f;
    const float LeastShuffle = 0.1f;

    /// <summary>Edges round its target, away from its neighbours, at the same distance. The bulky stand their ground.</summary>
    IEnumerator<Wait> FanOut(Routine loop)
    {
        while (loop.IsRunning)
        {
            if (currentTarget is { isDead: false } target && girth == 0) EdgeRound(target.Object.Position);
            yield return Wait.Frame;
        }
    }

    void EdgeRound(Vector3 center)
    {
        var place = Object.Position;
        var spoke = place - center;
        var sideways = Vector3.Cross(Vector3.Up, spoke).Normalized;
        var speed = Vector3.Dot(Pressure(place, allies) + Pressure(place, dinosToKill), sideways) * ShuffleRate;
        if (MathF.Abs(speed) < LeastShuffle) return;

        var step = Math.Clamp(speed, -FastestShuffle, FastestShuffle) * Time.Delta;
        var turn = Quaternion.Around(Vector3.Up, float.RadiansToDegrees(step / spoke.Length()));
        var edged = center + turn * spoke;
        Object.Position = WalkableSurface.Current?.Slide(place, edged) ?? edged;
        Object.Rotation = turn * Object.Rotation;
    }

    static Vector3 Pressure(Vector3 place, List<ZevoFighting> neighbours)
    {
        var pressure = Vector3.Zero;
        foreach (var neighbour in neighbours)
        {
            if (neighbour.isDead) continue;

            var away = place - neighbour.Object.Position;
            if (away.LengthSquared() < ElbowRoom * ElbowRoom) pressure += away.Normalized * ElbowRoom - away;
        }

        return pressure;
    }
}
