/*
 * Step finds the surface once, cuts the frame into short equal steps, and lets agents show
 * themselves after the last. In each of those steps Advance gathers all proposals, parts the close
 * pairs in place, and hands the results back. Strides and agents are matched by index, so the
 * agent list must keep its order meanwhile.
 */
using System.Runtime.InteropServices;

namespace Zevo.Engine.Navigation;

/// <summary>A world's agents and surfaces. In a step each agent proposes, overlaps are undone, each moves.</summary>
sealed class Traffic
{
    // Longer steps would carry walkers through each other.
    const float LongestStep = 1f / 45;
    const int PartingRounds = 3;

    readonly List<Stride> strides = [];
    readonly List<(int, int)> neighbours = new(512);

    public static Traffic Current => World.Current.Slot<Traffic>();

    public List<Agent> Agents { get; } = [];

    public List<WalkableSurface> Surfaces { get; } = [];

    public WalkableSurface? Surface => Surfaces.FindLast(static surface => surface.Area is not null);

    public void Step()
    {
        var seconds = Time.Delta;
        if (seconds <= 0 || Agents.Count == 0) return;

        var surface = Surface;
        // A frame of 1/30 s is 1.5 times the longest step, so it becomes two steps of 1/60 s.
        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        foreach (var agent in Agents) agent.Locate(surface);
        for (var step = 0; step < steps; step++) Advance(seconds / steps);
        foreach (var agent in Agents) agent.Show(seconds);
    }

    void Advance(float seconds)
    {
        strides.Clear();
        foreach (var agent in Agents) strides.Add(agent.Propose(seconds));

        var all = CollectionsMarshal.AsSpan(strides);
        FindNeighbours(all);
        // Parting one pair can push either into a third, hence several rounds over the same pairs.
        for (var round = 0; round < PartingRounds; round++)
        {
            foreach (var (a, b) in neighbours) Stride.Part(ref all[a], ref all[b], fallback: a + b);
        }

        for (var i = 0; i < all.Length; i++) Agents[i].Take(all[i], seconds);
    }

    void FindNeighbours(ReadOnlySpan<Stride> all)
    {
        neighbours.Clear();
        for (var a = 0; a < all.Length; a++)
        {
            for (var b = a + 1; b < all.Length; b++)
            {
                // Reaching past touching distance also catches pairs that shoves may bring
                // together later: two radii of 0.5 pair up below 1.5.
                var reach = (all[a].Radius + all[b].Radius) * Stride.Crowding;
                if (Vector2.DistanceSquared(all[a].Place, all[b].Place) < reach * reach) neighbours.Add((a, b));
            }
        }
    }
}
