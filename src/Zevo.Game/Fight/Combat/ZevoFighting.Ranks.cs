namespace Zevo.Game.Fight.Combat;

// More fighters can reach a target than there is room for round it. Those who do not fit are shown a step back, in a
// second rank. Only their models move, so it has no bearing on the fight.
public sealed partial class ZevoFighting
{
    const float FriendRoom = 1.5f, FoeRoom = 1.8f;
    const float YieldRate = 9, ReturnRate = 1.2f;
    const float StepSpeed = 3;

    // Nearer to its place than this, a model is seen to stand on it.
    const float Settled = 0.005f;

    // In a longer step they would overshoot, and tremble.
    const float LongestStep = 1f / 30;

    Routine? ranking;
    Vector3 standOff;

    SceneObject Figure => zevoComponent.mergeableComponent.turntable;

    /// <summary>Where its model stands.</summary>
    public Vector3 ShownPlace => Object.Position + standOff;

    /// <summary>The bulky stand their ground, and the dead lie where they were seen to fall.</summary>
    IEnumerator<Wait> KeepRank(Routine loop)
    {
        while (loop.IsRunning && girth == 0)
        {
            var crush = Crush(allies, FriendRoom) + Crush(dinosToKill, FoeRoom);
            if (crush == Vector3.Zero && standOff.LengthSquared() < Settled * Settled)
            {
                // Back in its place, it stays there untouched: each move would have the whole figure posed anew.
                if (standOff != Vector3.Zero) StandOff(Vector3.Zero);
                yield return Wait.Frame;
                continue;
            }

            var push = crush * YieldRate - standOff * ReturnRate;
            var wanted = ShownPlace + push.Normalized * Math.Min(push.Length(), StepSpeed) * Math.Min(Time.Delta, LongestStep);
            StandOff(((WalkableSurface.Current?.Slide(Object.Position, wanted) ?? wanted) - Object.Position).Flat);
            yield return Wait.Frame;
        }

        while (!isDead && standOff != Vector3.Zero)
        {
            StandOff(standOff.Normalized * Math.Max(standOff.Length() - StepSpeed * Time.Delta, 0));
            yield return Wait.Frame;
        }
    }

    void StandOff(Vector3 by) => Figure.Position = Object.Position + (standOff = by);

    Vector3 Crush(List<ZevoFighting> neighbours, float room)
    {
        var (place, crush) = (ShownPlace, Vector3.Zero);
        foreach (var neighbour in neighbours)
        {
            if (neighbour.isDead) continue;

            var (away, wanted) = ((place - neighbour.ShownPlace).Flat, room + neighbour.girth);
            if (away.LengthSquared() < wanted * wanted) crush += away.Normalized * wanted - away;
        }

        return crush;
    }
}
